/*
 * Checks that each craving names a creature the player can make at the level it comes up. The
 * holders are first tested as a whole, for their order and for rows that none of them took. Then
 * each holder gets a Reach for its level, and FaultOf follows each request from the creature back
 * to its station and forward again.
 */
namespace Ombrelix.Workbench.Checks;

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
        // OrderBy is stable, so holders with equal numbers do not count as out of order.
        if (!holders.SequenceEqual(holders.OrderBy(holder => holder.number)))
            yield return "craving-holders.csv is not in the order of its numbers";
        if (manager.textAsset!.Rows.Count != holders.Sum(holder => holder.AllRequests.Count()))
            yield return "cravings.csv has rows that no holder reads";
        foreach (var holder in holders)
        {
            // Holder numbers lie one below the level: number 0 is checked with what level 1 can
            // reach.
            var reach = Reach.AtLevel(game.Manager, holder.number + 1);
            // Repeats of a creature do not help: five requests for three creatures count as 3,
            // which is below 4.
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
    /// Gives the first fault or null. The order matters, as the station is traced from the creature
    /// and the reach is then followed from the station.
    /// </summary>
    static string? FaultOf(DevourerRequest request, GameManager game, Reach reach)
    {
        if (game.dungeonManager.FindPhysicalEntity(request.requiredEntityID) is not CreatureEntity creature)
            return $"{request.requiredEntityID} is no creature";
        if (request.requiredGoal < 1 || request.rewardAmount < 1)
            return "it asks for nothing or gives nothing";
        // The station that "Where From?" sends the player to must be there by then, and lead to the creature.
        if (game.lairManager.entityParser.Trace(creature, game.stationManager.stations).Start?.Stations[0] is not { } station)
            return $"no station spawns {creature.entityID} or anything it is merged up from";
        if (!reach.Has(station.entityID))
            return $"{station.entityID} cannot be built at level {request.requestHolder.number + 1}";
        return reach.From(station).Contains(creature) ? null : $"{station.entityID} does not lead to {creature.entityID}";
    }
}
