/*
 * Plays the Apiary's rules through drags, taps and buttons: where a bee earns honey, when flowers
 * and hives may be merged or binned, how hives refill, and what a fight with a bear costs and
 * pays. Apiary builds a settled event game from pairs of tile and entity. HoneyOfOneCycle empties
 * the honey and plays one ten-second cycle, so its result is the yield of the bees as they then
 * stand.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Events;

/// <summary>Bees, flowers, hives and bears on the Apiary's board, which is seven tiles wide.</summary>
public sealed class BeeTests
{
    [Fact]
    public void A_bee_works_only_beside_a_flower_and_prefers_the_best()
    {
        // In rows of seven, tile 8 has 0 and 16 as diagonal neighbours, while 20 and 27 lie in the
        // last column, out of the bee's reach.
        using var game = Apiary((8, CreatureEvent1Bee2), (20, StationEvent1Flower1), (27, StationEvent1Flower3));
        var bee = game.EntityOn<CreatureBeeEntity>(8);
        Assert.Equal(0, HoneyOfOneCycle(game));
        Assert.True(bee.noProductionElement!.noproductionSprite.Active);

        game.Drag(from: 20, to: 0);
        Assert.Equal(5, HoneyOfOneCycle(game));
        Assert.False(bee.noProductionElement.noproductionSprite.Active);
        game.Drag(from: 27, to: 16);
        // Flower1 is still beside the bee on tile 0, so 7 and not 5 or 12 shows that the best
        // flower counts alone.
        Assert.Equal(7, HoneyOfOneCycle(game));

        game.Restart();
        // The hourly rate is 7 per cycle times 360 cycles of ten seconds, 2520, found again after
        // loading.
        Assert.Equal(7 * 360, game.Events.GetResourcePerHour(CurrencyEvent1Honey));
    }

    [Fact]
    public void The_golden_flower_follows_the_best_plain_one_as_that_is_merged_and_binned()
    {
        using var game = Apiary(
            (0, StationEvent1FlowerGolden), (1, CreatureEvent1Bee1), (2, StationEvent1Flower3), (3, StationEvent1Flower3));
        var bee = game.EntityOn<CreatureBeeEntity>(1);
        game.Drag(from: 3, to: 2);
        Assert.Equal(3, bee.GetCurrencyModifier(CurrencyEvent1Honey));

        game.Settle();
        // The merged flower is still selected after the drag, so Sell acts on it; with it gone the
        // golden flower falls back to a modifier of 1.
        game.Tap("Sell");
        game.Settle();
        game.Tap("Get rid of it");
        Assert.Equal((None, 1f), (game.EntityOn(2), bee.GetCurrencyModifier(CurrencyEvent1Honey)));
    }

    /// <summary>
    /// The egg fills the second tile without being a flower or a hive. A plain flower beside the
    /// golden one does not make the golden one removable.
    /// </summary>
    [Theory]
    [InlineData(StationEvent1Flower1, None, false)]
    [InlineData(StationEvent1Flower1, StationEvent1Flower2, true)]
    [InlineData(StationEvent1FlowerGolden, StationEvent1Flower2, false)]
    [InlineData(StationEvent1Hive1, None, false)]
    [InlineData(StationEvent1Hive1, StationEvent1Hive2, true)]
    public void The_last_flower_and_the_last_hive_cannot_be_binned(EntityID selected, EntityID other, bool canBin)
    {
        using var game = Apiary((0, selected), (1, other == None ? ItemEvent1Egg : other));
        game.TapTile(0);
        Assert.Equal(canBin, game.Texts.Contains("Bin"));
    }

    [Fact]
    public void Hives_that_hold_something_merge_only_at_the_fourth_try()
    {
        using var game = Apiary((0, StationEvent1Hive1), (1, StationEvent1Hive1));
        for (var warning = 1; warning <= 3; warning++)
        {
            game.Drag(from: 0, to: 1);
            Assert.Equal($"It's best to only merge empty hives. (Warning {warning}/3)", game.Toast);
            game.Settle();
        }
        game.Drag(from: 0, to: 1);
        Assert.Equal(StationEvent1Hive2, game.EntityOn(1));
    }

    [Fact]
    public void A_hive_is_emptied_by_taps_and_gains_a_charge_every_four_minutes()
    {
        using var game = Apiary((0, StationEvent1Hive1));
        var hive = game.EntityOn<HiveEntity>(0);
        // Ten charges give ten drops and the eleventh tap none, so the hive and its drops make 11
        // entities.
        for (var taps = 0; taps < 11; taps++)
            game.PressTile(0);
        Assert.Equal(11, game.Board.GetAllEntitiesOnGameBoard().Count);
        Assert.Same(hive.emptyHive, hive.spriteRenderer.Sprite);

        // 13 minutes hold three whole spans of four; the minute over adds no charge.
        game.Minimise(TimeSpan.FromMinutes(13));
        Assert.Equal(3, hive.Charges);
        Assert.Same(hive.entityIcon, hive.spriteRenderer.Sprite);
    }

    [Fact]
    public void Merging_senior_bees_leaves_honeycomb_to_claim_and_a_restart_leaves_no_more()
    {
        using var game = Apiary((0, CreatureEvent1Bee4), (1, CreatureEvent1Bee4));
        game.Drag(from: 0, to: 1);
        game.Settle();
        game.TapTile(game.TileOf(ItemEvent1HoneyComb2));
        game.Settle();
        game.Tap("Claim");
        // A second payout on loading would show as another entity beside the merged bee.
        game.Restart();
        Assert.Equal(3, game.Currency(CurrencyEvent1HoneyComb).GetQuantity());
        Assert.Equal(CreatureEvent1Bee5, Assert.Single(game.Events.GetAllEntitiesOnGameBoard()).entityID);
    }

    // With nothing to claim, the four buttons stood to the left of an empty fifth place.
    [Fact]
    public void The_bottom_row_spreads_evenly_whether_or_not_there_is_something_to_claim()
    {
        using var game = Apiary((0, ItemEvent1HoneyComb2));
        Assert.Equal(["Lobby", "Build", "", "Prizes"], EvenlySpread(game));
        game.TapTile(0);
        game.Settle();
        Assert.Equal(["Lobby", "Build", "", "Prizes", "Claim"], EvenlySpread(game));

        // The captions of the buttons that show, from the left; Vurizi has none.
        static string[] EvenlySpread(TestGame game)
        {
            var shown = game.Find<UIEvent>().sellPanel.holder.Parent!.Children.Where(button => button.IsActiveInScene).ToList();
            var middles = shown.Select(button => game.AreaOf(button)).Select(area => (area.Min.X + area.Max.X) / 2).ToList();
            // The middles lie around x = 0 and 219 apart: four at -328.5, -109.5, 109.5 and 328.5,
            // five from -438 to 438. A hidden place kept in the row would shift the average.
            Assert.Equal(0, middles.Average(), tolerance: 1);
            Assert.All(middles.Zip(middles.Skip(1), (left, right) => right - left), step => Assert.Equal(219, step, tolerance: 1));
            Assert.All(shown, button => Assert.True(game.CanReach(button)));
            return [.. shown.Select(button => TestGame.TextsOf(button).FirstOrDefault() ?? "")];
        }
    }

    [Fact]
    public void A_bear_costs_the_bees_that_beat_it_and_pays_honey_that_scores()
    {
        using var game = Apiary((0, CombatEntityEvent1Bear1), (1, CreatureEvent1Bee3), (2, CreatureEvent1Bee3));
        game.Events.activeEvent!.ResetCurrencies();
        game.Drag(from: 1, to: 0);
        Assert.Equal(52, game.EntityOn<BearEntity>(0).GetQuantity());
        // The bear survives the first bee with 52 left; the damage bonus is granted between the
        // fights, and the second bee finishes it.
        game.Events.activeEvent.bonusHolder.FindBonusByID(BonusEvent1Damage)!
            .PurchaseOrUnlockSuccessful(null, fromInventory: false);
        game.Drag(from: 2, to: 0);

        Assert.Empty(game.Board.GetAllEntitiesOnGameBoard());
        Assert.Equal(900_000, game.Events.GetEventScore());
    }

    static TestGame Apiary(params (int, EntityID)[] board)
    {
        var game = TestGame.PastTutorial().InEvent().WithApiary(board);
        game.Settle();
        return game;
    }

    static int HoneyOfOneCycle(TestGame game)
    {
        game.Currency(CurrencyEvent1Honey).SetQuantity(0);
        game.Run(10, frameSeconds: .2f);
        return game.Currency(CurrencyEvent1Honey).GetQuantity();
    }
}
