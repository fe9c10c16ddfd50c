namespace Ombrelix.Game.Economy.Rewards;

/// <summary>A reward that tops currencies up by a share of their caps.</summary>
public sealed class CurrencyRefillObject : GameEntity
{
    public FeedCurrencyBundlePercentage[] currencies = [];

    /// <summary>Leaves out the currencies that the player has yet to meet.</summary>
    public bool discoverCheck;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        foreach (var (bundle, _) in Poured())
            bundle.AwardCurrencies();
        PlayGenericUISound(GenericUISounds.CravingReward);
    }

    /// <summary>
    /// What the refill would pour into each store if it were taken now: what counts, and what spills over the cap, so
    /// that the player can tell before paying for it.
    /// </summary>
    public Foretaste[] Foretell() =>
    [
        .. Poured().Select(pour =>
        {
            var (gives, cap) = (pour.Bundle.GetCurrencyAmount(0, 0), pour.Currency.GetMaxQuantity());
            var counts = Math.Clamp(cap - pour.Currency.GetQuantity(), 0, gives);
            return new Foretaste(pour.Currency.GetEntityName(), counts, 0, gives - counts)
            {
                Cap = cap,
                Icon = pour.Currency.GetEntityIcon(),
            };
        }),
    ];

    IEnumerable<(FeedCurrencyBundlePercentage Bundle, Currency Currency)> Poured() =>
        from bundle in currencies
        let currency = GetCurrencyManager().FindCurrencyByID(bundle.GetCurrencyID(0, 0))
        where currency is not null && (!discoverCheck || currency.IsDiscovered())
        select (bundle, currency);
}
