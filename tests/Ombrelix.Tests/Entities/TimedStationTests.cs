/*
 * Checks stations that work by a countdown: chickens that lay eggs, the Robo Chicken that stores
 * them, and an altar turned into a timed store. The quantity of a chicken's tile is its timer in
 * seconds, which starts again from 1800 after an egg, and tests set it directly to bring that
 * moment near. The timer has to hold for frames played, time away and the purchase dialog alike.
 */
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Entities;

public sealed class TimedStationTests
{
    [Fact]
    public void A_boxed_in_chicken_waits_and_lays_as_soon_as_a_neighbour_is_moved()
    {
        // Tiles 1, 4 and 5 are the neighbours of corner tile 0; tiles 2 and 3 are free but out of
        // reach.
        using var game = Dungeon(StationFoulChicken1, ItemFang, None, None, ItemFang, ItemFang);
        game.Tile(0).SetQuantity(2);
        game.Run(6, frameSeconds: .25f);
        // Six seconds from 2 would reach -4; the timer stops at -1 while the egg waits for room.
        Assert.Equal((-1, 0), (game.Tile(0).GetQuantity(), game.CountOnBoard(ItemGreenEgg)));

        game.Drag(1, 3);
        game.Run(1.1);
        Assert.Equal(ItemGreenEgg, game.EntityOn(1));
        Assert.InRange(game.Tile(0).GetQuantity(), 1798, 1799);
    }

    [Fact]
    public void Chickens_merged_in_the_frame_of_their_tick_lay_no_egg_and_a_moved_one_keeps_time()
    {
        using var game = Dungeon(StationFoulChicken1, StationFoulChicken1);
        game.Hold(0, game.Scene.ViewPointOf(game.Tile(1)));
        // The release is sent without a frame of its own, so the single one-second Step handles
        // the merge and the tick together.
        game.Stage.Input.PointerUp(0, game.Scene.ViewPointOf(game.Tile(1)));
        game.Step(1);
        Assert.Equal(StationFoulChicken2, Assert.Single(game.Board.GetAllEntitiesOnGameBoard()).entityID);

        game.Drag(1, 6);
        var timer = game.Tile(6).GetQuantity();
        game.Run(10, frameSeconds: .25f);
        Assert.Equal((timer - 10, 0), (game.Tile(6).GetQuantity(), game.Tile(1).GetQuantity()));
    }

    [Fact]
    public void An_egg_that_is_due_as_the_game_starts_is_laid_once()
    {
        using var game = Dungeon(StationFoulChicken1);
        // A due egg could be laid by the catch-up on loading and again by the first tick; two
        // entities are the chicken and one egg.
        game.Tile(0).SetQuantity(0);
        game.Restart();
        game.Run(2, frameSeconds: .25f);
        Assert.Equal(2, game.Board.GetAllEntitiesOnGameBoard().Count);
    }

    /// <summary>
    /// With 600 seconds left, 5000 away lay the first egg and leave 4400, which is two more
    /// intervals of 1800 and 800 over: 3 eggs, timer 1000. After 500,000 the three neighbouring
    /// tiles are full and the timer waits at 0. The lower bound allows for seconds that pass around
    /// the restart.
    /// </summary>
    [Theory]
    [InlineData(5000, 3, 1000)]
    [InlineData(500, 0, 100)]
    [InlineData(500_000, 3, 0)]
    public void A_chicken_catches_up_by_whole_intervals_while_it_has_room(int away, int eggs, int timer)
    {
        using var game = Dungeon(StationFoulChicken1);
        game.Tile(0).SetQuantity(600);
        game.Restart(TimeSpan.FromSeconds(away));
        Assert.Equal(eggs, game.CountOnBoard(ItemGreenEgg));
        Assert.InRange(game.Tile(0).GetQuantity(), timer - 2, timer);
    }

