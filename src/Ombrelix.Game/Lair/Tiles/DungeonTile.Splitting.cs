namespace Ombrelix.Game.Lair.Tiles;

// A creature that is dropped on the Splito becomes two of the one before it in its chain.
public partial class DungeonTile
{
    public bool CanSplitEntities(PhysicalEntity entity) =>
        GetRoom() == Room.Dungeon && IsVisitor(entity) && linkedEntity is SplitoEntity splito && splito.CanSplit()
        && entity.CanBeSplit();

    public void SplitEntity(PhysicalEntity entity)
    {
        var dungeon = GetDungeonManager();
        if (!dungeon.AnySpaceOnTheBoard())
        {
            ReturnToTile(entity);
            ShowMainMessage("Not enough space in the lair to split.", high: false);
            return;
        }
        entity.dungeonTile.RemoveEntityFromTile(doChecks: true);
        for (var half = 0; half < 2; half++)
            dungeon.FindEmptyTile(randomise: false, this)?.AddNewEntityToBoard(entity.mergedFrom!, this, restore: false);
        ((SplitoEntity)linkedEntity!).OnSplit();
        SelectAndRefresh();
    }
}
