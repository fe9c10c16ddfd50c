/*
 * Plays the two seasons through a scripted game, on 14 October for Halloween and 6 December for
 * Christmas. Each test builds its own TestGame, enters the garden where the case needs it, and
 * writes purses or counters directly to stand just before the moment of interest. It then acts as
 * a player would, with hand-ins, drags, taps and dialogs, and checks purses, tiles and the texts
 * on screen. Merge does the drag that the merge and visitor tests repeat.
 */
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Tests.Seasons.SeasonCalendarTests;

namespace Ombrelix.Tests.Seasons;

public sealed class SeasonPlayTests
{
    /// <summary>
    /// Tile indexes in the garden. The toasts expected in The_sink_refuses_the_fixtures show a
    /// Pumpkin Patch on the first and a Thicket on the second.
    /// </summary>
    const int Store = 10, Blocker = 41;

    [Fact]
    public void The_sink_pays_for_everything_and_the_requests_count_only_what_they_ask_for()
    {
        using var game = TestGame.OnDate(10, 14).InGarden();
        var brew = game.Currency(CurrencyHalloweenPotion);
        // The totals are running sums. The big pumpkin pays 3 but leaves the badge at 0/2, as it
        // was not asked for; the first small one adds 1 and counts; the second adds 21, because it
        // also completes the request, and the badge starts again at 0/2.
        foreach (var (item, total, badge) in ((EntityID, int, string)[])
            [(ItemHalloweenPumpkinBig, 3, "0/2"), (ItemHalloweenPumpkinSmall, 4, "1/2"), (ItemHalloweenPumpkinSmall, 25, "0/2")])
        {
            game.Place(item, 17);
            game.HandIn(17);
            Assert.Equal((None, total), (game.EntityOn(17), brew.GetQuantity()));
            Assert.Equal(badge, game.UI.uISeasonal.seasonalRequestPanel.secondaryText!.Text);
        }
        Assert.Equal(1, game.Season.seasonalRequestEntity.GetQuantity());
        Assert.Contains("Just right!", game.Texts);
    }

    [Fact]
    public void The_last_request_ends_the_list_but_not_the_pay()
    {
        using var game = TestGame.OnDate(12, 6).InGarden();
        var requests = game.Season.seasonalRequestEntity;
        // One below the maximum leaves just the last request open.
        requests.SetQuantity(requests.GetMaxQuantity() - 1);
        // The required amount is read once, before any hand-in, and counting down to zero
        // inclusive gives one swan more than the request needs. That extra swan arrives when the
        // list has ended and must still pay its 80; the 1000 comes once.
        for (var given = requests.GetTotalRequiredAmount(); given >= 0; given--)
        {
            game.Place(ItemXmasSwan, 17);
            game.HandIn(17);
        }
        Assert.Equal(1000 + 4 * 80, game.Currency(CurrencyXmasPresents).GetQuantity());
        game.Tap("RequestCard");
        Assert.Contains("Checked Twice", game.Texts);
    }

    [Theory]
    [InlineData(Store, "This Pumpkin Patch cannot be put in the Great Cauldron.")]
    [InlineData(3, "This Candy Bucket cannot be put in the Great Cauldron.")]
    [InlineData(Blocker, "Thicket cannot be put in the Great Cauldron.")]
    [InlineData(6, "He says he is too stringy, and that he has a pitchfork.")]
    public void The_sink_refuses_the_fixtures(int tile, string toast)
    {
        using var game = TestGame.OnDate(10, 14).InGarden();
        var standing = game.EntityOn(tile);
        game.HandIn(tile);
        // The very entity that stood there before must still be on the tile, so a refusal may
        // neither consume nor replace it.
        Assert.Equal((toast, standing), (game.Toast, game.EntityOn(tile)));
    }

