namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Buys something worth having from the Merchant, or anything at all for a Feat.</summary>
public sealed class TradeWithTheMerchant : IHabit
{
    public bool IsTaught => false;

    public bool Act(Player player)
    {
        if (player.Dungeon.Find<MerchantEntity>() is not { } merchant)
            return false;

        var wares = player.Game.Trades.merchantTrades.FindAll(trade => trade.CanAfford());
        var ware = wares.Find(Bargains.IsOne) ?? (player.Plan.Asks(TaskType.MerchantTrade) ? wares.FirstOrDefault() : null);
        return ware is not null && player.Press(merchant) && player.Buy(ware);
    }
}
