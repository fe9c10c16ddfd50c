/*
 * Loads its price from the row's "purchase" columns, passing maxCurrencies as the segment count.
 */
namespace Ombrelix.Game.Economy.Bundles;

/// <summary>A cost.</summary>
public class SpendCurrencyBundle : CurrencyBundle
{
    public int maxCurrencies = MaxCurrencies;

    public override void LoadData(TableRow row) => LoadSegments(row, "purchase", maxCurrencies);
}
