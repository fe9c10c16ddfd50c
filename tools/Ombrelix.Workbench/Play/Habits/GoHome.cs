namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Goes back to the Dungeon's screen from wherever the last errand ended.</summary>
public sealed class GoHome : IHabit
{
    public bool Act(Player player) => !player.IsAtRestIn(Room.Dungeon) && player.GoTo(Room.Dungeon);
}
