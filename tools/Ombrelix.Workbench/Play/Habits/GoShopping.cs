/*
 * Buys the affordable bargains, counting the daily trade at any wealth and the other trades only
 * above a set amount of gold.
 */
namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Looks through the shop's trades once in each visit.</summary>
public sealed class GoShopping : IHabit
{
    const int GoldForTheMerchant = 12000;

    public bool IsTaught => false;

    public bool Act(Player player)
    {
        var game = player.Game;
        if (!player.IsFirstTimeThisVisit(this) || !game.Manager.shopManager.shopRequirement.CheckRequirements())
            return false;

        var isRich = game.Currency(EntityID.CurrencyGold).GetQuantity() > GoldForTheMerchant;
        var bargains = (isRich ? game.Trades.shopTrades : []).Prepend(game.Trades.dailyTrade).Where(Bargains.IsOne).ToList();
        // A trade that is too dear is passed over, but a purchase that fails ends the round with
        // false.
        return bargains.Count > 0 && player.Open(UIID.Shop, ShopManager.DealsTab)
            && bargains.TrueForAll(trade => !trade.CanAfford() || player.Buy(trade));
    }
}
