/*
 * Checks what stations do when tapped, merged, saved and loaded: which currency they charge, what
 * they drop, and what the player is told when a tap cannot work. A typical test lays out a board
 * with Dungeon, where the station under test stands on tile 0, presses it, and compares drops,
 * currency and the toast in one tuple. Restart stands between steps where the result must survive
 * saving.
 */
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Entities;

public sealed class StationTests
{
    [Fact]
    public void A_new_game_has_one_Grave_however_often_it_is_started()
    {
        using var game = TestGame.PastTutorial();
        game.Restart();
        Assert.Equal((1, 1), (game.TileOf(StationGrave1), game.CountOnBoard(StationGrave1)));
    }

    [Fact]
    public void Every_template_can_stand_on_its_board_and_be_restored()
    {
        using var game = Dungeon().AtDevourerLevel(36);
        var cast = game.Templates.Where(entity => entity is CreatureEntity or ItemEntity or StationEntity)
            .Where(entity => entity.linkedRoom == Room.Dungeon);
        // Batches of up to 49 are laid out by index, so each entity can be compared with its own
        // tile. ToList takes the batches before the loop, since the loop restarts the game whose
        // templates the query reads.
        foreach (var batch in cast.Select(entity => entity.entityID).Chunk(49).ToList())
        {
            game.WithDungeon(batch).Restart();
            game.Run(11, frameSeconds: .25f);
            Assert.Equal(batch, batch.Select((_, index) => game.EntityOn(index)));
            Assert.All(game.Board.GetAllEntitiesOnGameBoard(), entity => Assert.NotNull(entity.spriteRenderer.Shown));
        }
    }

    [Fact]
    public void A_spawner_charges_for_each_drop_and_not_for_a_full_board()
    {
        using var game = Dungeon(StationGrave1);
        var mana = game.Amount(CurrencyMana);
        var cost = game.Template(StationGrave1).dropTable!.purchaseRequirement!.GetCurrencyAmount(0);
        // Eleven drops leave no free tile, so the last three of the 14 taps must neither drop nor
        // charge.
        for (var tap = 0; tap < 14; tap++)
            game.PressTile(0);
        Assert.Equal((11, mana - 11 * cost), (game.CountOnBoard(ItemBones), game.Amount(CurrencyMana)));
    }

    [Theory]
    [InlineData(StationGrave1, 0)]
    [InlineData(ItemChestIce, 0)]
    [InlineData(StationSoulConverter1, 1000)]
    [InlineData(StationTelepad1, 0)]
    public void A_tap_on_a_full_board_says_there_is_no_space_and_spends_nothing(EntityID tapped, int charge)
    {
        using var game = Dungeon(tapped);
        // The Soul Grinder needs 1000 souls for a drop and would otherwise answer that it has
        // none. Max leaves a station that starts with more as it is.
        game.Tile(0).SetQuantity(Math.Max(charge, game.Tile(0).GetQuantity()));
        game.FillBoard();
        var mana = game.Amount(CurrencyMana);
        game.PressTile(0);
        Assert.Equal(("There's no space in the Lair.", mana, tapped), (game.Toast, game.Amount(CurrencyMana), game.EntityOn(0)));
    }

    [Fact]
    public void A_spawner_that_runs_on_a_currency_without_a_refill_says_how_much_is_missing()
    {
        // Changes the currency and leaves the rest of the row, so the price stays the altar's own.
        var content = Edited("station-drops", "StationAltar1,CurrencySlime", "StationAltar1,CurrencyGold");
        using var game = Dungeon(new GameSetup { Content = content }, StationAltar1);
        game.PressTile(0);
        Assert.Equal("You need 220 more Gold.", game.Toast);
    }

