namespace Ombrelix.Game.UI.Displays;

/// <summary>A price, coloured by whether the player can pay it.</summary>
public sealed class CostDisplay : CurrencyDisplay
{
    public override void UpdateCurrencyAmount()
    {
        if (GetStoredCurrency() is not { } currency || amountText is null)
            return;
        amountText.Color = GetColor(currency.GetQuantity() >= GetStoredAmount() ? ColorID.CanAfford : ColorID.CannotAfford);
        amountText.Text = "-" + Describe(GetStoredAmount(), roundDown: false);
    }
}
