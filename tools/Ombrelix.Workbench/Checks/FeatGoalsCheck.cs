/*
 * Walks the tiers in order and asks, for each Feat, whether what Reach finds at that tier is
 * enough to do it. CanBeDone picks the test by the type of the task, and its local functions match
 * entities by ID or by family. The reward of each Feat is tested separately, so one Feat can give
 * two faults.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>A Feat that cannot be done stops the whole ladder, since nothing above it can be unlocked.</summary>
public sealed class FeatGoalsCheck : GameCheck
{
    public override string Name => "Every Feat asks only for what its tier can already make";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        foreach (var (index, tier) in game.taskManager.taskHolders.Index())
        {
            // Built once for each tier and used for all its tasks. It is bound to the tier's
            // index, so a Feat moved to a lower tier is judged by less.
            var reach = Reach.AtTier(game, index);
            foreach (var task in tier.tasks)
            {
                var place = $"feats.csv, row {tier.entityID}{task.number}";
                if (task.taskGoal < 1 || !CanBeDone(game, task, index, reach))
                    yield return $"{place}: {task.taskType} of {task.taskGoal} {task.taskEntityIDs[0]} cannot be done yet";
                if (game.dungeonManager.FindPhysicalEntity(task.entityToGrant) is not { linkedRoom: Room.Dungeon })
                    yield return $"{place}: the reward {task.entityToGrant} is no entity of the Dungeon";
            }
        }
    }

    // Merging, spawning, building and beaten champions are reported without a family, so a family never matches them.
    static bool CanBeDone(GameManager game, Task task, int tierIndex, Reach reach)
    {
        // Only Own looks at all the IDs of the task; the other types go by the first, which must
        // therefore exist.
        var main = task.taskEntityIDs[0];
        var family = TaskFamilies.Of(main);
        // Types that name an entity look for it in what can be merged, dropped, built or owned,
        // and the counted ones compare the goal with a number. The outer default takes the types
        // that name no entity: they fail as soon as one is named, and so does a type without an
        // arm. A new TaskType is thus reported until it is given a rule here.
        return task.taskType switch
        {
            TaskType.Merge => reach.Merged.Any(Is),
            TaskType.Spawned => reach.Dropped.Any(Is),
            TaskType.Build => reach.Built.Any(Is),
            TaskType.Own => task.taskEntityIDs.Any(reach.Has),
            TaskType.DevourerFeed => reach.Entities.Any(entity => entity.feedCurrencyBundle is not null && IsOrBelongs(entity)),
            TaskType.CombatFight =>
                Owns<ChampionEntity>() && reach.Entities.Any(entity => entity.CanFight() && IsOrBelongs(entity)),
            TaskType.CombatVictory => reach.Entities.OfType<CombatEntity>().Any(IsOrBelongs)
                || reach.Entities.OfType<ChampionEntity>().Any(champion => Is(champion.entityID)),
            TaskType.Resources => reach.Has(main) && game.currencyManager.FindCurrencyByID(main) is not null,
            TaskType.CombinedResources => true,
            TaskType.DevourerLevel => task.taskGoal <= HighestLevel(game, tierIndex),
            TaskType.SpellCount or TaskType.SpellMax =>
                game.bonusManager.spellHolders.Sum(page => page.bonus.Count(reach.CanBuy)) >= task.taskGoal,
            TaskType.ProtectorDefeat => reach.Has(EntityID.CharacterProtector),
            _ => main == EntityID.None && task.taskType switch
            {
                TaskType.Tap => true,
                // Past the tutorial, a Devourer that has outgrown the tier may crave only what the tier itself unlocks.
                TaskType.DevourerRequest =>
                    reach.Has(EntityID.BonusDevourerSlot1) && !reach.Has(EntityID.BonusSupplyCupboardUnlock),
                TaskType.OpenChest => Owns<ChestEntity>(),
                TaskType.MerchantTrade => reach.Has(EntityID.BonusMerchantSpawnable),
                TaskType.UndeadAlienVictory => Owns<CreatureDropOnVictoryEntity>(),
                TaskType.DevourerFeedFull => Owns<CreatureGrowOnFeedEntity>(),
                TaskType.CrashedSaucerChange => Owns<CrashedSaucerEntity>(),
                _ => false,
            },
        };

        // None stands for any entity: a Merge task of None can be done as soon as anything can be
        // merged, while one that names an entity needs that very result.
        bool Is(EntityID id) => main == EntityID.None || main == id;
        // The test for None matters. Without it, a task whose entity has no family would be
        // matched by every other entity without one.
        bool IsOrBelongs(PhysicalEntity entity) =>
            Is(entity.entityID) || (family != EntityFamily.None && entity.entityFamily == family);
        bool Owns<T>() => reach.Entities.OfType<T>().Any();
    }

    // A new game has had no prestige, so the tiers that it can access are those under the first maximum level.
    static int HighestLevel(GameManager game, int tierIndex) => game.taskManager.CanAccessTaskHolder(tierIndex)
        ? game.devourerManager.GetMaxDevourerLevel()
        : game.devourerManager.devourerLevel.GetMaxQuantity() + 1;
}
