namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>
/// Finds where a creature comes from, out of what the stations' drop tables hold and what the merge chains lead up to, so
/// that "Where From?" says what the board will do, and stays true when a table changes.
/// </summary>
public sealed class EntityParser
{
    /// <param name="stations">The stations of the Dungeon, any of which may spawn a step of the creature's chain.</param>
    public CreatureOrigin Trace(PhysicalEntity creature, IReadOnlyList<StationEntity> stations)
    {
        var chain = ChainUpTo(creature);
        List<StationSpan> spawns = [];
        foreach (var member in chain)
        {
            if (HumblestSpan(member, stations) is { } span)
                spawns.Add(span);
        }
        return new(creature, chain, spawns);
    }

    /// <summary>What a spawner may drop, whichever resource a saucer runs on.</summary>
    public static IEnumerable<EntityID> DropsOf(StationEntity station) =>
        (station is CrashedSaucerEntity saucer ? saucer.dropTables : station.dropTable is { } table ? [table] : [])
        .SelectMany(table => table.entityIDs.Where((_, index) => table.entityChances[index] > 0));

    // From the first thing that is merged up to the creature, to the creature; a station is where a chain begins, not a step.
    static List<PhysicalEntity> ChainUpTo(PhysicalEntity creature)
    {
        List<PhysicalEntity> chain = [creature];
        for (var below = creature.mergedFrom; below is not null and not StationEntity && !chain.Contains(below); below = below.mergedFrom)
            chain.Insert(0, below);
        return chain;
    }

    // Of the chains of stations that spawn it, the one that does so soonest, from the lowest of its levels that does.
    static StationSpan? HumblestSpan(PhysicalEntity member, IReadOnlyList<StationEntity> stations) =>
        stations.OfType<SpawnerEntity>()
            .Where(station => DropsOf(station).Contains(member.entityID))
            .Select(station => Span(member, StationChainOf(station), station))
            .OrderBy(span => span.Stations[0].legendary)
            .ThenBy(span => span.Stations[0].level)
            .FirstOrDefault();

    static StationSpan Span(PhysicalEntity member, List<StationEntity> chain, StationEntity lowest)
    {
        var first = chain.IndexOf(lowest);
        var last = first;
        while (last + 1 < chain.Count && DropsOf(chain[last + 1]).Contains(member.entityID))
            last++;
        return new(member, chain, chain[first..(last + 1)]);
    }

    static List<StationEntity> StationChainOf(StationEntity station)
    {
        var root = station;
        while (root.mergedFrom is StationEntity below && below != station)
            root = below;
        List<StationEntity> chain = [root];
        while (chain[^1].mergeResult is StationEntity above && !chain.Contains(above))
            chain.Add(above);
        return chain;
    }
}
