namespace Ombrelix.Game.Lair.Tiles;

/// <summary>One cell of a room's board.</summary>
public class DungeonTile : GameEntity
{
    public Room linkedRoom;
    public int tileNumber;
}
