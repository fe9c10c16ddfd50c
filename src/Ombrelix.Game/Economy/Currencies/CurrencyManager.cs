/*
 * Keeps the currencies in three lists and answers lookups from one flat copy of them.
 * InitializeManager builds that copy, so until it has run, lookups by ID return null and the
 * offline queries find nothing. A Currency whose quantity changes calls UpdateCurrency, which
 * passes the news on to the event's subscribers.
 */
namespace Ombrelix.Game.Economy.Currencies;

/// <summary>Owns every currency.</summary>
public sealed class CurrencyManager : Manager
{
    const int StartingMana = 15000;

    public readonly List<Currency> currencies = [];
    public readonly List<Currency> eventCurrencies = [];
    public readonly List<Currency> seasonalCurrencies = [];

    public RefillCurrencyEntity[] refillCurrencyEntities = [];

    List<Currency> cachedCurrencies = [];

    public event UpdateCurrencyNow? updateCurrency;

    public void UpdateCurrency() => updateCurrency?.Invoke();

    public List<Currency> GetAllCurrencies() => [.. currencies, .. eventCurrencies, .. seasonalCurrencies];

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => GetAllCurrencies();

    /// <summary>
    /// Searches in list order, so the first of two currencies with the same ID wins.
    /// </summary>
    public Currency? FindCurrencyByID(EntityID currencyID)
    {
        foreach (var currency in cachedCurrencies)
        {
            if (currency.entityID == currencyID)
                return currency;
        }
        return null;
    }

    public RefillCurrencyEntity? GetRefillCurrencyEntity(EntityID currencyID) =>
        Array.Find(refillCurrencyEntities, refill => refill.entityID == currencyID);

    /// <summary>
    /// A currency added to one of the lists afterwards is not found until this runs again.
    /// </summary>
    public override void InitializeManager() => cachedCurrencies = GetAllCurrencies();

    public override void OneTimeInitialize()
    {
        FindCurrencyByID(EntityID.CurrencyMana)?.IncreaseQuantity(StartingMana);
        // The gain above has already discovered Mana; Gems and Gold are marked here although their
        // amounts do not change.
        foreach (var currency in Find(EntityID.CurrencyGems, EntityID.CurrencyGold, EntityID.CurrencyMana))
            currency.SetDiscovered();
    }

    /// <summary>
    /// Event and seasonal currencies are not emptied, even with resetOnPrestige set. Refilling
    /// comes second, so Mana ends full rather than at zero if it is also marked for reset.
    /// </summary>
    public override void ResetManager()
    {
        foreach (var currency in currencies.Where(currency => currency.resetOnPrestige))
            currency.SetQuantity(0);
        foreach (var currency in Find(EntityID.CurrencyMana, EntityID.CurrencySlime, EntityID.CurrencyDarkEnergy))
            currency.SetQuantity(currency.GetMaxQuantity());
    }

    public void ResetOfflineCurrenciesEarned() => cachedCurrencies.ForEach(currency => currency.SetOfflineAmount(0));

    public List<Currency> GetOfflineCurrenciesEarned() => cachedCurrencies.FindAll(currency => currency.GetOfflineAmount() != 0);

    public bool IsThereAnyOfflineCurrencies() => cachedCurrencies.Exists(currency => currency.GetOfflineAmount() > 0);

    IEnumerable<Currency> Find(params EntityID[] currencyIDs) => currencyIDs.Select(FindCurrencyByID).OfType<Currency>();
}
