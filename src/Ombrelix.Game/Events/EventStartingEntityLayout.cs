namespace Ombrelix.Game.Events;

/// <summary>What stands on the board when an event or a season begins.</summary>
public sealed class EventStartingEntityLayout : GameClass
{
    public EntityID[] startingEntities = [];

    /// <summary>The tile of the entity at the same place in <see cref="startingEntities"/>.</summary>
    public int[] startingEntitiesTiles = [];

    public Room room = Room.Event;

    public void BuildStartingEntities()
    {
        var tiles = GetLairManager().GetActiveRoomManager(room)!.activeDungeonTiles;
        foreach (var (entityID, tile) in startingEntities.Zip(startingEntitiesTiles))
            GetDungeonManager().FindPhysicalEntity(entityID)?.AddNewEntityToBoard(tiles[tile], spawnAdjacent: false);
    }
}
