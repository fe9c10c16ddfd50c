/*
 * Plays the shop's and the Merchant's trades in a running TestGame and checks what the player ends
 * up with: items, gold, toasts and tile texts. A test first arranges quantities, currency,
 * inventory or dungeon, then buys, restarts or triggers a reset and reads the outcome. Purchases
 * go either through Buy, which opens the confirm dialog directly, or through taps on a trade's
 * panel, where the screen itself is under test. Each test makes and disposes its own game.
 */
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Economy;

public sealed class TradeTests
{
    [Fact]
    public void A_trade_costs_its_price_each_time_and_stays_sold_out_until_its_next_draw()
    {
        using var game = TestGame.PastTutorial();
        var slot = TestGame.Offering(game.Trades.shopTrades[1], ItemChestMoon);
        var (price, limit) = (slot.purchaseRequirement!.GetCurrencyAmount(0), slot.limit);
        // One coin short of the price, so this attempt must leave the inventory empty.
        game.Currency(CurrencyGold).SetQuantity(price - 1);
        Buy(game, slot);
        Assert.Empty(game.Inventory().entityIDs);

        // Gold for one purchase more than the limit, so that the refusal after the restart can't
        // come from lack of money. At a price of 100 and a limit of 3, 400 gold pays for three and
        // leaves 100.
        game.Currency(CurrencyGold).SetQuantity(price * (limit + 1));
        for (var bought = 0; bought < limit; bought++)
            Buy(game, slot);
        game.Restart();
        // The slot is looked up again, so that the one tried is the one the restarted game holds.
        Buy(game, slot = game.Trades.shopTrades[1]);
        Assert.Equal(Enumerable.Repeat(ItemChestMoon, limit), game.Inventory().entityIDs);
        // The same ware with exactly one price left over shows that the restart neither drew anew
        // nor let the extra purchase through.
        Assert.Equal((ItemChestMoon, price), (slot.entityToGrant, game.Amount(CurrencyGold)));

        game.Restart(away: TimeSpan.FromHours(8));
        Assert.False(game.Trades.shopTrades[1].IsQuantityMax());
    }

    [Fact]
    public void A_tile_counts_down_what_is_left_and_says_only_Sold_out_once_nothing_is()
    {
        using var game = TestGame.PastTutorial();
        var (soldOut, open) = (game.Trades.shopTrades[1], game.Trades.shopTrades[2]);
        // Quantity counts what has been bought, so the limit means sold out and one below it means
        // "1 left". Both are set before the shop opens.
        soldOut.SetQuantity(soldOut.limit);
        open.SetQuantity(open.limit - 1);
        game.Open(UIID.Shop);
        var (soldOutTexts, openTexts) = (TestGame.TextsOf(game.PanelOf(soldOut.entityID)), TestGame.TextsOf(game.PanelOf(open.entityID)));
        Assert.Contains("Sold out", soldOutTexts);
        Assert.DoesNotContain(soldOutTexts, text => text.EndsWith(" left", StringComparison.Ordinal));
        Assert.Contains("1 left", openTexts);
        Assert.DoesNotContain("Sold out", openTexts);
    }

    [Fact]
    public void The_shop_gives_its_gift_once_and_then_puts_out_its_dot()
    {
        using var game = TestGame.PastTutorial();
        Assert.True(game.Manager.shopManager.ShowNotification());
        game.Open(UIID.Shop);
        var panel = game.PanelOf(TradeDailyGift);
        // The panel is scrolled to first, so that the tap on its button can land.
        game.ScrollTo(panel);
        game.Tap(panel.mainButton!);
        game.Settle();
        game.Confirm();
        Assert.Contains("Claimed", TestGame.TextsOf(panel));
        Assert.Equal([game.Trades.dailyTrade.entityToGrant], game.Inventory().entityIDs);
        game.Run(.3);
        Assert.Equal($"Sent to Vurizi: {game.Template(game.Trades.dailyTrade.entityToGrant).GetEntityName()}.", game.Toast);
        Assert.False(game.Manager.shopManager.ShowNotification());
    }

    [Fact]
    public void The_gift_comes_back_daily_and_the_relic_trades_weekly()
    {
        using var game = TestGame.PastTutorial();
        // Each pair is the bought count of the daily gift and of the relic after the reset: 1 is
        // untouched, 0 is available again.
        foreach (var (fanOut, expected) in new (Action, (int, int))[]
            { (game.Manager.NewEightHours, (1, 1)), (game.Manager.NewDay, (0, 1)), (game.Manager.NewWeek, (1, 0)) })
        {
            // Put back to 1 on each pass, so that one reset can't hide what the next does.
            game.Trades.GetAllTrades().ForEach(slot => slot.SetQuantity(1));
            fanOut();
            Assert.Equal(expected, (game.Trades.dailyTrade.GetQuantity(), game.Trades.relicTrades[0].GetQuantity()));
        }
    }

