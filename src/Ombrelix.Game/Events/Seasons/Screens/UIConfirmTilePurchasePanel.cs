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
