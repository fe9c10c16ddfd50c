/*
 * Extends the bundle with a button tied to the entity that a research offer names, after the base
 * update has filled in the rest.
 */
namespace Ombrelix.Game.Economy.Shop;

/// <summary>A bundle with a button that explains the thing it is built around.</summary>
public sealed class UIIAPResearchBundlePanel : UIIAPBundlePanel
{
    public ConfirmButton confirmButton = null!;
    public Label confirmButtonText = null!;
    public Label? boostDescription;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        // The button is hidden for another kind of offer, or when no entity is named.
        confirmButton.Active = Offer is IAPItemResearch { entityForConfirmPanel: not null };
        if (Offer is not IAPItemResearch { entityForConfirmPanel: { } entity } offer)
            return;
        confirmButton.gameEntity = entity;
        confirmButton.OverrideSprite(entity.GetEntityIcon());
        confirmButtonText.Text = offer.textForEntity;
        boostDescription?.Text = entity.GetEntityDesc();
    }
}
