namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Spends the resources on the first wish that a station can be paid for.</summary>
public sealed class TapStations : IHabit
{
    const int MostTapsInARow = 8;

    public bool Act(Player player)
    {
        if (player.Dungeon.Free == 0 || Choice(player) is not { } station)
            return false;

        // Rewards and visitors need a tile too, and tapping on would only have something fed to make room.
        for (var taps = Math.Clamp(player.Dungeon.Free - 1, 1, MostTapsInARow); taps > 0 && CanTap(station); taps--)
        {
            if (player.Game.ActiveScreen != UIID.Main || !player.Press(station))
                break;
        }

        return true;
    }

    public static SpawnerEntity? Choice(Player player) =>
        player.Dungeon.Find<SpawnerEntity>(CanTap) is null
            ? null
            : player.Plan.Wishes().Select(player.Dungeon.SourceOf).OfType<SpawnerEntity>().FirstOrDefault(CanTap);

    static bool CanTap(SpawnerEntity station) =>
        station is not (TimedSpawnerEntity or SoulConverterEntity)
        && station.GetDropTable()?.purchaseRequirement?.CheckRequirements() == true
        && !(station.GetTaskManager().IsRepeatingFirstTier()
            && station.GetDungeonManager().GetBonesSpawned() >= TutorialManager.FirstBones);
}
