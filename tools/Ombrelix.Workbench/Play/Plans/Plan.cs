namespace Ombrelix.Workbench.Play.Plans;

/// <summary>What the player is working towards, read off the Feats and the cravings.</summary>
public sealed class Plan(TestGame game, Survey dungeon, int visit)
{
    /// <summary>The Feats that are still to be done.</summary>
    public List<TaskEntity> Feats => field ??= game.Tier == 0 ? [] : game.Feats.taskEntities.FindAll(feat => !feat.IsComplete());

    /// <summary>The creatures that the Devourer craves.</summary>
    public List<PhysicalEntity> Cravings => field ??= game.Manager.devourerManager is var devourer && devourer.IsDevourerMaxed()
        ? []
        : [.. devourer.LiveSlots.Select(slot => slot.GetCravedCreature()).OfType<PhysicalEntity>()];

    /// <summary>The creatures that a Feat asks to have made, fed or sent to fight.</summary>
    public List<PhysicalEntity> Orders => field ??= [.. Feats.Select(OrderOf).OfType<PhysicalEntity>()];

    public Projects Projects => field ??= new(game, dungeon, this);

    public bool Asks(TaskType type) => Feats.Exists(feat => feat.taskType == type);

    public bool Asks(TaskType type, PhysicalEntity entity) => Feats.Exists(feat =>
        feat.taskType == type && feat.TaskIDCheck(entity.entityID, entity.GetEntityFamily()));

    /// <summary>Whether the entity is on its way to a craving or a Feat.</summary>
    public bool Needs(PhysicalEntity entity) =>
        Orders.Concat(Cravings).Any(goal => entity.IsInChainOf(goal) && entity.Units <= goal.Units);

    /// <summary>What to tap the stations for, the most pressing first.</summary>
    public IEnumerable<PhysicalEntity> Wishes()
    {
        var cravings = Cravings.OrderBy(creature => creature.Units - dungeon.UnitsTowards(creature));

        // Cravings never end, so every other visit the champions that are waited for come first.
        var champions = Awaited().SelectMany(Provokers);
        var rest = visit % 2 == 0 ? cravings.Concat(champions) : champions.Concat(cravings);
        return Orders.Concat(rest).Concat(Staples());
    }

    /// <summary>Whether the last blow of a fight is worth saving for an Undead Alien.</summary>
    public bool WantsAlienVictories =>
        (Asks(TaskType.UndeadAlienVictory) || Projects.Lacking.Contains(EntityID.CurrencyCosmicRune))
        && dungeon.Find<CrashedSaucerEntity>() is not null;

    IEnumerable<ChampionEntity> Awaited()
    {
        var champions = game.Manager.characterManager.champions.OfType<ChampionEntity>()
            .Where(champion => champion.PassedEntityRequirement() && !champion.DoesSpawnOnAllMerging());
        return champions.Where(champion => champion is ChampionHealthScaleEntity
            ? Asks(TaskType.ProtectorDefeat)
            : Asks(TaskType.CombatVictory, champion) || Projects.Lacking.Contains(RuneOf(champion)));
    }

    // The rune in the chest that the champion most often carries.
    static EntityID RuneOf(ChampionEntity champion) =>
        champion.dropTable!.GetSpecificEntity(0)?.GetDropTable()?.GetSpecificEntity(0)?.MealCurrency ?? EntityID.None;

    IEnumerable<PhysicalEntity> Provokers(ChampionEntity champion) =>
        champion.entityFamilies.Select(FirstOf).OfType<PhysicalEntity>();

    // The stations come in the order of their worth, so the last that can be paid for gives the most.
    IEnumerable<PhysicalEntity> Staples() =>
        Enumerable.Reverse(game.Manager.stationManager.stationsToBuild).OfType<SpawnerEntity>()
            .Select(station => station.GetDropTable()?.GetSpecificEntity(0)?.mergeResult?.mergeResult).OfType<PhysicalEntity>();

    PhysicalEntity? OrderOf(TaskEntity feat) => feat.taskType switch
    {
        TaskType.Spawned or TaskType.Merge or TaskType.DevourerFeed => Named(feat) is { IsLivestock: true } goal ? goal : null,
        TaskType.CombatFight when dungeon.Find<ChampionEntity>() is not null => Named(feat),
        TaskType.UndeadAlienVictory when dungeon.Find<ChampionEntity>() is not null => FirstOf(EntityFamily.UndeadAlien),
        TaskType.CrashedSaucerChange => FirstOf(EntityFamily.UndeadAlien),
        TaskType.DevourerFeedFull when dungeon.Find<CreatureGrowOnFeedEntity>() is null => FirstOf(EntityFamily.Guzzler),
        _ => null,
    };

    PhysicalEntity? Named(TaskEntity feat) => feat.GetTaskFamily() is not EntityFamily.None and var family
        ? FirstOf(family)
        : game.Manager.dungeonManager.FindPhysicalEntity(feat.GetMainTaskEntityID());

    PhysicalEntity? FirstOf(EntityFamily family) =>
        game.Manager.creatureManager.creatures.Find(creature => creature.entityFamily == family);
}
