namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>A finished present, which brings its merge reward along when it is made.</summary>
public sealed class XmasWrappedItemEntity : ItemEntity
{
    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        mergeReward?.PurchaseOrUnlockEntity(dungeonTile);
    }
}
