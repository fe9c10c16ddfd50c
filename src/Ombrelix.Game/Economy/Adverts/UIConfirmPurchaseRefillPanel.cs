namespace Ombrelix.Game.Economy.Adverts;

/// <summary>Asks before Gems are spent on a refill.</summary>
public sealed class UIConfirmPurchaseRefillPanel : UIConfirmPanel
{
    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (activeGameEntity is not GrantGameEntity { gameEntity: CurrencyRefillObject { currencies: [var bundle, ..] } }
            || GetCurrencyManager().FindCurrencyByID(bundle.GetCurrencyID(0)) is not { } currency)
            return;
        ShowIcon(currency);
        mainDesc?.Text = $"Refill your {currency.GetEntityName()} completely?";
    }
}
