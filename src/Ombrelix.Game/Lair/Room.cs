namespace Ombrelix.Game.Lair;

/// <summary>The rooms of the lair.</summary>
public enum Room
{
    Dungeon = 0,
    Lobby = 2,
    Vault = 3,
    Event = 4,
    Seasonal = 5,
}
