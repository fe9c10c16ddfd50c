namespace Ombrelix.Workbench.Mischief;

/// <summary>What holds between any two frames.</summary>
public static class Invariants
{
    public static void Check(TestGame game)
    {
        foreach (var currency in game.Manager.currencyManager.GetAllCurrencies())
        {
            if (currency.GetQuantity() < 0)
                throw new BrokenException($"{currency.entityID} is negative: {currency.GetQuantity()}.");
        }
        foreach (var room in game.Manager.lairManager.roomManagers)
            room.activeDungeonTiles.ForEach(Check);
    }

    static void Check(DungeonTile tile)
    {
        var (entity, saved) = (tile.linkedEntity, tile.GetLinkedEntityID());
        if (saved != (entity?.entityID ?? EntityID.None))
            throw new BrokenException($"{tile.entityID} holds {entity?.entityID ?? EntityID.None}, but its save says {saved}.");
        if (entity is not null && (entity.IsDestroyed || entity.dungeonTile != tile))
            throw new BrokenException($"{tile.entityID} holds a {saved} that is destroyed or stands elsewhere.");
    }
}