    [Fact]
    public void Refills_rise_to_a_last_price_and_start_again_the_next_day()
    {
        using var game = TestGame.OnDate(10, 14).InGarden();
        var candy = game.Currency(CurrencyHalloweenCandy);
        // A count of 3 puts the price at 90. The next refill costs 120, and the one after it 120
        // again, which shows that the rise has stopped.
        game.Season.refillStationEntity.SetQuantity(3);
        foreach (var price in (int[])[90, 120, 120])
        {
            // One candy short, the first Confirm must leave the dialog open and take nothing; the
            // same dialog then accepts the exact price.
            candy.SetQuantity(price - 1);
            // The refill of the round before left 4 charges and no Refill button, so the store has
            // to be run down again.
            game.Tile(Store).SetSecondaryQuantity(1);
            game.PressTile(Store);
            game.Tap("Refill");
            game.Confirm();
            Assert.Equal(ConfirmID.RefillStation, game.OpenDialog);
            candy.SetQuantity(price);
            Assert.Contains($"-{price}", game.Texts);
            game.Confirm();
            Assert.Equal((0, 4), (candy.GetQuantity(), game.EntityOn<TimedStoreEntity>(Store).Charges));
            Assert.DoesNotContain("Refill", game.Texts);
        }
        game.Minimise(TimeSpan.FromDays(1));
        Assert.Equal(0, game.Season.refillStationEntity.GetQuantity());
    }

    [Fact]
    public void Every_blocker_can_be_cleared_at_a_rising_price()
    {
        using var game = TestGame.OnDate(12, 6).InGarden();
        // Exactly the sum of all the blockers' prices: a purse of 0 at the end means that each was
        // cleared and none was charged twice.
        game.Currency(CurrencyXmasCandyCane).SetQuantity(1840);
        foreach (var blocker in game.Board.GetAllEntitiesOnGameBoard().OfType<TileBlockEntity>())
        {
            game.PressTile(game.Board.activeDungeonTiles.IndexOf(blocker.dungeonTile));
            game.Confirm();
        }
        Assert.Equal(4, game.Board.GetAllEntitiesOnGameBoard().Count);
        Assert.Equal(
            (0, 180), (game.Currency(CurrencyXmasCandyCane).GetQuantity(), game.Currency(CurrencyXmasPresents).GetQuantity()));
    }

    [Fact]
    public void Requests_unlock_stores_which_are_built_up_to_their_limit()
    {
        using var game = TestGame.OnDate(10, 14).InGarden();
        // Pays for two Scarecrows with nothing left over, so the limit of 2 and the empty purse
        // are reached together.
        game.Currency(CurrencyHalloweenCandy).SetQuantity(320);
        // Two finished requests unlock the Scarecrow but leave another store locked, whose panel
        // shows its progress as 2/6.
        game.Season.seasonalRequestEntity.SetQuantity(2);
        game.Tap("Build");
        Assert.Equal(TutorialID.TutorialHalloweenBuild, game.Dialogue);
        game.ReadDialogue();
        Assert.Equal(3, game.All<UISeasonalBuildPanel>().Count());
        Assert.Contains("2/6 requests", game.Texts);

        Buy(game, game.PanelOf(StationHalloweenScarecrow));
        Buy(game, game.PanelOf(StationHalloweenScarecrow));
        Assert.Equal((2, 0), (game.CountOnBoard(StationHalloweenScarecrow), game.Currency(CurrencyHalloweenCandy).GetQuantity()));
        Assert.Equal(["Scarecrow", "Limit - 2/2", "All built"], TestGame.TextsOf(game.PanelOf(StationHalloweenScarecrow)));
    }

    [Fact]
    public void A_wrapped_gift_leaves_paper_which_makes_a_box_to_choose_from()
    {
        using var game = TestGame.OnDate(12, 6).InGarden();
        game.Place(ItemXmasBigBear, 16);
        game.Place(ItemXmasBigBear, 17);
        game.Drag(from: 16, to: 17);
        game.Settle();
        // The merge on tile 17 drops the paper on a tile the test does not choose, so it has to be
        // looked up.
        var paper = game.TileOf(ItemXmasGreenWrapping);
        game.Place(ItemXmasGreenWrapping, 30);
        game.Drag(from: paper, to: 30);
        game.PressTile(30);

        var gift = ((UIConfirmMysteryBoxPanel)game.Dialog!).selectionButtons[1];
        // Half a second after the dialog opens, a touch on a gift must not choose it yet: the box
        // stays on its tile. Once the dialog has settled, the same gift can be taken.
        game.Run(.5);
        game.TapAt(game.Scene.ViewPointOf(gift));
        Assert.Equal(ItemXmasGreenMysteryBox, game.EntityOn(30));
        game.Settle();
        game.Tap(gift);
        Assert.Equal(
            (ItemXmasBigBearWrapped, ItemXmasTrifle, UIID.Seasonal), (game.EntityOn(17), game.EntityOn(30), game.ActiveScreen));
    }

