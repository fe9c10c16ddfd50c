/*
 * Sets up the bee event's shots, each a name with the steps that bring a test game to the moment
 * shown. Shots from before the event starts go through AtTheDoor, while most later ones go through
 * Thriving, which fills one busy board and hands the same game back so that a tap or an opened
 * screen can follow. Golden and Over build on Thriving in turn, one for the store-styled dialogs
 * and one for the end. The tile numbers used by the shots hold only as long as Thriving places the
 * same things on them.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Shots;

/// <summary>The bee event, from its door to its end.</summary>
sealed class EventShots : IShotList
{
    /// <summary>
    /// Each tile must match what Thriving puts there: 15 holds a Bee6, for instance, and yields
    /// event-panel-bee and event-info-bee. The name idle-bee is also tested below to leave out its
    /// info shot, so renaming it here would bring that shot back.
    /// </summary>
    static readonly (string Name, int Tile)[] Selections =
        [("bee", 15), ("queen", 18), ("idle-bee", 3), ("flower", 16), ("hive", 28), ("bear", 34), ("honeycomb", 31)];

    public IEnumerable<Shot> Shots =>
    [
        new("event-door", game => AtTheDoor(game)),
        new("event-door-running", game => game.InEvent().InRoom(Room.Lobby)),
        new("event-select", game => AtTheDoor(game).TapDoor(Room.Event)),
        new("event-select-cooldown", game =>
        {
            // Nothing here runs the event's clock down as Over does, so the finish is asked for
            // with its check turned off. It must come before the screen opens, for the screen is
            // to show the wait after an event.
            Thriving(game).Events.FinishEvent(checkEventIsOver: false);
            game.Open(UIID.EventSelect);
        }),
        new("event-cutscene", game =>
        {
            // Start is a button of the select screen, so that screen has to be open before the
            // tap.
            AtTheDoor(game).Open(UIID.EventSelect);
            game.Tap("Start");
        }),
        new("event-start", game => game.InEvent()),
        new("event-queen-speaks", game =>
        {
            game.InEvent().Tutorial.FindTutorialEntityById(TutorialID.TutorialEventBuzzlewick)!.Lock();
            game.Tutorial.PlayTutorial(TutorialID.TutorialEventBuzzlewick);
        }),
        .. Selections.Select(each => new Shot($"event-panel-{each.Name}", game => Thriving(game).TapTile(each.Tile))),
        .. Selections.Where(each => each.Name != "idle-bee")
            .Select(each => new Shot($"event-info-{each.Name}", game => Thriving(game).ExplainTile(each.Tile))),
        // The screen opens at the bee itself; the brood that it grew from is higher up.
        new("event-info-brood", game =>
        {
            Thriving(game).ExplainTile(15);
            game.ScrollTo(game.PanelOf(ItemEvent1Egg));
        }),
        .. Enum.GetValues<EventList>()
            .Select(list => new Shot($"event-shop-{list}", game => Thriving(game).Open(UIID.EventShop, (int)list))),
        new("event-build", game => Thriving(game).Tap("Build")),
        new("event-score", game => Thriving(game).Tap("Score")),
        new("event-boost", game => Golden(game, ConfirmID.EventBoost, running => running.bonusesToDisplay[0])),
        new("event-trade", game => Golden(game, ConfirmID.EventTrade, running => running.eventTrades[1])),
        new("event-trade-advert", game => Golden(game, ConfirmID.EventTrade, running => running.eventTrades[0])),
        new("event-unlock", game => Golden(game, ConfirmID.UnlockEventStation, running => running.bonusHolder.bonus[^1])),
        new("event-offer", game => Golden(game, ConfirmID.UnlockedEventBundle, running => running.permBoostIAP!)),
        new("event-offline", game => Thriving(game).Minimise(TimeSpan.FromHours(5))),
        new("event-over", game => Over(game, claimed: 8)),
        new("event-over-complete", game => Over(game, claimed: 99)),
    ];

    static TestGame AtTheDoor(TestGame game)
    {
        // The room is unlocked before the move to the lobby, so that its door is there to be
        // tapped as an open one.
        game.Events.UnlockRoom();
        return game.InRoom(Room.Lobby);
    }

    static TestGame Thriving(TestGame game)
    {
        game.InEvent().WithApiary(
            (0, CharacterTipStoneEvent1), (6, CharacterNecromancerEvent1),
            (16, StationEvent1Flower5), (19, StationEvent1FlowerGolden), (33, StationEvent1Flower2),
            (3, CreatureEvent1Bee1), (8, CreatureEvent1Bee3), (9, CreatureEvent1Bee4), (15, CreatureEvent1Bee6),
            (18, CreatureEvent1Bee7), (23, CreatureEvent1Bee2), (28, StationEvent1Hive4), (21, StationEvent1Hive2),
            (29, ItemEvent1Larvae), (30, ItemEvent1Pupa), (31, ItemEvent1HoneyComb2), (34, CombatEntityEvent1Bear2));
        game.Currency(CurrencyEvent1Honey).IncreaseQuantity(4_200_000);
        game.Currency(CurrencyEvent1HoneyComb).IncreaseQuantity(18);
        // There is an active event only once InEvent has run, so this cannot move above it.
        var running = game.Events.activeEvent!;
        running.eventPrizeClaimer.SetQuantity(7);
        // The trades at 0 and 1 have shots of their own and are left alone; only the one at 3 is
        // locked.
        running.eventTrades[3].Lock();
        // This is the same bonus that event-boost opens, so that dialog shows it after a purchase.
        running.bonusesToDisplay[0].PurchaseOrUnlockSuccessful(null, fromInventory: false);
        // Needs at least three buildable entities, each with a requirement, or the set-up throws.
        running.buildableEntities[..3].ForEach(entity => entity.entityRequirement!.requirementEntity!.Unlock());
        // Comes last so that the game takes in the changes above; two seconds in half-second
        // frames make about four updates.
        game.Run(2, frameSeconds: .5f);
        return game;
    }

    /// <summary>
    /// The arguments are worked out before Open is called, so Thriving has run and the active event
    /// exists by the time subject picks from it.
    /// </summary>
    static void Golden(TestGame game, ConfirmID dialog, Func<EventEntity, GameEntity> subject) =>
        game.Open(dialog, subject(Thriving(game).Events.activeEvent!), ConfirmPanelType.Store);

    static void Over(TestGame game, int claimed)
    {
        // The score goes in while the event still has time, and the claimed count then replaces
        // the 7 that Thriving set. Only after both is the time brought to zero, and the run that
        // follows lets the game notice it.
        Thriving(game).Events.IncreaseEventScore(2e8f, Event1Buzzlewick);
        game.Events.activeEvent!.eventPrizeClaimer.SetQuantity(claimed);
        game.Events.SetEventTimeRemaining(0);
        game.Run(2, frameSeconds: .5f);
    }
}
