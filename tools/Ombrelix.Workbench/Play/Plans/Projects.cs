namespace Ombrelix.Workbench.Play.Plans;

/// <summary>
/// Decides what the runes go on. Whatever a Feat or a craving needs is saved up for; the rest go on the cheapest
/// improvement. Stations are bought only when all that a merge needs can be paid for, which keeps the floor clear.
/// </summary>
public sealed class Projects(TestGame game, Survey dungeon, Plan plan)
{
    // Cravings come to ask for the gold eggs of this level, and nothing asks for more.
    const int BestChicken = 4;

    List<StationEntity> Menu => game.Manager.stationManager.stationsToBuild;
    bool InTutorial => game.TutorialStep < TutorialSteps.Finished;

    List<Project> Needed => field ??=
    [
        .. plan.Feats.Select(ForFeat).Concat(plan.Orders.Concat(plan.Cravings).Select(SourceFor)).Prepend(FirstOfItsKind())
            .OfType<Project>(),
    ];

    /// <summary>The runes that are being saved up.</summary>
    public List<EntityID> Lacking => field ??=
        [.. Needed.SelectMany(project => project.Cost).Where(IsShort).Select(part => part.Rune)];

    /// <summary>What to buy now, if anything.</summary>
    public Project? Next() =>
        Needed.Find(project => !project.Cost.Any(IsShort))
        ?? Improvements().Where(project => !project.Cost.Any(part => IsShort(part) || IsSavedUp(part)))
            .MinBy(project => project.Total);

    bool IsShort((EntityID Rune, int Amount) part) => game.Currency(part.Rune).GetQuantity() < part.Amount;

    bool IsSavedUp((EntityID Rune, int Amount) part) => IsShort((part.Rune, part.Amount + Reserve(part.Rune)));

    int Reserve(EntityID rune) => Needed.SelectMany(project => project.Cost).Sum(part => part.Rune == rune ? part.Amount : 0);

    Project? ForFeat(TaskEntity feat) => feat.taskType switch
    {
        TaskType.Build => Towards(game.Template(feat.GetMainTaskEntityID()), evenIfOwned: true),
        TaskType.Own => Towards(game.Template(feat.GetMainTaskEntityID())),
        TaskType.Resources => Upgrade(Menu.Find(station => station.entityFamily == BoosterOf(feat.GetMainTaskEntityID()))!),
        TaskType.CombinedResources => Cheapest(Menu.OfType<BoosterEntity>().Select(Upgrade)),
        TaskType.SpellCount => Cheapest(Spells().Where(spell => !spell.Ware.IsUnlocked())),
        TaskType.SpellMax => Spells().MinBy(spell => CostToFinish(spell.Ware)),
        TaskType.CombatVictory when feat.GetTaskFamily() == EntityFamily.Cadet =>
            Towards(game.Template(EntityID.StationTelepad1)),
        _ => null,
    };

    // The lowest station that drops a creature, while there is none on the board that does.
    Project? SourceFor(PhysicalEntity creature) =>
        !dungeon.Entities.Exists(entity => entity is StationEntity && Survey.Yields(entity, creature))
        && game.Manager.stationManager.stations.Find(station => Survey.Yields(station, creature)) is { } source
            ? Towards(source)
            : null;

    // The tutorial's last line asks for the Supply Cupboard, and every later spawner is as welcome.
    Project? FirstOfItsKind() =>
        Menu.Find(station => station is SpawnerEntity && station.PassedEntityRequirement() && Best(station) is null) is { } first
            ? new(first)
            : null;

    IEnumerable<Project> Improvements() => InTutorial
        ? []
        : Menu.Where(station => station is SpawnerEntity and not SoulConverterEntity or BoosterEntity).Select(Upgrade)
            .OfType<Project>().Concat(Spells());

    IEnumerable<Project> Spells() =>
        game.Manager.bonusManager.spellHolders.SelectMany(page => page.bonus)
            .Where(spell => !spell.IsQuantityMax() && spell.PassedEntityRequirement()).Select(spell => new Project(spell));

    Project? Upgrade(StationEntity first) => Best(first) switch
    {
        null => Towards(first),
        TimedSpawnerEntity { level: >= BestChicken } => null,
        var best => best.GetMergeResult(false) is { } next ? Towards(next) : null,
    };

    Project? Towards(PhysicalEntity goal, bool evenIfOwned = false) =>
        goal.Root.PassedEntityRequirement() && goal.PassedEntityRequirement()
        && (evenIfOwned || dungeon.Find(goal.entityID) is null) && goal.Units - dungeon.UnitsTowards(goal) is > 0 and var missing
            ? new(goal.Root, missing)
            : null;

    PhysicalEntity? Best(StationEntity first) =>
        dungeon.Entities.Where(entity => entity is StationEntity && entity.entityFamily == first.entityFamily)
            .MaxBy(station => station.level);

    static Project? Cheapest(IEnumerable<Project?> projects) => projects.OfType<Project>().MinBy(project => project.Total);

    static int CostToFinish(GameEntity spell) =>
        spell.purchaseRequirement!.segments[0].currencyAmount.Skip(spell.GetQuantity()).Sum();

    static EntityFamily BoosterOf(EntityID resource) => resource switch
    {
        EntityID.CurrencyMana => EntityFamily.ManaBooster,
        EntityID.CurrencySlime => EntityFamily.SlimeBooster,
        _ => EntityFamily.DarkEnergyBooster,
    };
}
