/*
 * Checks each season's dates, its starting set-up, its requests and its prizes, and then looks for
 * seasonal entities that no season leads to. Obtainable carries most of the weight: it walks from
 * the starting entities and the open stores through drops, gifts and merges. It is asked once with
 * no limit, for what can be had at all, and once for each request, for what can be had by then.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>Requests are done in order and unlock the stores, so one that comes too early ends the season for good.</summary>
public sealed class SeasonCheck : GameCheck
{
    public override string Name => "Each season has its dates, its cast and a request list that can be finished";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        var seasons = game.seasonalManager.seasonalEntities;
        // The results of all seasons are joined, so an entity that several seasons list needs a
        // way in only one of them.
        var obtainable = seasons.SelectMany(season => Obtainable(season, int.MaxValue)).ToHashSet();
        return
        [
            .. seasons.SelectMany(season => DateFaults(season, seasons).Concat(SetUpFaults(season)).Concat(RequestFaults(season))
                .Concat(PrizeFaults(season)).Select(fault => $"{season.entityID}: {fault}")),
            .. game.itemManager.seasonalItems.Concat<PhysicalEntity>(game.stationManager.seasonalStations).Except(obtainable)
                .Select(entity => $"{entity.entityID}: nothing leads to it"),
            .. game.itemManager.seasonalItems.OfType<XmasMysteryBoxEntity>().Where(box => box.itemEntities.Count != 3)
                .Select(box => $"{box.entityID}: its dialog shows three gifts"),
        ];
    }

    static IEnumerable<string> DateFaults(SeasonalEntity season, List<SeasonalEntity> all)
    {
        // The order must be strict: start, then end of activity, then end. Equal dates count as a
        // fault.
        if (season.GetStartDate() >= season.GetActiveEndDate() || season.GetActiveEndDate() >= season.GetEndDate())
            yield return "its dates must follow each other within one year";
        // Both ends are included, so a season that starts on the day this one ends overlaps it.
        // Looking only at those that start later or together is enough, since the earlier season
        // of a pair reports it on its own turn.
        if (all.Exists(other => other != season && other.GetStartDate() >= season.GetStartDate()
            && other.GetStartDate() <= season.GetEndDate()))
            yield return "another season starts before it ends";
    }

    static IEnumerable<string> SetUpFaults(SeasonalEntity season)
    {
        var (layout, tracker) = (season.standardStartingEntityLayout, season.mergeTrackerEntity);
        var cast = Starting(season).ToList();
        var tiles = Enumerable.Range(0, season.GetSeasonalManager().GetActiveRoomLayout().GetRoomSize());
        // An identifier that cannot be found is missing from the cast, which makes the count fall
        // short and shows up here as well.
        if (layout.room != Room.Seasonal
            || cast.Count(entity => entity.linkedRoom == Room.Seasonal) != layout.startingEntities.Length)
            yield return "it must start with entities of the Seasonal room";
        // Intersect drops duplicates and tiles outside the room. Three entities on tiles 3, 3 and
        // 5 leave two tiles, which is a fault.
        if (layout.startingEntitiesTiles.Intersect(tiles).Count() != layout.startingEntities.Length)
            yield return "each starting entity needs a tile of its own";
        // Clearing gets its price by quantity, so ten blockers at the start need a clearer with at
        // least ten prices.
        if (cast.OfType<TileBlockEntity>().Count() > season.tileBlockClearerEntity.purchaseRequirement?.GetMaxQuantity())
            yield return "it has more blockers than prices for clearing them";
        if (tracker is not { thresholds.Length: 6, maxChance.Length: 7 }
            || !tracker.thresholds.SequenceEqual(tracker.thresholds.Order()))
            yield return "its dialog of odds shows seven chances, between six rising thresholds";
        if (season.tutorialEntities.Count != Enum.GetValues<SeasonalTutorialType>().Length - 1)
            yield return "it lacks one of its dialogues";
    }

    static IEnumerable<string> RequestFaults(SeasonalEntity season)
    {
        var requests = season.seasonalRequestEntity;
        var count = requests.GetMaxQuantity();
        if (requests.requiredAmounts.Length != count || requests.awardCurrencyBundle?.GetMaxQuantity() != count)
            yield return "each request needs an amount and a reward";
        foreach (var index in Enumerable.Range(0, count))
        {
            // The index starts at 0 and equals the number of requests done before. Request 1 may
            // therefore use only stores that ask for no requests, and request 3 those that ask for
            // up to two.
            if (requests.GetRequiredItem(index) is not ItemEntity item || !Obtainable(season, index).Contains(item))
                yield return $"request {index + 1} asks for {requests.GetRequiredID(index)}, which cannot be made by then";
        }
    }

    static IEnumerable<string> PrizeFaults(SeasonalEntity season)
    {
        GameEntity[] prizes =
            [.. season.rewardSkins, .. season.rewardRelics, .. season.rewardTrades, .. season.currencyConverters];
        foreach (var prize in prizes)
        {
            // Only the first currency of the price is looked at, and a prize without a price fails
            // as well.
            if (prize.purchaseRequirement is not { } cost || !season.currencies.Contains(cost.GetCurrencyID(0)))
                yield return $"{prize.entityID} must cost one of its currencies";
            else if (prize is GrantRelicEntity or GrantInventoryItem && cost.GetMaxQuantity() != prize.GetMaxQuantity())
                yield return $"{prize.entityID} needs a price for each copy, or its button goes dead before its limit";
        }
        foreach (var trade in season.rewardTrades.Where(trade => trade.GetPhysicalEntityToGrant()?.linkedRoom != Room.Dungeon))
            yield return $"{trade.entityID} must give an entity of the Dungeon";
        foreach (var converter in season.currencyConverters.Where(converter => !converter.locks))
            yield return $"{converter.entityID} must lock, or it can be used more than once a day";
    }

    static IEnumerable<PhysicalEntity> Starting(SeasonalEntity season) =>
        season.standardStartingEntityLayout.startingEntities.Select(season.GetSeasonalManager().FindPhysicalEntity)
            .OfType<PhysicalEntity>();

    // The build menu stops at the first station that is locked.
    static HashSet<PhysicalEntity> Obtainable(SeasonalEntity season, int requestsDone)
    {
        HashSet<PhysicalEntity> found = [];
        // With two requests done, stores that ask for 0, 2, 5 and 1 give only the first two: the
        // walk ends at 5 and does not reach the last.
        var stores = season.buildableEntities.TakeWhile(store => (store.entityRequirement?.requiredQuantity ?? 0) <= requestsDone);
        var waiting = new Queue<PhysicalEntity?>(Starting(season).Concat(stores));
        while (waiting.TryDequeue(out var entity))
        {
            // Nulls come from failed lookups and from entities that merge into nothing. Skipping
            // what was found before keeps the walk finite.
            if (entity is null || !found.Add(entity))
                continue;
            var drops = (entity.dropTable?.entityIDs ?? []).Select(season.GetSeasonalManager().FindPhysicalEntity);
            var gifts = (entity as XmasMysteryBoxEntity)?.itemEntities ?? [];
            // A merge can yield both a result and a reward, and both are followed.
            foreach (var next in drops.Concat(gifts).Append(entity.mergeResult).Append(entity.mergeReward))
                waiting.Enqueue(next);
        }
        return found;
    }
}
