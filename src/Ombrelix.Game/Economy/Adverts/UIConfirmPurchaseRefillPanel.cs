namespace Ombrelix.Game.Economy.Adverts;

/// <summary>Asks before Gems are spent on a refill, saying how much it will add for them.</summary>
public sealed class UIConfirmPurchaseRefillPanel : UIConfirmPanel
{
    public const string RisingPrice = "Each fill with Gems today makes the next one dearer, whatever it fills.";

    CurrencyRefillObject? Refill => (activeGameEntity as GrantGameEntity)?.gameEntity as CurrencyRefillObject;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (Refill is not { currencies: [var bundle, ..] }
            || GetCurrencyManager().FindCurrencyByID(bundle.GetCurrencyID(0)) is not { } currency)
            return;
        ShowIcon(currency);
        Describe();
    }

    // The store goes on filling while the player makes up their mind.
    public override void UpdatePanelOnSecond() => Describe();

    // A nearly full store costs as much to fill as an empty one, so the player hears how little it would take before
    // paying; and the fills with Gems share one price, so a fill of Mana raises that of Slime.
    void Describe()
    {
        if (Refill?.Foretell() is not [var store, ..])
            return;
        mainDesc?.Text = $"Refill your {store.Currency} completely? It adds {Nice(store.Counts)}, to the cap of "
            + $"{Nice(store.Cap)}. The price is the same however full the store is."
            + (GetAdvertManager().gemRefillTracker.IsQuantityMax() ? "" : " " + RisingPrice);
    }

    static string Nice(float amount) => ConvertToNiceNumber(amount);
}
