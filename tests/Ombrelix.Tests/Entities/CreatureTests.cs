/*
 * Tests creatures on the board: what they produce in play and while the game is away, which pairs
 * merge and into what, and the limits on legendaries and other special kinds. Dungeon lays the
 * given entities on tiles from 0 upwards, so the tile numbers in each test follow the order of its
 * arguments. The tests then drag, wait, minimise or restart through TestGame and read the board,
 * the currencies or the toast.
 */
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Entities;

public sealed class CreatureTests
{
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 75)]
    public void A_creature_produces_once_a_cycle_at_any_frame_rate(bool quickened, int cycles)
    {
        using var game = Dungeon(CreatureEyeMonster2);
        if (quickened)
            game.Gift(BonusTier2Spell3);
        game.RunUntil(() => game.Amount(CurrencySlime) > 0, withinSeconds: 11);
        var each = game.Amount(CurrencySlime);

        // Starts right after a payment, so 601 seconds hold 60 cycles of ten seconds, or 75 of
        // eight when quickened, with one to spare. Frames of .13 do not divide a cycle evenly: if
        // the remainder were dropped, eight seconds would take 62 frames or 8.06 seconds, and 75
        // cycles would need 604.5.
        game.Run(601, frameSeconds: .13f);

        Assert.Equal(each * (1 + cycles), game.Amount(CurrencySlime));
    }

    [Fact]
    public void A_creature_that_is_held_loses_its_cycle()
    {
        using var game = Dungeon(CreatureEyeMonster1);
        // Picks the creature up and does not let go, so the 25 seconds below, time enough for two
        // cycles of ten, must bring nothing.
        game.Hold(0, game.Scene.ViewPointOf(game.Tile(5)));
        var before = game.Amount(CurrencySlime);
        game.Run(25, frameSeconds: .1f);
        Assert.Equal(before, game.Amount(CurrencySlime));
    }

    /// <summary>
    /// The goose gives one gold every ten seconds: 19 seconds pay 1 and the other nine pay nothing,
    /// while 3600 pay 360.
    /// </summary>
    [Theory]
    [InlineData(19, 1)]
    [InlineData(3600, 360)]
    public void Time_away_pays_whole_cycles(int seconds, int cycles)
    {
        using var game = Dungeon(CreatureGoldenGoose1);
        var before = game.Amount(CurrencyGold);
        game.Minimise(TimeSpan.FromSeconds(seconds));
        Assert.Equal(cycles, game.Amount(CurrencyGold) - before);
    }

    [Fact]
    public void A_vast_offline_amount_stops_at_the_cap()
    {
        using var game = Dungeon(CreatureEyeMonster1);
        // Two cycles of this already exceed what an int can hold, so the total has to stop at the
        // cap without wrapping round.
        game.EntityOn<CreatureEntity>(0).awardCurrencyBundle!.segments = [new(CurrencySlime, 2_000_000_000)];
        game.Minimise(TimeSpan.FromDays(7));
        Assert.Equal(game.Currency(CurrencySlime).GetCurrencyCap(), game.Amount(CurrencySlime));
    }

    [Theory]
    [InlineData(ItemBones, ItemBones, None, ItemRibcage)]
    [InlineData(ItemRibcage, ItemRibcage, None, CreatureSkeleton1)]
    [InlineData(CreatureSkeleton7, CreatureSkeleton7, None, None)]
    [InlineData(ItemLobbyKeyPart2, ItemLobbyKeyPart1, None, ItemLobbyKey)]
    [InlineData(ItemLobbyKeyPart1, ItemLobbyKeyPart1, None, None)]
    [InlineData(StationGrave5, StationGrave5, None, None)]
    [InlineData(StationGrave5, StationGrave5, BonusLichUnlock, CreatureLich1)]
    [InlineData(CreatureLich1, CreatureReaper1, None, None)]
    [InlineData(CreatureLich1, CreatureReaper1, BonusLichReaperMutantUnlock, CreatureLichReaperMutant1)]
    [InlineData(CreatureLich1, CreatureLich1, BonusLichReaperMutantUnlock, None)]
    public void Only_the_right_pairs_merge(EntityID dragged, EntityID target, EntityID unlock, EntityID result)
    {
        using var game = Dungeon(dragged, target);
        if (unlock != None)
            game.Gift(unlock);
        game.Drag(0, 1);
        // The board is compared as it comes back from a restart. A pair that does not merge has
        // swapped tiles, while a merge leaves tile 0 empty and its result on tile 1.
        game.Restart();
        Assert.Equal(result == None ? (target, dragged) : (None, result), (game.EntityOn(0), game.EntityOn(1)));
    }

    /// <summary>
    /// A skip takes level 1 to 3, but level 6 only to 7, where the chain ends. Two ribcages make a
    /// creature yet get no luck, because it is what goes into the merge that counts.
    /// </summary>
    [Theory]
    [InlineData(BonusID.CreatureSkipLevel, CreatureSkeleton1, CreatureSkeleton3, 1)]
    [InlineData(BonusID.CreatureSkipLevel, CreatureSkeleton6, CreatureSkeleton7, 1)]
    [InlineData(BonusID.CreatureSkipLevel, ItemBones, ItemRibcage, 1)]
    [InlineData(BonusID.CreatureDoubleMerge, CreatureSkeleton1, CreatureSkeleton2, 2)]
    [InlineData(BonusID.CreatureDoubleMerge, ItemRibcage, CreatureSkeleton1, 1)]
    public void Luck_in_a_merge_is_for_creatures_alone(BonusID luck, EntityID merged, EntityID result, int count)
    {
        using var game = Dungeon(merged, merged, CreatureLich1);
        // The lich on tile 2 lends its bonus to the test: an amount of 1 is a certainty, so no
        // chance is left. The bonus values must be updated afterwards for the change to take
        // effect.
        var charm = (BonusEntitySingle)game.EntityOn<CreatureBoosterEntity>(2).bonusEntity;
        (charm.bonusID, charm.bonusAmount) = (luck, 1);
        game.Manager.UpdateBonusValues();
        game.Drag(0, 1);
        Assert.Equal(count, game.CountOnBoard(result));
    }

    [Fact]
    public void A_legendary_boosts_from_the_board_and_keeps_to_its_limit()
    {
        using var game = Dungeon(StationGrave5, StationGrave5, CreatureLich1, StationGrave5, StationGrave5);
        game.Gift(BonusLichUnlock);
        var cap = game.Currency(CurrencyMana).GetCurrencyCap();

        game.Drag(0, 1);
        Assert.True(game.Currency(CurrencyMana).GetCurrencyCap() > cap);
        Assert.True(game.Manager.inventoryManager.IsEntityInInventory(StationGrave3, InventoryMain));

        // The lich set out at the start and the one just merged make two, so this merge is refused
        // and both graves stay.
        game.Drag(3, 4);
        Assert.Equal("You may only have 2 of this Legendary.", game.Toast);
        Assert.Equal(2, game.CountOnBoard(StationGrave5));
    }

    [Fact]
    public void An_Undead_Alien_that_cannot_win_is_turned_back_three_times()
    {
        using var game = Dungeon(CharacterRival, CreatureUndeadAlien1);
        for (var warning = 1; warning <= 3; warning++)
        {
            game.Drag(1, 0);
            Assert.EndsWith($"(Warning {warning}/3)", game.Toast);
            game.Settle();
        }
        // After three warnings the fourth drag goes through: the creature is lost and the rival
        // stays.
        game.Drag(1, 0);
        Assert.Equal(CharacterRival, Assert.Single(game.Board.GetAllEntitiesOnGameBoard()).entityID);
    }

    [Theory]
    [InlineData(.099, 0)]
    [InlineData(.1, 1)]
    [InlineData(.999, 2)]
    [InlineData(5, 3)]
    public void A_Guzzler_looks_and_pays_as_full_as_it_is(double share, int size)
    {
        using var game = Dungeon(CreatureGuzzler1);
        var max = game.EntityOn<PhysicalEntity>(0).GetMaxQuantity();
        // Cut down to a whole amount. A share of 5 offers five times what fits, and the guzzler
        // must hold no more than its maximum.
        game.Manager.dungeonManager.FeedTheGuzzlers((int)(max * share));
        // Moved and restarted, so both its look and its content have to come back from the save on
        // the new tile.
        game.Drag(0, 5);
        game.Restart();

        var guzzler = game.EntityOn<CreatureGrowOnFeedEntity>(5);
        Assert.Same(guzzler.guzzlerAnimators[size], guzzler.mainAnimator.Set);
        Assert.Equal((int)(max * Math.Min(1, share)), guzzler.feedCurrencyBundle!.GetCurrencyAmount(0));
    }
}
