namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>A dialog whose purchase is for the tile that it was opened from.</summary>
public abstract class UIConfirmTilePurchasePanel : UIConfirmPanel
{
    public override bool PressConfirmButton()
    {
        if (activeGameEntity?.CanAfford() != true)
            return base.PressConfirmButton();
        activeGameEntity.PurchaseOrUnlockEntity(dungeonTile);
        return true;
    }
}

/// <summary>Offers to refill an empty seasonal store.</summary>
public sealed class UIConfirmRefillStationPanel : UIConfirmTilePurchasePanel;

/// <summary>Offers to clear a blocker.</summary>
public sealed class UIConfirmClearTileBlockPanel : UIConfirmTilePurchasePanel;
