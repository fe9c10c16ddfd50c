/*
 * Double-clicks through purchases, gifts and the Time Machine, and changes a trade or fills an
 * inventory while a deal is under way. ClickThrough does the clicking for the first group: it
 * double-taps a panel's main button and then each dialog that follows. The tests after that open a
 * dialog or an offer first, move the clock, the event timers or the inventory, and check what is
 * shown or granted.
 */
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Shop;

/// <summary>Hasty fingers and awkward moments gain the player nothing, and cost nothing that was not shown.</summary>
public sealed class FairDealingTests
{
    [Theory]
    [InlineData(RelicBoxSmall)]
    [InlineData(TradeRelicSlot1)]
    public void Double_clicks_at_the_Archeologists_buy_one_relic_at_its_price(EntityID wareID)
    {
        using var game = Dungeon().WithAliens();
        game.Vault.UnlockRoom();
        game.VisitAlien(CharacterAlienArcheologist);
        var panel = game.PanelOf(wareID);
        var cost = panel.activeGameEntity!.purchaseRequirement!;
        var (purse, price) = (game.Currency(cost.GetCurrencyID(0)), cost.GetCurrencyAmount(0));
        // Enough for three, so a second purchase would not fail for want of money; two prices left
        // over prove a single sale.
        purse.SetQuantity(3 * price);
        ClickThrough(game, panel);
        Assert.Single(game.Vault.GetAllEntitiesOnGameBoard().OfType<RelicEntity>());
        Assert.Equal(2 * price, purse.GetQuantity());
    }

    [Fact]
    public void Double_clicks_at_the_Merchant_buy_one_ware_at_its_price()
    {
        using var game = Dungeon(CharacterMerchant);
        game.PressTile(0);
        game.Settle();
        // Kept from before the sale, because the Merchant is gone from his tile once he has sold
        // something.
        var ware = game.Trades.merchantTrades[0];
        var cost = ware.purchaseRequirement!;
        var (purse, price) = (game.Currency(cost.GetCurrencyID(0)), cost.GetCurrencyAmount(0));
        purse.SetQuantity(3 * price);
        ClickThrough(game, game.PanelOf(ware.entityID));
        Assert.Equal((UIID.Main, None), (game.ActiveScreen, game.EntityOn(0)));
        Assert.Equal([ware.entityToGrant], game.Inventory().entityIDs);
        Assert.Equal(2 * price, purse.GetQuantity());
    }

    [Fact]
    public void Double_clicks_through_the_Time_Machine_make_one_trip()
    {
        using var game = Dungeon().AtDevourerLevel(40).AtTier(17).WithAliens(2);
        game.VisitAlien(CharacterTimeMachine);
        // Read before the trip, as the amount that the trip has to pay out exactly once.
        var shards = game.Prestige.GetTotalPrestigeAmount();
        ClickThrough(game, game.Find<UITimeMachinePanel>());
        game.WatchSequence();
        game.DoubleTap(game.Button("Begin again"));
        game.Settle();
        Assert.Equal((1, shards), (game.Prestige.GetPrestigeLevel(), game.Currency(CurrencyShard).GetQuantity()));
    }

    [Theory]
    [InlineData(TradeDailyGift)]
    [InlineData(IAPWeeklyBundle)]
    public void Double_clicks_take_a_gift_once(EntityID giftID)
    {
        using var game = Dungeon().AtDevourerLevel(5);
        game.Open(UIID.Shop);
        var panel = game.PanelOf(giftID);
        // A bundle grants every item on its list. The daily gift is no IAPItem, so the cast gives
        // null and the count falls back to 1.
        var items = (panel.activeGameEntity as IAPItem)?.grantInventoryItems.Count ?? 1;
        ClickThrough(game, panel);
        Assert.Equal(items, game.Inventory().GetCurrentSize());
    }

    [Fact]
    public void A_trade_that_is_redrawn_under_its_dialog_is_shown_before_it_is_sold()
    {
        // Twenty seconds before 16:00 UTC, so the 30 seconds away end at 16:00:10, after the
        // trades have been redrawn.
        using var game = Dungeon(new GameSetup { Now = new(2026, 3, 4, 15, 59, 40, TimeSpan.Zero) });
        var slot = TestGame.Offering(game.Trades.shopTrades[1], ItemChestMoon);
        game.Open(ConfirmID.Trade, slot, ConfirmPanelType.Store);
        game.Minimise(TimeSpan.FromSeconds(30));
        Assert.NotEqual(ItemChestMoon, slot.entityToGrant);
        Assert.Contains(slot.GetEntityName(), game.Texts);
    }

    [Fact]
    public void An_event_trade_whose_stage_passes_under_its_dialog_is_shown_before_it_is_sold()
    {
        using var game = Dungeon().InEvent();
        // The rewards of the first two stages must differ, or a dialog that failed to follow the
        // change would go unnoticed.
        var trade = game.Events.events[0].eventTrades.First(trade => trade.rewards[0] != trade.rewards[1]);
        var dialog = (UIConfirmEventTradePanel)game.Open(ConfirmID.EventTrade, trade);
        game.Events.ReduceEventTimers(EventManager.StageSeconds);
        game.Run(1.5, 1 / 4f);
        Assert.Equal(trade.rewards[1], dialog.rewardPanel.activeGameEntity!.entityID);
    }

    [Fact]
    public void The_lily_is_kept_while_the_events_inventory_is_full()
    {
        using var game = Dungeon().AtDevourerLevel(35).InEvent();
        var inventory = game.Manager.inventoryManager.FindInventoryEntity(InventoryEvent)!;
        // Fills the inventory to its last space with an ordinary trade reward, so the claim finds
        // no room.
        while (inventory.DoesInventoryHaveSpace())
            inventory.AddGameEntityToInventory(game.Events.events[0].eventTrades[0].rewards[0]);
        game.Open(UIID.EventShop, (int)EventList.Trades);
        game.ClaimOffer(IAPBuzzlewickGoldenLily);
        // IsUnlocked must still be false: a claim that could not be delivered is not booked as
        // done.
        Assert.Equal((RewardSpace.InventoryFull, false), (game.Toast, game.Offer(IAPBuzzlewickGoldenLily).IsUnlocked()));
    }

    [Fact]
    public void A_seasons_offer_is_had_once_a_year()
    {
        using var game = TestGame.OnDate(10, 14);
        // The bag counts are totals so far: one in 2026, no second the day after, and another in
        // 2027.
        foreach (var (year, day, bags) in new[] { (2026, 15, 1), (2026, 16, 1), (2027, 15, 2) })
        {
            game.Restart(game.TimeUntil(year, 10, day));
            game.Back();
            game.InGarden().Open(UIID.SeasonalShop, (int)SeasonalShopMode.Rewards);
            game.ReadDialogue();
            game.ClaimOffer(IAPHalloweenBundle);
            Assert.Equal(bags, game.Inventory().entityIDs.Count(item => item == ItemChestCauldron));
        }
    }

    /// <summary>
    /// Settles after each double tap so the next dialog can open. The loop ends as soon as none is
    /// open, and after three at the latest, so a dialog that refuses to close cannot hang the test.
    /// </summary>
    static void ClickThrough(TestGame game, UIPanel panel)
    {
        game.DoubleTap(panel.mainButton!);
        game.Settle();
        for (var dialogs = 0; dialogs < 3 && game.Dialog is not null; dialogs++)
        {
            game.DoubleTap(game.UI.GetConfirmationUI().confirmButton);
            game.Settle();
        }
    }
}
