/*
 * Puts a plus before the amount, and before any next amount.
 */
namespace Ombrelix.Game.UI.Displays;

/// <summary>A reward.</summary>
public sealed class DropDisplay : CurrencyDisplay
{
    public override void UpdateCurrencyAmount() => amountText?.Text = DescribeAmounts(sign: "+");
}
