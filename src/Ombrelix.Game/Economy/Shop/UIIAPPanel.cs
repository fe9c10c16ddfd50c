/*
 * Sorts the offer into locked, on offer or already unlocked at each update, and enables the
 * purchase panel and button for the middle state alone.
 */
namespace Ombrelix.Game.Economy.Shop;

/// <summary>An offer, with the button that claims it.</summary>
public class UIIAPPanel : UIPanel
{
    /// <summary>Stands in for the price until the offer's requirement passes.</summary>
    public Node? lockedPanel;
    public Label? requirementText;

    protected IAPItem Offer => (IAPItem)activeGameEntity!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        // An unlocked offer is not locked, even if its requirement no longer passes.
        var isLocked = !Offer.IsUnlocked() && !Offer.PassedEntityRequirement();
        var isOnOffer = !Offer.IsUnlocked() && !isLocked;
        lockedPanel?.Active = isLocked;
        requirementText?.Text = Offer.entityRequirement?.requirementText ?? "";
        purchasePanel?.Active = isOnOffer;
        mainButton?.SetInteractability(isOnOffer);
        // The text is fetched when the button asks, but isLocked keeps its value from this update.
        mainButton?.withheldText = () => isLocked ? Offer.entityRequirement?.GetLockedText() ?? "" : "";
    }

    public override void OnPressPrimary()
    {
        if (!Offer.IsUnlocked())
            GetIAPManager().ClaimProduct(Offer.productID);
    }
}
