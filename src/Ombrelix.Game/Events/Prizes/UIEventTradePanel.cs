namespace Ombrelix.Game.Events.Prizes;

/// <summary>An event's trade: this stage's ware and its price, or the word that it has been bought.</summary>
public sealed class UIEventTradePanel : UIPanel
{
    public UIPanel rewardPanel = null!;

    public override PhysicalEntity? GetPhysicalEntityForInfoPanel() => (activeGameEntity as EventTradeEntity)?.GetCurrentReward();

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        purchasePanel!.Active = activeGameEntity!.IsUnlocked();
        ownedPanel!.Active = !purchasePanel.Active;
        mainButton!.SetInteractability(purchasePanel.Active);
        rewardPanel.BuildPanel(GetPhysicalEntityForInfoPanel());
    }
}
