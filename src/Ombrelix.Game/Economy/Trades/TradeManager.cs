/*
 * Passes loading and initialization to all the slots, and redraws them by group: shop trades every
 * eight hours, the daily trade each day and relic trades each week. Merchant trades have no timer
 * here and change when RefreshMerchantTrades is called.
 */
namespace Ombrelix.Game.Economy.Trades;

/// <summary>Holds the trade slots, and redraws each group when its time comes.</summary>
public sealed class TradeManager : Manager
{
    public readonly List<TradeEntity> merchantTrades = [];
    public readonly List<TradeEntity> shopTrades = [];
    public readonly List<TradeEntity> relicTrades = [];

    public TradeEntity dailyTrade = null!;

    public static void RefreshTrades(List<TradeEntity> slots) => slots.ForEach(slot => slot.StartNewTrade());

    /// <summary>
    /// Loading and initialization both go through this list, so a new group must be added here or
    /// its slots will have no rows to draw from.
    /// </summary>
    public List<TradeEntity> GetAllTrades() => [dailyTrade, .. relicTrades, .. merchantTrades, .. shopTrades];

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => GetAllTrades();

    public override void LoadData(DataTable table) => GetAllTrades().ForEach(slot => slot.LoadData(table));

    public override void InitializeManager() => GetAllTrades().ForEach(slot => slot.Initialize());

    public override void OneTimeInitialize()
    {
        RefreshShopTrades();
        dailyTrade.StartNewTrade();
    }

    /// <summary>
    /// Relic slots get their first draw here, not in OneTimeInitialize with the shop and daily
    /// trades.
    /// </summary>
    public void ThirdTimeInitialize() => RefreshRelicTrades();

    public override void NewEightHours() => RefreshShopTrades();

    public override void NewDay() => dailyTrade.StartNewTrade();

    public override void NewWeek() => RefreshRelicTrades();

    public void RefreshShopTrades() => RefreshTrades(shopTrades);

    public void RefreshRelicTrades() => RefreshTrades(relicTrades);

    public void RefreshMerchantTrades() => RefreshTrades(merchantTrades);
}