    [Fact]
    public void A_row_is_drawn_only_once_its_condition_holds()
    {
        using var game = TestGame.PastTutorial();
        Assert.Equal([ItemPotionMana2], Draws(2));
        Assert.Equal([ItemChestEnergy], Draws(5));

        // Level, bonus and discovered slime are granted together, so the wider sets below show
        // their joint effect, not which condition opens which row.
        game.AtDevourerLevel(15).WithBonuses(BonusFoulChickenUnlock).Currency(CurrencySlime).SetDiscovered();
        Assert.Equal([ItemPotionMana2, ItemPotionSlime2, ItemHam], Draws(2));
        Assert.Equal([ItemChestEnergy, ItemGoldEgg], Draws(5));

        game.Manager.prestigeManager.SetPrestigeLevel(1);
        Assert.Contains(ItemCube1, Draws(5));

        // Draws are random, so 200 are gathered into a set. A row with a 5% chance would be missed
        // about once in 28,000 runs (.95 to the power of 200).
        HashSet<EntityID> Draws(int slot) =>
            [.. Enumerable.Range(0, 200).Select(_ => game.Trades.shopTrades[slot].GetRandomTrade()!.reward)];
    }

    [Theory]
    [InlineData(StationTelepad1, None, 1, "There can only be one Telepad in the lair.")]
    [InlineData(None, StationTelepad1, 1, "You can only have one Telepad. There is already one in Vurizi.")]
    [InlineData(None, ItemBones, 999, "Inventory full. Clear some items out of Vurizi to purchase this.")]
    public void A_ware_with_nowhere_to_go_is_refused_unpaid(EntityID onBoard, EntityID kept, int copies, string refusal)
    {
        using var game = TestGame.PastTutorial().WithDungeon(onBoard);
        // None stands for an empty inventory. The 999 copies are cut to the inventory's safe size,
        // which fills it exactly.
        var count = kept == None ? 0 : Math.Min(copies, game.Inventory().GetSafeSize());
        game.WithInventory(InventoryMain, [.. Enumerable.Repeat(kept, count)]).Currency(CurrencyGold).SetQuantity(50_000);
        Buy(game, TestGame.Offering(game.Trades.merchantTrades[1], StationTelepad1));
        Assert.Equal((refusal, 50_000), (game.Toast, game.Amount(CurrencyGold)));
    }

    [Fact]
    public void The_Merchant_brings_new_wares_and_leaves_after_one_sale_that_counts_for_the_Feats()
    {
        using var game = TestGame.PastTutorial().AtTier(10);
        // Every slot starts at its limit, so the sale below also shows that the Merchant came with
        // fresh wares.
        game.Trades.merchantTrades.ForEach(slot => slot.SetQuantity(slot.limit));
        game.WithDungeon(CharacterMerchant).Currency(CurrencyGold).SetQuantity(50_000);
        var ware = game.Trades.merchantTrades[0];
        game.PressTile(0);
        game.Settle();
        game.Tap(game.PanelOf(ware.entityID).mainButton!);
        game.Settle();
        // Declining must keep the Merchant's screen open and cost nothing; the gold check at the
        // end allows for one price only.
        game.Deny();
        Assert.Equal(UIID.Merchant, game.ActiveScreen);

        game.Tap(game.PanelOf(ware.entityID).mainButton!);
        game.Settle();
        game.Confirm();
        game.Back();
        Assert.Equal((UIID.Main, None), (game.ActiveScreen, game.EntityOn(0)));
        Assert.Equal([ware.entityToGrant], game.Inventory().entityIDs);
        Assert.Equal(50_000 - ware.purchaseRequirement!.GetCurrencyAmount(0), game.Amount(CurrencyGold));
        // At tier 10 the Feat at index 1 is the one that counts Merchant trades.
        Assert.Equal((TaskType.MerchantTrade, 1), (game.Feat(1).taskType, game.Feat(1).GetQuantity()));
    }

    /// <summary>
    /// Confirms a trade without going through its tile. A dialog still up afterwards is denied, so
    /// that the next call starts without one.
    /// </summary>
    static void Buy(TestGame game, TradeEntity slot)
    {
        game.Open(ConfirmID.Trade, slot, ConfirmPanelType.Store);
        game.Confirm();
        if (game.Dialog is not null)
            game.Deny();
    }
}