    [Fact]
    public void An_egg_can_be_bought_at_a_price_that_falls_while_the_dialog_is_open()
    {
        using var game = Dungeon(StationFoulChicken1);
        game.Currency(CurrencyGems).SetQuantity(1);
        // Just over five minutes costs more than the one Gem held, so the first Confirm buys
        // nothing. Six seconds later it is under five and the same Gem is enough.
        game.Tile(0).SetQuantity(304);
        game.PressTile(0);
        game.Settle();
        Assert.Contains("This Chicken spawns an egg every 30m.", game.Texts);

        game.Confirm();
        Assert.Equal((ConfirmID.InstantSpawn, 0), (game.OpenDialog, game.CountOnBoard(ItemGreenEgg)));

        game.Run(6);
        Assert.Contains(game.Texts, text => text.StartsWith("(Saving 4m5", StringComparison.Ordinal));
        game.Confirm();
        Assert.Equal((ConfirmID.None, 1, 0), (game.OpenDialog, game.CountOnBoard(ItemGreenEgg), game.Amount(CurrencyGems)));
        Assert.InRange(game.Tile(0).GetQuantity(), 1799, 1800);
    }

    [Fact]
    public void An_egg_held_up_for_room_is_sold_as_laid_further_off_not_as_time_saved()
    {
        using var game = Dungeon(StationFoulChicken1, ItemHam, ItemHam, ItemHam, ItemHam, ItemHam, ItemHam);
        game.Currency(CurrencyGems).SetQuantity(1);
        game.Tile(0).SetQuantity(0);
        game.PressTile(0);
        game.Settle();
        Assert.Contains("(Due now, no room: laid further off)", game.Texts);
        game.Confirm();
        Assert.Equal((1, 0), (game.CountOnBoard(ItemGreenEgg), game.Amount(CurrencyGems)));
    }

    [Fact]
    public void The_Robo_Chicken_stores_a_dozen_eggs_and_lets_one_out_for_a_tap()
    {
        using var game = Dungeon(StationRoboChicken1);
        // One place of twelve is left: three intervals fill it and the timer stays at 0. The next
        // egg is therefore due already, and is stored within about a second of the tap that makes
        // room.
        game.Tile(0).SetSecondaryQuantity(11);
        game.Manager.dungeonManager.AdjustForOfflineTime(3 * 1800, timeWarp: false);
        Assert.Equal((12, 0), (game.Tile(0).GetSecondaryQuantity(), game.Tile(0).GetQuantity()));

        game.PressTile(0);
        Assert.Equal((11, 2), (game.Tile(0).GetSecondaryQuantity(), game.Board.GetAllEntitiesOnGameBoard().Count));
        game.Run(1.1);
        Assert.Equal(12, game.Tile(0).GetSecondaryQuantity());
    }

    [Fact]
    public void A_timed_store_runs_dry_and_fills_again_to_its_limit()
    {
        var content = Edited("stations", "StationAltar1,SpawnerEntity", "StationAltar1,TimedStoreEntity");
        var lines = content.Read("tables/stations.csv").TrimEnd().Split("\r\n");
        // The added columns go straight onto the end of each line, which relies on a trailing
        // comma there. Each row below the header gets 2 charges and 60 seconds.
        var table = lines.Select((line, index) => line + (index == 0 ? "maxCharges,spawnTime," : "2,60,") + "\r\n");
        content = content.With("tables/stations.csv", string.Concat(table));
        using var game = Dungeon(new GameSetup { Content = content }, StationAltar1);
        game.Currency(CurrencySlime).SetQuantity(5000);
        var store = game.EntityOn<TimedStoreEntity>(0);

        for (var tap = 0; tap < 3; tap++)
            game.PressTile(0);
        Assert.Equal(("This Altar is empty.", 2), (game.Toast, game.CountOnBoard(ItemFang)));

        game.Run(60, frameSeconds: .25f);
        Assert.Equal(1, store.Charges);
        // An hour would bring 60 charges; the store stops at its limit of 2.
        game.Minimise(TimeSpan.FromHours(1));
        Assert.Equal(2, store.Charges);
    }
}
