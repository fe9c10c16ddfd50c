/*
 * Starts a new game on the content and reads the Devourer's levels as the game loaded them, not as
 * the table is written. The lengths of the costs and values come first, then their order, then
 * each reward in turn through FaultOf. No fault ends the search, so one run can report several.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>Every level has a price, a worth in Time Shards and a reward that cannot be paid twice.</summary>
public sealed class DevourerLevelsCheck : ICheck
{
    const int Levels = 100;

    public string Name => "Every Devourer level has a cost, a Time Shard value and a reward of its own";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        using var game = TestGame.New(new() { Content = content, AllowErrors = true });
        var level = game.Manager.devourerManager.devourerLevel;
        var costs = level.purchaseRequirement!.segments[0].currencyAmount;
        if (costs.Length != Levels || level.bonusAmount.Length != Levels)
            yield return $"devourer-levels.csv has {costs.Length} costs and {level.bonusAmount.Length} values, not {Levels}";
        // The leading 0 makes a negative first cost count as a fall. Equal neighbours pass: costs
        // of 5, 5, 8 are in order, while 5, 4, 8 are not.
        if (!Rises([0, .. costs.Select(cost => (float)cost)]) || !Rises(level.bonusAmount))
            yield return "devourer-levels.csv: a level costs less, or is worth less, than the one before it";

        // The last place is left out of the search. Index 0 holds what is given on reaching level
        // 2, hence the index + 2 in the message.
        foreach (var (index, reward) in level.rewards[..^1].Index())
        {
            if (FaultOf(reward, level, game.Manager.bonusManager) is { } fault)
                yield return $"devourer-levels.csv: the reward for reaching level {index + 2} {fault}";
        }
    }

    static bool Rises(float[] values) => values.SequenceEqual(values.Order());

    /// <summary>
    /// The first arm that matches wins, so a bonus with two faults is reported for the earlier one.
    /// An empty place matches no type and ends in the last arm.
    /// </summary>
    static string? FaultOf(GameEntity? reward, DevourerLevel level, BonusManager bonuses) => reward switch
    {
        BonusEntity bonus when level.rewards.Count(other => other == bonus) > 1 => "is given by another level too",
        BonusEntity bonus when bonuses.stationUnlocks.bonus.Contains(bonus) => "is the reward of a tier of Feats",
        BonusEntity bonus when !bonuses.bonusHoldersToResetOnPrestge.Any(holder => holder.bonus.Contains(bonus)) =>
            "would outlast a prestige",
        GrantInventoryItem gift when gift.GetPhysicalEntityToGrant()?.linkedRoom != Room.Dungeon => "is no entity of the Dungeon",
        GrantInventoryItem gift when gift.GetEntityType() != EntityType.Item => "is a gift, but not typed as an item",
        BonusEntity or GrantInventoryItem => null,
        _ => "is neither a bonus nor a gift for Vurizi",
    };
}
