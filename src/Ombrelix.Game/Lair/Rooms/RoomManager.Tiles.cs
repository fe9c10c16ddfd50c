namespace Ombrelix.Game.Lair.Rooms;

// Finding empty and neighbouring tiles.
public abstract partial class RoomManager
{
    /// <summary>Whether the second position is one of the eight cells round the first.</summary>
    public static bool IsValidAdjoiningVectors(Vector2 coreTilePosition, Vector2 tileToCheckPosition)
    {
        var offset = Vector2.Abs(tileToCheckPosition - coreTilePosition);
        var cells = Vector2.Round(offset);
        return MathF.Max(cells.X, cells.Y) == 1 && Vector2.DistanceSquared(offset, cells) < 1e-10f;
    }

    public bool AnySpaceOnTheBoard() => activeDungeonTiles.Exists(IsEmpty);

    /// <summary>What a tap that would place something is told on a full board; none while a tile is free.</summary>
    public virtual string? GetNoSpaceMessage() => AnySpaceOnTheBoard() ? null : $"There's no space in the {GetRoomName()}.";

    /// <summary>The empty tile nearest to the given one; without one, the first or a random one.</summary>
    public DungeonTile? FindEmptyTile(bool randomise, DungeonTile? closestTileToThis)
    {
        var empty = activeDungeonTiles.FindAll(IsEmpty);
        if (closestTileToThis is { WorldPosition: var origin })
            return empty.MinBy(tile => Vector2.DistanceSquared(origin, tile.WorldPosition));
        return randomise && empty.Count > 0 ? Random.Pick(empty) : empty.FirstOrDefault();
    }

    public List<DungeonTile> GetAllAdjoiningTiles(DungeonTile coreTile) =>
        activeDungeonTiles.FindAll(tile => IsValidAdjoiningVectors(coreTile.Position, tile.Position));

    /// <summary>In random order.</summary>
    public List<DungeonTile> GetAllEmptyAdjoiningTiles(DungeonTile coreTile) =>
        RandomiseEntityList(GetAllAdjoiningTiles(coreTile).FindAll(IsEmpty));

    public DungeonTile? FindEmptyAdjoiningTile(DungeonTile coreTile) => GetAllEmptyAdjoiningTiles(coreTile).FirstOrDefault();

    static bool IsEmpty(DungeonTile tile) => tile.linkedEntity is null;
}
