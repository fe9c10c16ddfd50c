/*
 * Checks the timed event over its life: the door opens, the event starts, time runs out, prizes
 * are claimed and a later event begins. The clock is moved by hand, by setting the seconds left or
 * by passing a span to Minimise or Restart, and results are read from screen texts, scores and
 * currencies. A start from the Lobby goes through StartFromTheLobby, while other tests take
 * InEvent as their starting point. The last two theories hand seconds straight to the stage and
 * display code without entering an event.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Events;

/// <summary>An event from its door to its completion.</summary>
public sealed class EventTests
{
    [Fact]
    public void The_tip_stone_opens_the_door_and_the_cutscene_starts_the_event()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(19).InRoom(Room.Lobby);
        game.Manager.vaultManager.UnlockRoom();
        Assert.False(game.Events.CanUnlockEventRoom());
        game.AtDevourerLevel(20).TapDoor(Room.Event);
        Assert.Equal(UIID.Lobby, game.ActiveScreen);

        // Reaching level 20 does not open the door by itself: the tap above leaves the player in
        // the Lobby, and the door opens once the tip stone's dialogue has been read.
        game.PressTile(game.TileOf(CharacterTipStoneLobby));
        game.ReadDialogue();
        Assert.Equal("Unlocked the Event Door.", game.Toast);
        Assert.True(Lobby(game).notificationPoint.image.Enabled);
        game.Settle();
        StartFromTheLobby(game);

        Assert.Equal((Room.Event, UIID.Event), (game.Events.GetRoom(), game.ActiveScreen));
        Assert.Equal(2, game.Board.GetAllEntitiesOnGameBoardByFamily(EntityFamily.Event1Hive).Count);
        Assert.Same(game.Events.GetEventMainTheme()!.backgroundMusic, game.Manager.soundManager.eventAudioSource.Clip);
        game.TapDoor(Room.Lobby);
        Assert.Same(game.Events.activeEvent!.doorWay, Lobby(game).doorway.Sprite);
        Assert.False(Lobby(game).notificationPoint.image.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_absence_over_the_end_pays_until_then_and_leaves_the_prizes_and_a_way_out(bool quits)
    {
        using var game = TestGame.PastTutorial().InEvent().WithApiary((0, CreatureEvent1Bee1), (1, StationEvent1Flower1));
        // 36005 seconds is just over ten hours, so four days away (345600 seconds) run far past
        // the end. The accepted score, about 72010, is two points a second up to the end; the
        // whole absence at that rate would give 691200.
        game.Events.SetEventTimeRemaining(36005);
        if (quits)
            game.Restart(TimeSpan.FromDays(4));
        else
            game.Minimise(TimeSpan.FromDays(4));
        game.Settle();
        Assert.Contains("Finished", game.Texts);
        Assert.InRange(game.Events.GetEventScore(), 72000, 72040);
        game.Tap("Back");
        if (!quits)
        {
            game.AwaitCamera();
            game.Back();
            game.AwaitCamera();
            game.Tap("Back to the Lobby");
        }
        game.InRoom(Room.Lobby).TapDoor(Room.Event);

        Assert.Equal(UIID.EventShop, game.ActiveScreen);
        Assert.DoesNotContain("Complete", game.Texts);
        // Two prizes are waiting, and Complete stays off the screen until they are claimed.
        game.Tap("Claim");
        game.Tap("Claim");
        Assert.Equal([ItemCoin2, ItemPotionMana2], game.Inventory().entityIDs);
        game.Tap("Complete");
        Assert.Equal((Room.Lobby, UIID.Lobby), (game.Events.GetRoom(), game.ActiveScreen));
        Assert.InRange(game.Events.events[0].highScoreStat.GetStatValue(), 72000, 72040);
    }

    [Fact]
    public void The_next_event_starts_afresh_ten_days_after_the_last_began()
    {
        using var game = TestGame.PastTutorial().InEvent().WithInventory(InventoryEvent, ItemEvent1Egg);
        var bees = game.Events.activeEvent!;
        // From here the event is loaded with state that must not reach the next one: currency,
        // bonuses, a prize count, boosts and a skin, besides the egg already in the event
        // inventory.
        game.Currency(CurrencyEvent1Honey).IncreaseQuantity(50_000);
        bees.bonusHolder.bonus.ForEach(bonus => bonus.PurchaseOrUnlockSuccessful(null, fromInventory: false));
        bees.eventPrizeClaimer.SetQuantity(99);
        bees.tempBoostTracker!.SetQuantity(1);
        bees.permBoostIAP!.Unlock();
        game.Manager.skinManager.FindSkinByID(SkinTipStoneBeeKeeper)!.Unlock();
        game.Minimise(TimeSpan.FromDays(3));
        game.Open(UIID.EventShop);
        game.Events.MoveCameraToRoom(buildMode: true);
        game.Tap("Complete");
        Assert.Equal(Room.Lobby, game.Events.GetRoom());

        // Three days have passed already, so 6.9 more make 9.9 and the next event is still shut;
        // the further .1 below completes the ten.
        game.Restart(TimeSpan.FromDays(6.9));
        game.InRoom(Room.Lobby).TapDoor(Room.Event);
        Assert.Equal(UIID.EventSelect, game.ActiveScreen);
        Assert.False(game.Button("Back in").Interactable);
        game.Restart(TimeSpan.FromDays(.1));
        StartFromTheLobby(game.InRoom(Room.Lobby));

        // Fetched again after the restarts, so that the assertions read the event now running and
        // not the object changed above.
        bees = game.Events.activeEvent!;
        Assert.InRange(game.Events.GetEventScore(), 0, 500);
        Assert.InRange(game.Currency(CurrencyEvent1Honey).GetQuantity(), 0, 50);
        Assert.Equal((10f, 0), (game.Events.ScoreModifier(), bees.eventPrizeClaimer.GetQuantity()));
        Assert.Equal(40, game.Currency(CurrencyEvent1HoneyComb).GetQuantity());
        Assert.Equal(1, game.CountOnBoard(StationEvent1FlowerGolden));
        Assert.Single(bees.GetBuildableEntities());
        Assert.Empty(game.Inventory(InventoryEvent).entityIDs);
        Assert.False(bees.tempBoostIAP!.IsUnlocked());
    }

    [Theory]
    [InlineData(UIID.Event)]
    [InlineData(UIID.EventShop)]
    public void Time_running_out_leads_to_the_prizes_and_stops_the_score(UIID screen)
    {
        using var game = TestGame.PastTutorial().InEvent();
        game.Open(screen, screen == UIID.EventShop ? (int)EventList.Trades : null);
        game.Events.FinishEvent(checkEventIsOver: true);
        game.Events.SetEventTimeRemaining(2);
        game.Run(4, frameSeconds: .25f);

        var score = game.Events.GetEventScore();
        // Honey gained after the end must leave the score as it was.
        game.Currency(CurrencyEvent1Honey).IncreaseQuantity(100);
        Assert.Equal(score, game.Events.GetEventScore());
        Assert.Contains("Complete", game.Texts);
        Assert.DoesNotContain("Trades", game.Texts);
        Assert.DoesNotContain("Back", game.Texts);
    }

    [Fact]
    public void A_saved_event_that_does_not_exist_is_forgotten()
    {
        using var game = TestGame.PastTutorial();
        game.Events.UnlockRoom();
        // ItemBones is a valid ID but no event, so the restart has to drop it and leave the way
        // open for a new start.
        game.Events.SetCurrentEvent(ItemBones);
        game.Restart();
        Assert.True(game.Events.CanStartAnyEvent());
    }

    /// <summary>
    /// A stage begins exactly on the threshold: 172801 seconds is two days and one second, still
    /// stage 0 with 1s to go, while 172800 is already stage 1 with a full day ahead. Stage 2 has no
    /// later threshold, hence the different text.
    /// </summary>
    [Theory]
    [InlineData(172801, 0, "Refreshes 1s")]
    [InlineData(172800, 1, "Refreshes 1d")]
    [InlineData(86401, 1, "Refreshes 1s")]
    [InlineData(86400, 2, "Final Trades")]
    public void The_stage_changes_with_each_day(int secondsLeft, int stage, string countdown)
    {
        using var game = TestGame.PastTutorial();
        game.Events.SetEventTimeRemaining(secondsLeft);
        game.Events.CheckEventStage();
        Assert.Equal((stage, countdown), (game.Events.GetEventStage(), game.Events.GetTimeTillNextTheshold()));
    }

    /// <summary>
    /// 90061 seconds is 1 day, 1 hour, 1 minute and 1 second, and the odd second is dropped. 59.2
    /// rounds up to a whole minute.
    /// </summary>
    [Theory]
    [InlineData(90061, "1 Day", "1h1m")]
    [InlineData(59.2, "0 Day", "1m")]
    [InlineData(30, "0 Day", "30s")]
    [InlineData(172800, "2 Days", "")]
    [InlineData(0, "---", "---")]
    public void The_time_left_reads_as_days_and_the_rest(double seconds, string days, string rest)
    {
        Assert.Equal(days, EventTimeRemainingDisplay.GetTimeForDisplay(seconds, getDays: true));
        Assert.Equal(rest, EventTimeRemainingDisplay.GetTimeForDisplay(seconds, getDays: false));
    }

    /// <summary>
    /// Valid only while the Lobby is the active room; the cast fails on another kind of holder.
    /// </summary>
    static LobbyHolder Lobby(TestGame game) => (LobbyHolder)game.Manager.lobbyManager.activeRoomHolder!;

    /// <summary>
    /// Needs the Lobby on view and the event door unlocked. The dialogue has to be read before the
    /// camera is awaited.
    /// </summary>
    static void StartFromTheLobby(TestGame game)
    {
        game.TapDoor(Room.Event);
        game.Settle();
        game.Tap("Start");
        Assert.Equal(TutorialID.TutorialEventBuzzlewick, game.Dialogue);
        game.ReadDialogue();
        game.AwaitCamera();
    }
}