    [Fact]
    public void Only_merges_in_the_Dungeon_pay_and_only_after_a_visit_to_the_room()
    {
        using var game = TestGame.OnDate(10, 14);
        var (candy, tracker) = (game.Currency(CurrencyHalloweenCandy), game.Season.mergeTrackerEntity);
        (tracker.thresholds, tracker.maxChance) = ([2], [1, int.MaxValue]);
        // Neither merge may pay: this one comes before the first visit to the garden, and the next
        // is made in the garden itself.
        Merge(game, ItemBones);
        Merge(game.InGarden(), ItemHalloweenStraw);
        Assert.Equal(0, candy.GetQuantity());

        game.InRoom(Room.Dungeon);
        for (var i = 0; i < 3; i++)
            Merge(game, ItemBones);
        Assert.Equal((2, 2), (candy.GetQuantity(), tracker.GetQuantity()));
    }

    [Fact]
    public void The_visitor_comes_twice_a_day_and_pays_for_an_advert()
    {
        using var game = TestGame.OnDate(12, 6).InGarden().InRoom(Room.Dungeon);
        var visitor = game.Season.seasonalVisitorEntity;
        // Keeps merges from paying candy canes, so that the 100 at the end can be put down to the
        // two adverts.
        game.Season.mergeTrackerEntity.maxChance = [int.MaxValue];
        foreach (var comes in (bool[])[true, true, false])
        {
            // Lifts the counter to its threshold, so the next merge is the one that brings the
            // visitor, if the day still allows one.
            visitor.SetSpawnValue(visitor.spawnThreshold);
            Merge(game, CreatureSkeleton1);
            game.ReadDialogue();
            // TileOf gives a negative index when nothing on the board matches, as on the third
            // try.
            Assert.Equal(comes, game.TileOf(CharacterCarollerXmas) >= 0);
            if (!comes)
                continue;
            game.PressTile(game.TileOf(CharacterCarollerXmas));
            game.WatchAdvert();
        }
        Assert.Equal(100, game.Currency(CurrencyXmasCandyCane).GetQuantity());
    }

    [Fact]
    public void The_shop_drops_what_sells_out_and_swaps_once_a_day()
    {
        using var game = TestGame.OnDate(10, 14).InGarden();
        game.Currency(CurrencyHalloweenPotion).SetQuantity(5000);
        game.Tap("Rewards");
        game.ReadDialogue();
        Buy(game, game.PanelOf(SeasonalRelicReward3));
        Assert.NotNull(game.Manager.vaultManager.FindEntityOnGameBoard(RelicFood4, randomise: false));
        // A reward that is sold out loses its panel, whereas the daily trade below keeps its own
        // and says Tomorrow.
        Assert.DoesNotContain(game.All<UIPanel>(), panel => panel.activeGameEntity?.entityID == SeasonalRelicReward3);

        Buy(game, game.PanelOf(SeasonalDailyTrade3));
        Assert.Contains("Tomorrow", TestGame.TextsOf(game.PanelOf(SeasonalDailyTrade3)));
        game.Minimise(TimeSpan.FromDays(1));
        Assert.True(game.Season.currencyConverters[2].CanAfford());
    }

    [Fact]
    public void The_offer_is_claimed_from_the_seasonal_shop()
    {
        using var game = TestGame.OnDate(12, 6).InGarden();
        game.Tap("Rewards");
        game.ReadDialogue();
        Buy(game, game.PanelOf(IAPWinterBundle));
        Assert.Equal((250, UIID.SeasonalShop), (game.Currency(CurrencyXmasCandyCane).GetQuantity(), game.ActiveScreen));
    }

    /// <summary>
    /// Puts two of the same entity on tiles 16 and 17 and drags one onto the other. It settles
    /// before returning, so callers can read the outcome at once.
    /// </summary>
    static void Merge(TestGame game, EntityID entityID)
    {
        game.Place(entityID, 16);
        game.Place(entityID, 17);
        game.Drag(from: 16, to: 17);
        game.Settle();
    }
}