    [Fact]
    public void A_Grave_that_cannot_be_afforded_points_a_newcomer_to_the_Mana_potion_and_others_to_a_refill()
    {
        using var game = Dungeon(StationGrave1, ItemPotionMana1);
        game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.MadeLevel3Grave);
        game.Currency(CurrencyMana).SetQuantity(0);
        game.PressTile(0);
        Assert.Equal((null, "Feed the Devourer a Potion to replenish your Mana."), (game.Dialog, game.Toast));
        // The board and the empty Mana stay the same; tutorial progress alone turns the hint into
        // the refill dialog.
        game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.Finished);
        game.PressTile(0);
        Assert.Equal((ConfirmID.RefillSingleCurrency, 0), (game.OpenDialog, game.CountOnBoard(ItemBones)));
    }

    [Fact]
    public void Merged_boosters_raise_the_cap_further_and_still_do_after_a_restart()
    {
        using var game = Dungeon(StationManaBooster1, StationManaBooster1);
        var cap = game.Currency(CurrencyMana).GetCurrencyCap();
        game.Drag(0, 1);
        var raised = game.Currency(CurrencyMana).GetCurrencyCap();
        // Filled to the raised cap, the amount would come back smaller if it were loaded against a
        // cap without the merged booster.
        game.Currency(CurrencyMana).SetQuantity(raised);
        game.Restart();

        Assert.True(raised > cap);
        Assert.Equal((raised, raised), (game.Currency(CurrencyMana).GetCurrencyCap(), game.Amount(CurrencyMana)));
    }

    [Fact]
    public void The_build_list_ends_with_the_first_station_that_is_still_locked()
    {
        using var game = Dungeon();
        game.Gift(BonusGraveUnlock);
        // The bonus unlocks the Grave; the booster is the one locked station shown after it, and
        // those behind it stay out of the list.
        Assert.Equal(
            [StationGrave1, StationManaBooster1],
            game.Manager.stationManager.GetEntityListBySlotID(0).Select(station => station.entityID));
    }

    [Fact]
    public void The_last_use_of_a_saucer_retunes_it_and_the_Shield_Bots_and_counts_for_the_Feats()
    {
        using var game = Dungeon(StationCrashedSaucer1, CreatureShieldBot1);
        game.Prestige.SetPrestigeLevel(1);
        game.AtTier(19);
        var (saucer, bot) = (game.EntityOn<CrashedSaucerEntity>(0), game.EntityOn<ShieldBotEntity>(1));
        var (fuel, ship, paint) = (bot.GetCurrencyID(), saucer.spriteRenderer.Shown, bot.spriteRenderer.Shown);
        game.Currency(fuel).SetQuantity(5000);
        // From a count of 2, the first press leaves the currency alone and the second changes it.
        game.Save.SetSaveInt("EntityBonusCrashedSaucerTrackerUseTracker", 2);

        game.PressTile(0);
        Assert.Equal(fuel, bot.GetCurrencyID());
        game.PressTile(0);

        Assert.NotEqual(fuel, bot.GetCurrencyID());
        Assert.Equal(bot.GetCurrencyID(), saucer.GetDropTable().purchaseRequirement!.GetCurrencyID(0));
        Assert.NotSame(ship, saucer.spriteRenderer.Shown);
        Assert.NotSame(paint, bot.spriteRenderer.Shown);
        Assert.Equal((TaskType.CrashedSaucerChange, 1), (game.Feat(1).taskType, game.Feat(1).GetQuantity()));
    }

    [Fact]
    public void After_a_prestige_the_Grave_gives_the_first_tier_its_five_Bones_and_no_more()
    {
        using var game = TestGame.PastTutorial();
        game.Prestige.PrestigeActions(20_000);
        for (var tap = 0; tap < 4; tap++)
            game.PressEntity(StationGrave1);
        // Four Bones come before the restart and the fifth after it, so the limit of five has to
        // hold across it. The sixth press gets the toast.
        game.Restart();
        game.PressEntity(StationGrave1);
        game.PressEntity(StationGrave1);
        Assert.Equal((5, "You don't need to use the Grave more to complete Tier 1 Feats."),
            (game.CountOnBoard(ItemBones), game.Toast));
    }

    [Fact]
    public void The_Soul_Grinder_gives_a_drop_for_each_whole_soul()
    {
        using var game = Dungeon(StationSoulConverter1);
        // 1999 souls pay for one drop at 1000 each and leave 999, too few for the second press.
        // The two entities are the Grinder and its drop.
        game.Manager.dungeonManager.CaptureSouls(1999);
        game.PressTile(0);
        game.PressTile(0);
        Assert.Equal("No Souls have been captured.", game.Toast);
        Assert.Equal((2, 999), (game.Board.GetAllEntitiesOnGameBoard().Count, game.Tile(0).GetQuantity()));
    }
}
