/*
 * Checks the ladder of tiers in two parts: the rewards of all tiers, and the tasks of the first
 * tier, which the tutorial depends on. The second part adds up the Ice Runes that the first tier's
 * rewards are worth when fed and compares them with the price of the first Grave.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>A tier is claimed for as long as its reward is unlocked, and the tutorial relies on the first one.</summary>
public sealed class FeatLadderCheck : GameCheck
{
    const int Bones = TutorialManager.FirstBones;

    public override string Name =>
        "Tier rewards are distinct and reset, the first tier takes exactly five Bones and its runes pay for the first Grave";

    protected override IEnumerable<string> FindFaults(GameManager game) => [.. RewardFaults(game), .. FirstTierFaults(game)];

    static IEnumerable<string> RewardFaults(GameManager game)
    {
        var tiers = game.taskManager.taskHolders;
        foreach (var tier in tiers)
        {
            var place = $"feat-tiers.csv, row {tier.entityID}: the reward {tier.reward.entityID}";
            // The count includes the tier itself, so 1 is normal. If two tiers share a reward,
            // both are reported.
            if (tiers.Count(other => other.reward == tier.reward) > 1)
                yield return $"{place} is also given elsewhere";
            if (!game.bonusManager.bonusHoldersToResetOnPrestge.Exists(holder => holder.bonus.Contains(tier.reward)))
                yield return $"{place} does not reset on prestige";
        }
        if (tiers[0].reward != game.devourerManager.devourerUnlocked)
            yield return "feat-tiers.csv: the first tier must unlock the Devourer";
    }

    static IEnumerable<string> FirstTierFaults(GameManager game)
    {
        var tasks = game.taskManager.taskHolders[0].tasks;
        // The list pattern wants a single Spawned task in the tier. A second one is a fault even
        // if the first is right.
        if (tasks.FindAll(task => task.taskType == TaskType.Spawned)
            is not [{ taskGoal: Bones, taskEntityIDs: [EntityID.ItemBones], entityToGrant: EntityID.ItemIceRune1 }])
            yield return "feats.csv: one Feat of the first tier must be to spawn five Bones, for ItemIceRune1";
        // A reward of Bones would add to the five that the tier is built around.
        foreach (var task in tasks.Where(task => !SuitsFirstTier(task) || task.entityToGrant == EntityID.ItemBones))
            yield return $"feats.csv, row TaskTier1{task.number}: it must follow from making one Skeleton, and give no Bones";

        // The tutorial asks for a Grave built with the runes fed so far; those of the second tier are still in Vurizi.
        var runes = tasks.Sum(task => IceRunesOf(game.dungeonManager.FindPhysicalEntity(task.entityToGrant)));
        var grave = game.stationManager.FindStationByID(EntityID.StationGrave1)?.purchaseRequirement;
        // A price can have several segments. Only those in Ice Runes are added up, and a Grave
        // without a price costs 0 and passes.
        var cost = grave is null ? 0 : Enumerable.Range(0, grave.segments.Length)
            .Where(number => grave.GetCurrencyID(number) == EntityID.CurrencyIceRune).Sum(grave.GetCurrencyAmount);
        if (cost > runes)
            yield return $"stations.csv, row StationGrave1: it costs {cost} Ice Runes, and the first tier's Feats give {runes}";
    }

    /// <summary>
    /// Counts only what the first currency of the meal gives. A reward that is missing, cannot be
    /// fed or gives another currency first adds 0.
    /// </summary>
    static int IceRunesOf(PhysicalEntity? reward) =>
        reward?.feedCurrencyBundle is { } feed && feed.GetCurrencyID(0) == EntityID.CurrencyIceRune ? feed.GetCurrencyAmount(0) : 0;

    /// <summary>
    /// Spawning and tapping pass whatever their entity and goal. Merging two Ribcages passes and
    /// three does not, and a Skeleton may be merged or owned once; every other task is refused.
    /// </summary>
    static bool SuitsFirstTier(Task task) => (task.taskType, task.taskEntityIDs[0], task.taskGoal) is
        (TaskType.Spawned or TaskType.Tap, _, _)
        or (TaskType.Merge, EntityID.ItemRibcage, <= 2)
        or (TaskType.Merge or TaskType.Own, EntityID.CreatureSkeleton1, 1);
}
