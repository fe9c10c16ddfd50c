namespace Ombrelix.Game.UI.Info;

/// <summary>The panel of a store that fills with a currency, which it shows beside the charges.</summary>
public sealed class UITimedCurrencyStoreInfoPanel : UITimedStoreInfoPanel
{
    public OwnedCurrencyDisplay currencyBundleDisplay = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        currencyBundleDisplay.UpdateOwnedCurrency(((TimedCurrencyStoreEntity)GetPhysicalEntity()).currencyID);
    }
}
