namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>A seasonal store's panel, which offers a refill in place of the charges once there are none.</summary>
public sealed class UISeasonalTimedStoreInfoPanel : UITimedStoreInfoPanel
{
    public Node refillButton = null!;
    public Node chargePanel = null!;

    SeasonalTimedStoreEntity Store => (SeasonalTimedStoreEntity)GetPhysicalEntity();

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        refillButton.Active = Store is { dungeonTile: not null, Charges: <= 0 };
        chargePanel.Active = !refillButton.Active;
    }

    public override void OnPressPrimary() => Store.PurchaseRefillInstantly();
}
