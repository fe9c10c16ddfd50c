/*
 * Shows one of two offers, decided by IsContainerClaimable: claiming back an unlocked container
 * that is neither on the board nor in Vurizi, or buying the next level. UpdatePanel and
 * OnPressPrimary both ask it afresh, so the press follows the present state and not what was last
 * drawn.
 */
namespace Ombrelix.Game.Lair.Inventories;

/// <summary>A container's entry in the shop, where it is bought, enlarged or claimed back.</summary>
public sealed class UIContainerPanel : UIPanel
{
    public Node reclaimPanel = null!;
    public Label reclaimText = null!;
    public Label notOwnedText = null!;
    public GameButton purchaseButton = null!;

    BonusEntityContainer Bonus => (BonusEntityContainer)activeGameEntity!;

    public override PhysicalEntity GetPhysicalEntityForInfoPanel() => Bonus.containerEntity;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var isClaimable = Bonus.IsContainerClaimable();
        reclaimPanel.Active = isClaimable;
        reclaimText.Text = $"Reclaim the {Bonus.containerEntity.GetEntityName()} for free";
        notOwnedText.Text = Bonus.notOwnedText;
        ownedPanel?.Active = Bonus.IsUnlocked() && !isClaimable;
        costDisplay?.Active = !isClaimable;
        // At the highest level there is nothing left to buy, yet the button must still work for a
        // container that was eaten.
        purchaseButton.SetInteractability(isClaimable || !Bonus.IsQuantityMax());
    }

    public override void OnPressPrimary()
    {
        if (!Bonus.IsContainerClaimable())
        {
            ShowConfirmPanel(ConfirmID.PurchaseContainer, Bonus, ConfirmPanelType.Store);
            return;
        }
        Bonus.RestoreContainer();
        UpdatePanel();
    }
}
