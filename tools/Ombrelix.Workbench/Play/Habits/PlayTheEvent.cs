namespace Ombrelix.Workbench.Play.Habits;

/// <summary>
/// Plays the bee event in the first minutes of each visit: starts it when it may, keeps every bee beside a flower, breeds
/// more from the hives, buys what honey buys, claims the prizes and completes the event once they are all in.
/// </summary>
public sealed class PlayTheEvent : IHabit
{
    // The Dungeon has the rest of the visit.
    static readonly TimeSpan Share = TimeSpan.FromMinutes(5);

    // Some room for what the hives and the trades hand out.
    const int SpareTiles = 2;

    // A prize that cannot be handed over, as its room is full, is given up after so long.
    const int PatienceSeconds = 2 * EventManager.StageSeconds;

    // The bees that are kept at their flowers, whatever fights.
    const int KeptBees = 4;

    public bool Act(Player player)
    {
        var events = player.Game.Events;
        if (player.SecondsLeft < (Bot.VisitLength - Share).TotalSeconds || !events.IsRoomUnlocked())
            return false;
        if (events.activeEvent is not { } running)
            return events.CanStartAnyEvent() && Start(player);

        var errand = Errand(player, running);
        return errand is not null && player.GoTo(Room.Event) && errand();
    }

    static bool Start(Player player)
    {
        var game = player.Game;
        if (!player.GoTo(Room.Lobby) || !player.Hands.Tap(game.Board.activeRoomHolder!.changeRoomEntities
                .FirstOrDefault(door => door.roomToChange == Room.Event)))
            return false;
        return game.ActiveScreen == UIID.EventSelect
            && player.Hands.Tap(player.OnScreen<UIEventSelectPanel>(_ => true)?.mainButton)
            && player.Hands.ReadDialogue();
    }

    static Func<bool>? Errand(Player player, EventEntity running)
    {
        var events = player.Game.Events;
        var claimer = running.eventPrizeClaimer;
        if (claimer.GetNextReward(0) is { } prize && claimer.CanAfford() && claimer.FindObstacle(prize) is null)
            return () => player.Open(UIID.EventShop, (int)EventList.Overview) && player.Choose(claimer);
        if (events.IsEventOver())
            return IsDone(claimer, events) ? () => Complete(player) : null;

        var board = events.GetAllEntitiesOnGameBoard();
        var free = events.activeDungeonTiles.Count - board.Count;
        var inventory = player.Game.Inventory(EntityID.InventoryEvent);
        if (inventory.GetCurrentSize() > 0 && free > SpareTiles)
            return () => player.Hands.Tap(RoomScreen(player)?.uIInventoryPanel.mainButton);
        if (board.OfType<HoneyCombPileEntity>().FirstOrDefault(pile => !HasPartner(pile, board)) is { } pile)
            return () => Bank(player, pile);
        if (Merge.FindPair([.. board.Where(CanMerge)]) is var (one, other))
            return () => player.Drop(other, one);
        if (Fight(board) is var (fighter, bear))
            return () => player.Drop(fighter, bear);
        if (IdleBee(events, board) is var (bee, tile))
            return () => player.Hands.Drag(bee.dungeonTile, tile);
        if (Ware(running, free, board.Exists(entity => entity is BearEntity)) is { } ware)
            return () => Buy(player, ware);
        if (free > SpareTiles && board.OfType<HiveEntity>().FirstOrDefault(hive => hive.Charges > 0) is { } hive)
            return () => player.Press(hive);
        return null;
    }

    // Prizes that no room can take now are not waited for without end.
    static bool IsDone(EventPrizeClaimer claimer, EventManager events) =>
        claimer.GetNextReward(0) is null || !claimer.CanAfford() || events.GetEventTimeRemaining() < -PatienceSeconds;

    static bool Complete(Player player) =>
        player.Open(UIID.EventShop, (int)EventList.Overview)
        && player.Hands.Tap(player.OnScreen<UIEventPrizeClaimPanel>(_ => true)?.postEventCompleteEventButton);

    static bool HasPartner(HoneyCombPileEntity pile, List<PhysicalEntity> board) =>
        pile.GetMergeResult(false) is not null && board.Exists(other => other != pile && other.entityID == pile.entityID);

    static UIEvent? RoomScreen(Player player) => player.Game.UI.activeUI as UIEvent;

    /// <summary>The bees beyond the best few are spent on a bear, once they are enough to beat it.</summary>
    static (CreatureBeeEntity Fighter, BearEntity Bear)? Fight(List<PhysicalEntity> board)
    {
        if (board.OfType<BearEntity>().FirstOrDefault() is not { } bear)
            return null;
        var fighters = board.OfType<CreatureBeeEntity>().OrderByDescending(bee => bee.GetDamage()).Skip(KeptBees).ToList();
        var health = bear.GetQuantity();
        if (fighters.Sum(bee => bee.GetDamage()) < health)
            return null;
        var fighter = fighters.Where(bee => bee.GetDamage() >= health).LastOrDefault() ?? fighters[0];
        return (fighter, bear);
    }

    static bool CanMerge(PhysicalEntity entity) => entity is not (HoneyCombPileEntity or HiveEntity { Charges: > 0 });

    static bool Bank(Player player, HoneyCombPileEntity pile) =>
        player.Hands.Tap(pile.dungeonTile) && player.Hands.Tap(RoomScreen(player)?.sellPanel.mainButton);

    /// <summary>A bee with no flower beside it, and a free tile beside the best flower that has one.</summary>
    static (CreatureBeeEntity Bee, DungeonTile Tile)? IdleBee(EventManager events, List<PhysicalEntity> board)
    {
        if (board.OfType<CreatureBeeEntity>().FirstOrDefault(bee => bee.activeFlower is null) is not { } bee)
            return null;
        var tile = board.OfType<FlowerEntity>().OrderByDescending(flower => flower.GetFlowerBoost())
            .SelectMany(flower => events.GetAllAdjoiningTiles(flower.dungeonTile))
            .FirstOrDefault(tile => tile.linkedEntity is null);
        return tile is null ? null : (bee, tile);
    }

    /// <summary>What honey and Honeycomb can buy now: boosts first, then the stations to build, then the trades.</summary>
    static GameEntity? Ware(EventEntity running, int free, bool hasBear)
    {
        var boosts = running.bonusesToDisplay.Where(boost => !boost.IsQuantityMax() && boost.CanAfford());
        var builds = free > SpareTiles
            ? running.GetBuildableEntities().Where(station => station is not BearEntity || !hasBear).Select(station =>
                station.PassedEntityRequirement() ? station : station.entityRequirement!.requirementEntity!)
            .Where(ware => ware.CanAfford())
            : [];
        var trades = running.eventTrades.Where(trade => !trade.advert && IsPaidInHoney(trade) && trade.CanAfford());
        return boosts.Concat(builds).Concat(trades).FirstOrDefault();
    }

    static bool IsPaidInHoney(GameEntity ware) =>
        ware.purchaseRequirement?.GetCurrencyID(0) is EntityID.CurrencyEvent1Honey or EntityID.CurrencyEvent1HoneyComb;

    static bool Buy(Player player, GameEntity ware) => ware switch
    {
        BonusEntityEventBoost => player.Open(UIID.EventShop, (int)EventList.Boosts) && player.Buy(ware),
        EventTradeEntity => player.Open(UIID.EventShop, (int)EventList.Trades) && player.Buy(ware),
        _ => player.Open(UIID.EventBuild) && player.Buy(ware),
    };
}
