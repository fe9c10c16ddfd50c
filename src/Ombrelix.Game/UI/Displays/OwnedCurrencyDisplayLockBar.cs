namespace Ombrelix.Game.UI.Displays;

/// <summary>A currency bar that keeps its secret until the currency is discovered.</summary>
public sealed class OwnedCurrencyDisplayLockBar : OwnedCurrencyDisplay
{
    public Node lockedBar = null!;
    public Node unlockedBar = null!;

    bool currencyDiscovered;

    public override void UpdateCurrencyAmount()
    {
        currencyDiscovered = currencyDiscovered || GetStoredCurrency()?.IsDiscovered() == true;
        lockedBar.Active = !currencyDiscovered;
        unlockedBar.Active = currencyDiscovered;
        if (currencyDiscovered)
            base.UpdateCurrencyAmount();
    }
}
