/*
 * Drives a simulated game through the calendar of its seasonal events: when the door opens, what
 * stays usable once the active days end, and what is left on a later visit. Each test starts its
 * own game on a chosen date, moves time by restarting, minimising or shifting the clock, then
 * checks state and on-screen text. The private helpers carry the shared steps: Return restarts and
 * hands over to Dismiss, which clears the greeting screens, while Buy and Leave work the shop and
 * the exit. Nothing mutable is shared between tests.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Seasons;

public sealed class SeasonCalendarTests
{
    /// <summary>
    /// Tile indices in the season room. The same three serve the Halloween and the Xmas boards.
    /// </summary>
    const int Bucket = 3, Store = 10, Blocker = 41;

    /// <summary>
    /// The first two rows straddle the opening: 9 October gives no season, 10 October gives
    /// Halloween. A null season is mapped to None so that one expected value covers both outcomes.
    /// </summary>
    [Theory]
    [InlineData(10, 9, None)]
    [InlineData(10, 10, SeasonalHalloween)]
    [InlineData(11, 1, None)]
    [InlineData(12, 27, SeasonalXmas)]
    public void A_newcomer_finds_the_door_only_on_the_active_days(int month, int day, EntityID expected)
    {
        using var game = TestGame.OnDate(month, day);
        game.TapDoor(Room.Lobby);
        Assert.Equal(expected, game.Seasons.activeSeasonalEntity?.entityID ?? None);
        Assert.Equal(expected != None, game.Dialogue != TutorialID.None);
        var door = ((LobbyHolder)game.Board.activeRoomHolder!).seasonalDoorWay;
        // Without a season the expected pair is (false, null), so the door must lose its sprite as
        // well as be inactive.
        Assert.Equal((expected != None, game.Seasons.activeSeasonalEntity?.doorWay), (door.Active, door.Sprite));
    }

    [Fact]
    public void There_is_no_season_before_the_Vault_has_been_seen()
    {
        using var game = TestGame.OnDate(10, 9);
        game.Tutorial.FindTutorialEntityById(TutorialID.TutorialVault1)!.Lock();
        // Two days on from 9 October is the 11th, inside the Halloween days, so the null below
        // comes from the locked tutorial and not from the date.
        game.Restart(TimeSpan.FromDays(2));
        Assert.Null(game.Seasons.activeSeasonalEntity);
    }

    [Fact]
    public void A_restart_resumes_the_season_and_the_stores_have_filled_meanwhile()
    {
        using var game = TestGame.OnDate(10, 14).InGarden();
        game.PressTile(Bucket);
        game.PressTile(Store);
        game.PressTile(Store);
        // Taken after the presses, so the comparison after the restart covers whatever they put on
        // the board.
        var board = Layout(game);
        Return(game, TimeSpan.FromMinutes(46));
        game.InGarden();
        Assert.Equal(board, Layout(game));
        Assert.Equal(120, game.Currency(CurrencyHalloweenCandy).GetQuantity());
        Assert.Equal((9, 3), (game.EntityOn<TimedStoreEntity>(Bucket).Charges, game.EntityOn<TimedStoreEntity>(Store).Charges));
        Assert.Contains("3/4", game.Texts);
    }

    [Theory]
    [InlineData(10, 31, "The event is over. You can no longer use this.", "Thorns")]
    [InlineData(12, 27, "The Sleigh Down event is over. You can no longer use this.", "Snow")]
    public void Nothing_works_once_the_active_days_run_out_under_the_player(int month, int day, string purse, string blockers)
    {
        using var game = TestGame.OnDate(month, day).InGarden();
        // Keeps the ID of the item on tile 17, to prove later that a refused hand-in leaves it
        // there.
        var item = game.Place(game.Season.seasonalRequestEntity.GetRequiredID(0), 17).entityID;
        game.Currency(game.Season.mainCurrency).SetQuantity(500);
        // The jump stops two minutes short of twelve hours, and 120 frames of one second make up
        // the rest. The last stretch therefore passes frame by frame with the player still in the
        // room.
        game.Clock.Now += TimeSpan.FromHours(12) - TimeSpan.FromMinutes(2);
        game.Settle();
        game.Back();
        game.Run(120, frameSeconds: 1);

        game.PressTile(Bucket);
        Assert.Equal(purse, game.Toast);
        game.PressTile(Store);
        Assert.Equal("The event is over. You can no longer use this.", game.Toast);
        Assert.Same(game.Tile(Store).linkedEntity, game.SelectionPanel.activeGameEntity);
        game.HandIn(17);
        Assert.Equal(("The event is over. You can no longer do this.", item), (game.Toast, game.EntityOn(17)));
        game.PressTile(Blocker);
        // The blocker's refusal is checked only after its dialog is confirmed, unlike the two tile
        // presses above, which are refused at once.
        game.Confirm();
        Assert.Equal($"The event is over. You can no longer clear {blockers}.", game.Toast);
        game.Deny();
        Assert.Equal(UIID.SeasonalShop, game.ActiveScreen);
    }

    /// <summary>
    /// Three days after 30 October is 2 November, when a newcomer would find no season, yet this
    /// player still gets the shop. Five more days close it for good, and the skin stays unlocked.
    /// </summary>
    [Fact]
    public void The_closing_days_sell_prizes_and_buy_back_what_is_left()
    {
        using var game = TestGame.OnDate(10, 30).InGarden();
        game.Currency(CurrencyHalloweenPotion).SetQuantity(3250);
        Return(game, TimeSpan.FromDays(3));
        game.InGarden();
        Assert.Equal(UIID.SeasonalShop, game.ActiveScreen);
        Assert.DoesNotContain(game.All<UIPanel>(), panel => panel.activeGameEntity?.entityID == SeasonalDailyTrade1);

        // Read after the return, so the difference of 2000 covers only the purchase and the two
        // conversions.
        var gold = game.Currency(CurrencyGold).GetQuantity();
        Buy(game, game.PanelOf(SkinOmbrelixWitch));
        Assert.Equal(ConfirmID.BoughtSkin, game.OpenDialog);
        // Buy has already confirmed the purchase; this closes the follow-up dialog before the
        // converter is pressed.
        game.Confirm();
        for (var i = 0; i < 2; i++)
            Buy(game, game.Find<UIPanel>(panel => panel.activeGameEntity == game.Season.postEventCurrencyConverter));
        Assert.Equal(
            (50, gold + 2000), (game.Currency(CurrencyHalloweenPotion).GetQuantity(), game.Currency(CurrencyGold).GetQuantity()));

        Leave(game);
        Return(game, TimeSpan.FromDays(5));
        Assert.Null(game.Seasons.activeSeasonalEntity);
        Assert.True(game.Manager.skinManager.FindSkinByID(SkinOmbrelixWitch)!.IsUnlocked());
    }

    /// <summary>
    /// The game is minimised rather than restarted, so the player is still in the old room when the
    /// date changes. The next season is checked only after leaving, and it must be active but not
    /// started, even on 10 December.
    /// </summary>
    [Theory]
    [InlineData(2026, 11, 20, None)]
    [InlineData(2026, 12, 10, SeasonalXmas)]
    [InlineData(2026, 12, 29, None)]
    [InlineData(2027, 10, 20, SeasonalHalloween)]
    public void A_player_who_sleeps_through_the_end_in_the_room_can_still_spend_and_leave(
        int year, int month, int day, EntityID next)
    {
        using var game = TestGame.OnDate(10, 30).InGarden();
        game.Currency(CurrencyHalloweenPotion).SetQuantity(900);
        game.Minimise(game.TimeUntil(year, month, day));
        Dismiss(game);
        Assert.Contains("The Fire Is Out", game.Texts);
        Buy(game, game.PanelOf(SeasonalOtherReward1));
        Leave(game);

        Assert.Equal(next, game.Seasons.activeSeasonalEntity?.entityID ?? None);
        Assert.False(game.Seasons.IsEventStarted());
        Assert.Equal(0, game.Currency(CurrencyHalloweenPotion).GetQuantity());
        Assert.Equal(1, game.Manager.inventoryManager.FindInventoryEntity(InventoryMain)!.GetCurrentSize());
    }

    /// <summary>
    /// Here the player is in the dungeon and the game is restarted, so no farewell visit takes
    /// place: the visitor on tile 0 and the 70 candies are gone on return.
    /// </summary>
    [Theory]
    [InlineData(2026, 11, 5, None)]
    [InlineData(2026, 12, 10, SeasonalXmas)]
    public void A_season_that_ended_while_the_game_was_closed_takes_its_visitor_along(int year, int month, int day, EntityID next)
    {
        using var game = TestGame.OnDate(10, 30).InGarden().InRoom(Room.Dungeon);
        game.Place(CharacterTrickOrTreaterHalloween, 0);
        game.Currency(CurrencyHalloweenCandy).SetQuantity(70);
        Return(game, game.TimeUntil(year, month, day));
        Assert.Equal(next, game.Seasons.activeSeasonalEntity?.entityID ?? None);
        Assert.Equal((None, 0), (game.EntityOn(0), game.Currency(CurrencyHalloweenCandy).GetQuantity()));
    }

    [Fact]
    public void A_year_later_the_season_is_fresh()
    {
        using var game = TestGame.OnDate(12, 6).InGarden();
        // Captured before the blocker is cleared, as the reference for next year's board.
        var fresh = Layout(game);
        game.Currency(CurrencyXmasCandyCane).SetQuantity(500);
        game.Currency(CurrencyXmasPresents).SetQuantity(500);
        game.Season.seasonalRequestEntity.SetQuantity(9);
        game.Season.seasonalRequestEntity.SetSeasonalRequestProgress(1);
        game.PressTile(Blocker);
        game.Confirm();
        game.Tap("Rewards");
        game.ReadDialogue();
        Buy(game, game.PanelOf(SeasonalOtherReward1));

        Return(game, game.TimeUntil(2027, 12, 6));
        game.TapDoor(Room.Lobby);
        Assert.Equal(TutorialID.TutorialXmasStartInside, game.Dialogue);
        // Fetched again after the restart, so the checks read what the restarted game holds.
        var season = game.InGarden().Season;
        Assert.Equal(fresh, Layout(game));
        GameEntity[] counted =
        [
            season.seasonalRequestEntity, season.tileBlockClearerEntity, season.rewardTrades[0],
            .. season.currencies.Select(game.Currency),
        ];
        Assert.All(counted, entity => Assert.Equal(0, entity.GetQuantity()));
        Assert.Equal(0, season.seasonalRequestEntity.GetSeasonalRequestProgress());
    }

    [Fact]
    public void The_season_offer_counts_its_claims_by_the_year_on_the_clock()
    {
        using var game = TestGame.OnDate(12, 6);
        var claims = game.Seasons.seasonalEntities.Single(season => season.entityID == SeasonalXmas).seasonalIAPItem!.trackerEntity!;
        claims.IncreaseQuantity(1);
        var thisYear = game.Clock.Now;
        // No restart here: the same tracker reads 0 in 2027 and 1 again once the clock goes back,
        // so a claim is kept under its year, not erased.
        game.Clock.Now += game.TimeUntil(2027, 12, 6);
        Assert.Equal(0, claims.GetQuantity());
        game.Clock.Now = thisYear;
        Assert.Equal(1, claims.GetQuantity());
    }

    /// <summary>
    /// The panel must have a main button. Settling around the tap lets the confirmation appear
    /// before it is answered.
    /// </summary>
    internal static void Buy(TestGame game, UIPanel panel)
    {
        game.Settle();
        game.Tap(panel.mainButton!);
        game.Settle();
        game.Confirm();
        game.Settle();
    }

    /// <summary>
    /// ConvertAll builds a new list, so a stored layout does not follow later board changes; list
    /// equality then compares tile by tile, in order.
    /// </summary>
    static List<EntityID> Layout(TestGame game) => game.Board.activeDungeonTiles.ConvertAll(tile => tile.GetLinkedEntityID());

    static void Return(TestGame game, TimeSpan away)
    {
        game.Restart(away);
        Dismiss(game);
    }

    static void Dismiss(TestGame game)
    {
        game.Settle();
        if (game.ActiveScreen == UIID.Offline || game.Dialogue != TutorialID.None)
        {
            game.ReadDialogue();
            game.Back();
        }
        // A second round catches dialogue that appears only after the first screen has closed.
        game.Settle();
        game.ReadDialogue();
    }

    static void Leave(TestGame game)
    {
        game.Tap("Back to the Lobby");
        // The lobby is checked only once the camera has arrived, so every caller continues from
        // there.
        game.AwaitCamera();
        Assert.Equal(UIID.Lobby, game.ActiveScreen);
    }
}
