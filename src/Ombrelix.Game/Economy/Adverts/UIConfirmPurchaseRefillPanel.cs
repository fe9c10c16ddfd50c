namespace Ombrelix.Game.Economy.Adverts;

/// <summary>Asks before Gems are spent on a refill.</summary>
public sealed class UIConfirmPurchaseRefillPanel : UIConfirmPanel
{
    public const string RisingPrice = "Each fill with Gems today makes the next one dearer, whatever it fills.";

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (activeGameEntity is not GrantGameEntity { gameEntity: CurrencyRefillObject { currencies: [var bundle, ..] } }
            || GetCurrencyManager().FindCurrencyByID(bundle.GetCurrencyID(0)) is not { } currency)
            return;
        ShowIcon(currency);
        // The fills with Gems share one price, so a fill of Mana raises that of Slime; which the player learns here,
        // before paying, rather than from the price that has changed when they come to the next.
        mainDesc?.Text = $"Refill your {currency.GetEntityName()} completely?"
            + (GetAdvertManager().gemRefillTracker.IsQuantityMax() ? "" : " " + RisingPrice);
    }
}
