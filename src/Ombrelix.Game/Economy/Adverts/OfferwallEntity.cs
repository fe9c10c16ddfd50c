namespace Ombrelix.Game.Economy.Adverts;

/// <summary>The shop's way to the offer wall.</summary>
public sealed class OfferwallEntity : GameEntity
{
    public override void PurchaseOrUnlockEntity(DungeonTile? spawnTile)
    {
        if (!GetAdvertManager().ShowOfferWall())
            ShowMainMessage("Offerwall is currently unavailable.", high: false);
    }
}
