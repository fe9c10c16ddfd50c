namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Before leaving, moves things away from the Foul Chicken, which lays only on the tiles beside it.</summary>
public sealed class ClearTheNest : IHabit
{
    const int LastSeconds = 15;

    public bool Act(Player player)
    {
        if (player.SecondsLeft > LastSeconds || player.Dungeon.Find<TimedSpawnerEntity>() is not { } chicken)
            return false;

        var board = player.Game.Board;
        var nest = board.GetAllAdjoiningTiles(chicken.dungeonTile);
        if (nest.Find(tile => tile.linkedEntity is not null) is { } taken
            && board.activeDungeonTiles.Except(nest).FirstOrDefault(tile => tile.linkedEntity is null) is { } free)
            return player.Hands.Drag(taken, free);

        player.Hands.Wait();
        return true;
    }
}
