namespace Ombrelix.Workbench.Play.Habits;

/// <summary>
/// Plays Halloween or Xmas in a few minutes of each visit: works the request list from the top, taps the stores that lead
/// to it, builds more of them, clears the blockers, and spends what the season pays on its rewards.
/// </summary>
public sealed class PlayTheSeason : IHabit
{
    // After the event's minutes, and before the Dungeon's.
    static readonly TimeSpan Start = TimeSpan.FromMinutes(5), Share = TimeSpan.FromMinutes(5);

    // The requests whose items are kept, rather than handed in for their pay.
    const int RequestsAhead = 4;

    const int SpareTiles = 2;

    public bool Act(Player player)
    {
        var elapsed = Bot.VisitLength.TotalSeconds - player.SecondsLeft;
        if (elapsed < Start.TotalSeconds || elapsed > (Start + Share).TotalSeconds
            || player.Game.Seasons.activeSeasonalEntity is not { } season)
            return false;

        var errand = player.Game.Seasons.IsInActiveSeasonalPeriod() ? Errand(player, season) : Closing(player, season);
        return errand is not null && player.GoTo(Room.Seasonal) && errand();
    }

    static Func<bool>? Errand(Player player, SeasonalEntity season)
    {
        var seasons = player.Game.Seasons;
        if (!seasons.IsEventStarted())
            return () => true;

        var board = seasons.GetAllEntitiesOnGameBoard();
        var free = seasons.activeDungeonTiles.Count - board.Count;
        var requests = season.seasonalRequestEntity;
        var needs = Needs(requests);
        var wanted = needs.Keys.ToList();
        var items = board.OfType<ItemEntity>().ToList();
        var spare = items.Where(item => needs.TryGetValue(item.entityID, out var count)
            && items.Count(other => other.entityID == item.entityID) > count);

        if (!requests.IsQuantityMax() && items.Find(item => item.entityID == requests.GetRequiredID(requests.GetQuantity())) is { } asked)
            return () => HandIn(player, asked);
        if (RewardFor(season) is { } reward)
            return () => Buy(player, reward, UIID.SeasonalShop);
        if (items.OfType<XmasMysteryBoxEntity>().FirstOrDefault() is { } box)
            return () => Unwrap(player, box, wanted);
        if (board.OfType<SeasonalTimedCurrencyStoreEntity>().FirstOrDefault(store => store.Charges > 0
                && store.GetCurrencyManager().FindCurrencyByID(store.currencyID)?.IsQuantityMax() == false) is { } purse)
            return () => player.Press(purse);
        if (spare.FirstOrDefault() is { } surplus)
            return () => HandIn(player, surplus);
        if (Merge.FindPair([.. items.Where(item => !needs.ContainsKey(item.entityID))]) is var (one, other))
            return () => player.Drop(other, one);

        // Candy is saved for a store that the list needs and that is not yet built.
        var lacking = Lacking(seasons, season, board, wanted);
        if (free > SpareTiles && lacking?.CanAfford() == true)
            return () => Buy(player, lacking, UIID.SeasonalBuild);
        if (free <= 2 * SpareTiles && lacking is null && board.OfType<TileBlockEntity>().FirstOrDefault() is { } blocker
            && blocker.tileBlockClearerEntity.CanAfford())
            return () => player.Press(blocker) && player.Confirm();
        if ((free == 0 || (free <= SpareTiles && lacking is not null)) && Fodder(items, wanted) is { } fodder)
            return () => HandIn(player, fodder);
        if (free > SpareTiles && lacking is null && Second(seasons, season, needs.Take(1)) is { } second)
            return () => Buy(player, second, UIID.SeasonalBuild);
        if (free > 3 * SpareTiles && lacking is null && Ware(season, board) is { } ware)
            return () => Buy(player, ware, UIID.SeasonalBuild);
        // Spare Candy buys more of what the request at the top needs.
        if (free > 0 && Empty(seasons, board, needs.Take(1)) is { } empty && empty.seasonalRefillStationEntity.CanAfford())
            return () => Refill(player, empty);
        // A full board still makes room for the request at the top.
        if (free > 0 && Source(seasons, board, items, free > SpareTiles ? needs : needs.Take(1)) is { } store)
            return () => player.Press(store);
        return null;
    }

    /// <summary>How many of each item the next few requests still ask for.</summary>
    static Dictionary<EntityID, int> Needs(SeasonalRequestEntity requests)
    {
        var needs = new Dictionary<EntityID, int>();
        var first = requests.GetQuantity();
        for (var index = first; index < first + RequestsAhead && requests.DoesRequestExsist(index); index++)
        {
            var id = requests.GetRequiredID(index);
            needs[id] = needs.GetValueOrDefault(id) + requests.GetRequiredAmount(index)
                - (index == first ? requests.GetSeasonalRequestProgress() : 0);
        }

        return needs;
    }

    /// <summary>The first store that a wanted item needs and that stands nowhere on the board yet.</summary>
    static StationEntity? Lacking(SeasonalManager seasons, SeasonalEntity season, List<PhysicalEntity> board, List<EntityID> wanted)
    {
        var stores = board.OfType<SeasonalTimedStoreEntity>().ToList();
        foreach (var goal in wanted.Select(id => seasons.FindPhysicalEntity(id)).OfType<PhysicalEntity>())
        {
            if (stores.Exists(store => Survey.Yields(store, goal)))
                continue;
            return season.GetBuildableEntities().OfType<StationEntity>().FirstOrDefault(station =>
                station.PassedEntityRequirement() && !station.AtBuildLimit() && Survey.Yields(station, goal));
        }

        return null;
    }

