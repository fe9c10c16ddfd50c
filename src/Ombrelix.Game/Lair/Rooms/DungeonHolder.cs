namespace Ombrelix.Game.Lair.Rooms;

/// <summary>The Dungeon as it is built.</summary>
public sealed class DungeonHolder : RoomHolder
{
    /// <summary>The middle of the arch's floor. What stands below it has the same size on screen in every layout.</summary>
    public Node devourerSpawnPoint = null!;

    /// <summary>In the empty arch, after a trip in the Time Machine: what brings the Devourer back.</summary>
    public Node devourerAway = null!;
}
