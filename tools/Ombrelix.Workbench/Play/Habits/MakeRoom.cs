namespace Ombrelix.Workbench.Play.Habits;

/// <summary>On a crowded board, feeds the Devourer what will be missed least.</summary>
public sealed class MakeRoom : IHabit
{
    // With fewer free tiles, most of the time goes on selecting the station again.
    const int Elbowroom = 4;

    enum Use { None, Later, Now, Producing, Needed }

    public bool Act(Player player)
    {
        var dungeon = player.Dungeon;
        if (!dungeon.CanFeed || dungeon.Free >= Elbowroom)
            return false;

        var inUse = TapStations.Choice(player);
        var spare = dungeon.Entities.Where(entity => entity.IsLivestock || entity is PotionEntity)
            .Select(entity => (Entity: entity, Use: UseOf(entity, player, inUse)))
            .Where(each => dungeon.Free == 0 || each.Use < (dungeon.Free == 1 ? Use.Now : Use.Later))
            .OrderBy(each => each.Use).ThenBy(each => each.Use == Use.Now ? -each.Entity.Units : each.Entity.Units);
        return spare.FirstOrDefault().Entity is { } meal && player.Feed(meal);
    }

    static Use UseOf(PhysicalEntity entity, Player player, SpawnerEntity? inUse)
    {
        if (entity is PotionEntity or CreatureGrowOnFeedEntity || player.Dungeon.Producers.Contains(entity))
            return Use.Producing;
        if (player.Plan.Needs(entity))
            return Use.Needed;
        if (inUse is not null && Survey.Yields(inUse, entity))
            return Use.Now;

        // What comes of eggs and souls is slow to replace, and sure to be asked for.
        return player.Dungeon.SourceOf(entity) is null or SoulConverterEntity && entity.Units > 1 ? Use.Later : Use.None;
    }
}
