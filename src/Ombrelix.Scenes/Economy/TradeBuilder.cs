namespace Ombrelix.Scenes.Economy;

/// <summary>The trade slots, whose offers are the rows of trades.csv. Each slot carries the panel that lists it.</summary>
static class TradeBuilder
{
    public static void Build(MainBuilder main)
    {
        var manager = main.Game.tradeManager = main.Add(new TradeManager(), main.Table("trades"));
        manager.dailyTrade = Slot<TradeEntity>(EntityID.TradeDailyGift, () => TradePanels.Gift(main.UI));
        manager.shopTrades.AddRange(Slots<TradeEntity>(EntityID.TradeShopSlot1, 6, ConfirmPanelType.Store));
        manager.merchantTrades.AddRange(Slots<TradeMerchantEntity>(EntityID.TradeMerchantSlot1, 3, ConfirmPanelType.Store));
        manager.relicTrades.AddRange(Slots<RelicTradeEntity>(EntityID.TradeRelicSlot1, 3, ConfirmPanelType.Alien));

        IEnumerable<TradeEntity> Slots<T>(EntityID first, int count, ConfirmPanelType look) where T : TradeEntity, new() =>
            Enumerable.Range(0, count).Select(index => Slot<T>(first + index, () => TradePanels.Tile(main.UI, look)));

        TradeEntity Slot<T>(EntityID entityID, Func<UIPanel> panel) where T : TradeEntity, new()
        {
            var slot = new T { uiPanelOverride = panel, checkForPostPrestigeTier1DevourerFeat = true };

            // The cost is not linked to the slot, since it would count as maxed after the first purchase.
            slot.purchaseRequirement = slot.Add(new SpendCurrencyBundle());
            return main.Register(manager, entityID, slot);
        }
    }
}
