/*
 * Tests chests and potions: how a chest spends its uses and when it goes, what the cauldron may
 * brew, and when a potion warns of waste. Dungeon puts the item under test on tile 0, PressTile
 * uses it, and Feed offers it to the Devourer. Several tests restart midway to show that uses and
 * looks survive a save.
 */
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Entities;

public sealed class ItemTests
{
    [Fact]
    public void A_chest_gives_a_drop_for_each_use_across_a_restart_and_then_goes()
    {
        using var game = Dungeon(ItemChestIce);
        var chest = game.EntityOn<ChestEntity>(0);
        // Noted while the chest is untouched, as both are compared with what is found after the
        // restart.
        var (uses, shut) = (chest.GetMaxQuantity(), chest.spriteRenderer.Shown);

        game.PressTile(0);
        game.Restart();
        game.Settle();
        Assert.NotSame(shut, game.EntityOn<ChestEntity>(0).spriteRenderer.Shown);
        // Starts at 1 because one use was spent before the restart, so the taps add up to the
        // chest's uses and the last one removes it.
        for (var use = 1; use < uses; use++)
            game.PressTile(0);

        Assert.Equal((0, uses), (game.CountOnBoard(ItemChestIce), game.CountOf(EntityFamily.RunePile)));
        // The statistic counts chests, so all the uses of one chest raise it by 1.
        Assert.Equal(1, game.Manager.statManager.FindStatEntityByID(StatChestsOpened)!.GetStatValue());
        Assert.Null(game.Board.GetActiveTile());
    }

    [Fact]
    public void Chests_that_stood_full_before_a_bonus_raised_their_uses_still_read_as_unopened()
    {
        // No shipped chest merges, so one is given a chain for the merge to show.
        var content = Edited("items", "ItemChestIce,ChestEntity,Chest,,Chest,,,,", "ItemChestIce,ChestEntity,Chest,,Chest,,,ItemChestPoison,");
        using var game = Dungeon(new GameSetup { Content = content }, ItemChestIce, ItemChestIce, ItemChestIce);
        var unopened = game.EntityOn<ChestEntity>(0).chestSprites[0];
        game.Gift(BonusExperimentalBoostIceChest);
        // The chests were set out before the bonus, so a full count from then may fall short of
        // the new maximum. That must not make them look opened.
        Assert.True(game.EntityOn<ChestEntity>(0).GetMaxQuantity() > 5);

        game.Restart();
        game.Settle();
        Assert.All([0, 1, 2], tile => Assert.Same(unopened, game.EntityOn<ChestEntity>(tile).spriteRenderer.Shown));
        game.Drag(0, 1);
        Assert.Equal((ItemChestPoison, 1), (game.EntityOn(1), game.CountOnBoard(ItemChestIce)));

        // A rise by one on the first tap shows that the chest still counted as unopened up to
        // then.
        var opened = game.Stat(StatChestsOpened);
        game.PressTile(2);
        Assert.Equal(opened + 1, game.Stat(StatChestsOpened));
        Assert.NotSame(unopened, game.EntityOn<ChestEntity>(2).spriteRenderer.Shown);
    }

    [Fact]
    public void A_chest_on_a_full_board_keeps_its_uses()
    {
        using var game = Dungeon(ItemChestIce);
        game.FillBoard();
        game.PressTile(0);
        Assert.True(game.EntityOn<ChestEntity>(0).IsQuantityMax());
    }

    [Fact]
    public void The_cauldron_brews_only_what_has_been_discovered()
    {
        using var game = Dungeon(ItemChestCauldron);
        // Taps until the chest has used itself up and left the tile, so only its potions remain on
        // the board.
        while (game.EntityOn(0) == ItemChestCauldron)
            game.PressTile(0);
        Assert.All(
            game.Board.GetAllEntitiesOnGameBoard(),
            potion => Assert.Equal(CurrencyMana, potion.feedCurrencyBundle!.GetCurrencyID(0)));
    }

    /// <summary>
    /// Each pair of rows stands on either side of an edge: the first potion warns from 90% of the
    /// cap and the second from 60%. Bigger potions waste more, so they warn at a lower fill.
    /// </summary>
    [Theory]
    [InlineData(ItemPotionSlime1, .89, false)]
    [InlineData(ItemPotionSlime1, .9, true)]
    [InlineData(ItemPotionSlime2, .59, false)]
    [InlineData(ItemPotionSlime2, .6, true)]
    [InlineData(ItemPotionSlime3, .19, false)]
    [InlineData(ItemPotionAll, .2, true)]
    public void A_potion_warns_when_much_of_it_would_be_wasted(EntityID potionID, double fill, bool warns)
    {
        using var game = Dungeon(potionID);
        game.Currency(CurrencyMana).SetQuantity(0);
        // Rounded rather than cut, since a product just under a whole number would otherwise land
        // one below the edge being tested.
        game.Currency(CurrencySlime).SetQuantity((int)Math.Round(fill * game.Currency(CurrencySlime).GetCurrencyCap()));
        var potion = game.EntityOn<PotionEntity>(0);
        Assert.Equal(warns ? EatWarning.PotionWaste : EatWarning.None, potion.GetEatWarning());
        var cap = GameClass.ConvertToNiceNumber(game.Currency(CurrencySlime).GetCurrencyCap());
        Assert.Equal(warns, potion.GetEatWarningText().EndsWith($"your Slime cap of {cap}.", StringComparison.Ordinal));
    }

    [Fact]
    public void The_potion_warning_says_how_much_would_spill_over_the_cap()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(8).WithDungeon(ItemPotionSlime1);
        var slime = game.Currency(CurrencySlime);
        // Leaves room for exactly ten, so all but ten of what the potion gives is what the warning
        // must call wasted.
        slime.SetQuantity(slime.GetCurrencyCap() - 10);
        var gives = game.EntityOn<PotionEntity>(0).feedCurrencyBundle!.GetCurrencyAmount(0);
        game.Feed(0);
        game.Run(1.1);
        Assert.Equal(ConfirmID.EatWarning, game.OpenDialog);
        Assert.Contains(
            $"Feeding this potion would waste {Nice(gives - 10)} of its {Nice(gives)} Slime. "
                + $"You can only fill up to your Slime cap of {Nice(slime.GetCurrencyCap())}.",
            game.Texts);
        game.Tap("Feed");
        // Feeding it anyway fills the slime to the cap and no further.
        Assert.Equal(slime.GetCurrencyCap(), slime.GetQuantity());

        static string Nice(int amount) => GameClass.ConvertToNiceNumber(amount);
    }
}