    // The closing days are for spending what is left, once in each visit.
    static Func<bool>? Closing(Player player, SeasonalEntity season) =>
        RewardFor(season) is { } reward ? () => Buy(player, reward, UIID.SeasonalShop) : null;

    static bool Unwrap(Player player, XmasMysteryBoxEntity box, List<EntityID> wanted)
    {
        var pick = Math.Max(0, box.itemEntities.FindIndex(gift => Leads(gift, wanted)));
        if (!player.Press(box) || player.Game.Dialog is not UIConfirmMysteryBoxPanel dialog)
            return false;

        // Its buttons take a second to wake.
        player.Hands.Wait(1);
        return player.Hands.Tap(dialog.selectionButtons[pick]);
    }

    static bool HandIn(Player player, PhysicalEntity item) =>
        player.Hands.Drag(item.dungeonTile, ((SeasonalHalloweenHolder)player.Game.Seasons.activeRoomHolder!).activeHalloweenCauldron.boxCollider);

    /// <summary>What is handed in for its pay to make room: first what no request ahead wants, else the least.</summary>
    static ItemEntity? Fodder(List<ItemEntity> items, List<EntityID> wanted) =>
        items.Where(item => !Leads(item, wanted)).MinBy(item => item.level) ?? items.MinBy(item => item.level);

    /// <summary>Another of the store that the request at the top needs, if there is Candy for it.</summary>
    static StationEntity? Second(SeasonalManager seasons, SeasonalEntity season, IEnumerable<KeyValuePair<EntityID, int>> needs) =>
        needs.Select(need => seasons.FindPhysicalEntity(need.Key)).OfType<PhysicalEntity>()
            .SelectMany(goal => season.GetBuildableEntities().OfType<StationEntity>().Where(station => Survey.Yields(station, goal)))
            .FirstOrDefault(station => station.PassedEntityRequirement() && !station.AtBuildLimit() && station.CanAfford());

    /// <summary>A store that yields the request at the top, and has nothing left.</summary>
    static SeasonalTimedStoreEntity? Empty(SeasonalManager seasons, List<PhysicalEntity> board, IEnumerable<KeyValuePair<EntityID, int>> needs) =>
        needs.Select(need => seasons.FindPhysicalEntity(need.Key)).OfType<PhysicalEntity>()
            .SelectMany(goal => board.OfType<SeasonalTimedStoreEntity>().Where(store => store.Charges <= 0 && Survey.Yields(store, goal)))
            .FirstOrDefault();

    /// <summary>Pays Candy to fill a store at once, from its panel on the room's screen.</summary>
    static bool Refill(Player player, SeasonalTimedStoreEntity store) =>
        (player.Game.Board.IsActiveTile(store.dungeonTile) || player.Hands.Tap(store.dungeonTile))
        && player.Hands.Tap(player.Game.Button("Refill"))
        && player.Confirm();

    /// <summary>How much of the goal the item is: a half for each merge that it is away from it.</summary>
    static double PartOf(PhysicalEntity item, EntityID goal)
    {
        var share = 1.0;
        for (PhysicalEntity? link = item; link is not null; link = link.GetMergeResult(false), share /= 2)
        {
            if (link.entityID == goal)
                return share;
        }

        return 0;
    }

    /// <summary>Whether the item is wanted, or merges into something that is.</summary>
    static bool Leads(PhysicalEntity item, List<EntityID> wanted)
    {
        for (PhysicalEntity? link = item; link is not null; link = link.GetMergeResult(false))
        {
            if (wanted.Contains(link.entityID))
                return true;
        }

        return false;
    }

    /// <summary>A store with a charge that yields an item the requests ahead want more of than the board holds.</summary>
    static SeasonalTimedStoreEntity? Source(
        SeasonalManager seasons, List<PhysicalEntity> board, List<ItemEntity> items, IEnumerable<KeyValuePair<EntityID, int>> needs)
    {
        var stores = board.OfType<SeasonalTimedStoreEntity>().Where(store => store.Charges > 0).ToList();
        return needs.Where(need => items.Sum(item => PartOf(item, need.Key)) < need.Value)
            .Select(need => seasons.FindPhysicalEntity(need.Key)).OfType<PhysicalEntity>()
            .Select(goal => stores.Find(store => Survey.Yields(store, goal))).FirstOrDefault(store => store is not null);
    }

    /// <summary>A second of a store, or one not yet built, that there is Candy for.</summary>
    static GameEntity? Ware(SeasonalEntity season, List<PhysicalEntity> board) =>
        season.GetBuildableEntities().OfType<StationEntity>()
            .Where(station => station.PassedEntityRequirement() && !station.AtBuildLimit() && station.CanAfford())
            .FirstOrDefault();

    /// <summary>The first reward that the season's pay can buy, skins and relics before the rest.</summary>
    static GameEntity? RewardFor(SeasonalEntity season) =>
        season.rewardSkins.Where(skin => !skin.IsUnlocked()).Concat<GameEntity>(season.rewardRelics)
            .Concat(season.rewardTrades).Append(season.postEventCurrencyConverter).OfType<GameEntity>()
            .Where(reward => season.GetEntityListBySlotID((int)SeasonalShopMode.Rewards).Contains(reward) && reward.CanAfford())
            .FirstOrDefault();

    static bool Buy(Player player, GameEntity ware, UIID screen) =>
        player.Open(screen, screen == UIID.SeasonalShop ? (int)SeasonalShopMode.Rewards : null) && player.Buy(ware);
}
