/*
 * Three checks on the Devourer, each with a test game of its own and no shared state. The first
 * compares the costs, values and rewards of its levels; the second follows each craving to a
 * station that must be within reach at that level; the third counts the looks of each skin. The
 * first two hand single entries to a FaultOf method, which returns the end of a message, or null
 * if all is well, and the caller adds the name of the table.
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
        // The leading 0 makes a negative first cost a fault as well.
        if (!Rises([0, .. costs.Select(cost => (float)cost)]) || !Rises(level.bonusAmount))
            yield return "devourer-levels.csv: a level costs less, or is worth less, than the one before it";

        // The last entry is left out, since no level follows it. Index 0 is the reward for
        // reaching level 2, so of 100 entries the indexes 0 to 98 stand for levels 2 to 100.
        foreach (var (index, reward) in level.rewards[..^1].Index())
        {
            if (FaultOf(reward, level, game.Manager.bonusManager) is { } fault)
                yield return $"devourer-levels.csv: the reward for reaching level {index + 2} {fault}";
        }
    }

    /// <summary>
    /// Equal neighbours pass: 0, 5, 5, 9 equals its sorted self, while 0, 5, 4 does not.
    /// </summary>
    static bool Rises(float[] values) => values.SequenceEqual(values.Order());

    /// <summary>
    /// The arms are tried from the top, so the faults must stand before the arm that returns null.
    /// A bonus may appear once in the whole list, the last entry included, whereas a gift may be
    /// repeated. A null reward reaches the last arm and is a fault.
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

/// <summary>A slot that finds nothing to crave stays empty, so every pool has to offer enough to choose from.</summary>
public sealed class CravingsCheck : ICheck
{
    const int SmallestPool = 4;

    public string Name => "Every craving can be met when it comes up";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        using var game = TestGame.New(new() { Content = content, AllowErrors = true });
        var manager = game.Manager.devourerManager;
        var holders = manager.devourerRequestHolders;
        if (!holders.SequenceEqual(holders.OrderBy(holder => holder.number)))
            yield return "craving-holders.csv is not in the order of its numbers";
        // Only the totals are compared: 40 rows against 38 requests in the holders means that two
        // rows were left unread.
        if (manager.textAsset!.Rows.Count != holders.Sum(holder => holder.AllRequests.Count()))
            yield return "cravings.csv has rows that no holder reads";
        foreach (var holder in holders)
        {
            // The reach is built once for each holder and shared by its requests, all judged at
            // the level number + 1.
            var reach = Reach.AtLevel(game.Manager, holder.number + 1);
            if (holder.devourerRequestRandom.DistinctBy(request => request.requiredEntityID).Count() < SmallestPool)
                yield return $"cravings.csv: {holder.entityID} has fewer than {SmallestPool} creatures in its random pool";
            foreach (var request in holder.AllRequests)
            {
                if (FaultOf(request, game.Manager, reach) is { } fault)
                    yield return $"cravings.csv, {holder.entityID}_{request.number}: {fault}";
            }
        }
    }

    /// <summary>
    /// Each test relies on the ones before it: the creature gives the family, the family gives the
    /// station, and only a station that can be built by then is followed forward to see whether it
    /// leads back to the creature.
    /// </summary>
    static string? FaultOf(DevourerRequest request, GameManager game, Reach reach)
    {
        if (game.dungeonManager.FindPhysicalEntity(request.requiredEntityID) is not CreatureEntity creature)
            return $"{request.requiredEntityID} is no creature";
        if (request.requiredGoal < 1 || request.rewardAmount < 1)
            return "it asks for nothing or gives nothing";
        var stationID = game.lairManager.entityParser.GetRequiredStationEntityID(creature.GetEntityFamilyForParser());
        if (game.dungeonManager.FindPhysicalEntity(stationID) is not { } station)
            return $"craving-blocks.csv names no station for {creature.entityID}";
        if (!reach.Has(stationID))
            return $"{stationID} cannot be built at level {request.requestHolder.number + 1}";
        return reach.From(station).Contains(creature) ? null : $"{stationID} does not lead to {creature.entityID}";
    }
}

/// <summary>The Devourer changes its look with each craving slot, whatever it wears.</summary>
public sealed class DevourerSkinsCheck : ICheck
{
    public string Name => "Every Devourer skin has a look for each stage of growth";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        using var game = TestGame.New(new() { Content = content, AllowErrors = true });
        var manager = game.Manager.devourerManager;
        // There is one look more than there are craving slots, so four slots call for five looks.
        var stages = manager.devourerRequestSlots.Count + 1;
        // A skin of another type fails the pattern and is reported without its looks being
        // counted. The list is filled before the game is disposed of.
        return [.. manager.devourer.skins
            .Where(skin => skin is not DevourerSkinEntity { skinAnimators: var looks } || looks.Length != stages)
            .Select(skin => $"skins.csv: {skin.entityID} does not have {stages} looks")];
    }
}
