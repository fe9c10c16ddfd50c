namespace Ombrelix.Workbench.Play.Plans;

/// <summary>One look at the Dungeon.</summary>
public sealed class Survey
{
    public Survey(TestGame game)
    {
        var dungeon = game.Manager.dungeonManager;
        Entities = dungeon.GetAllEntitiesOnGameBoard();
        Free = dungeon.activeDungeonTiles.Count - Entities.Count;
        CanFeed = game.Tier != 1;
    }

    public List<PhysicalEntity> Entities { get; }
    public int Free { get; }

    /// <summary>There is no Devourer until the first tier is claimed.</summary>
    public bool CanFeed { get; }

    /// <summary>The best producer of each resource, which fills its store while the player is away.</summary>
    public List<PhysicalEntity> Producers => field ??=
    [
        .. Entities.OfType<CreatureEntity>().Where(creature => creature.GeneratesResource())
            .GroupBy(creature => creature.GetCurrencyID(), (_, rivals) => rivals.MaxBy(each => each.GetCurrencyAmount())!),
    ];

    public PhysicalEntity? Find(EntityID entityID) => Entities.Find(entity => entity.entityID == entityID);
    public T? Find<T>(Func<T, bool>? match = null) =>
        Entities.OfType<T>().FirstOrDefault(entity => match?.Invoke(entity) ?? true);

    /// <summary>What stands on the board towards the entity, counted in the first link of its chain.</summary>
    public int UnitsTowards(PhysicalEntity goal)
    {
        var (root, units) = (goal.Root.entityID, goal.Units);
        return Entities.Sum(entity => entity.Root.entityID == root && entity.Units < units ? entity.Units : 0);
    }

    /// <summary>The best station that can be tapped for the entity or for something that merges into it.</summary>
    public SpawnerEntity? SourceOf(PhysicalEntity goal) =>
        Entities.OfType<SpawnerEntity>().Where(station => station is not TimedSpawnerEntity && Yields(station, goal))
            .MaxBy(station => station.level);

    public static bool Yields(PhysicalEntity station, PhysicalEntity goal)
    {
        var drops = station.GetDropTable()?.entityIDs ?? [];
        for (var link = goal; link is not null; link = link.mergedFrom)
        {
            if (drops.Contains(link.entityID))
                return true;
        }

        return false;
    }
}
