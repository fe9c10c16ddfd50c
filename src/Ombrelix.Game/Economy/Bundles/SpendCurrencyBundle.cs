namespace Ombrelix.Game.Economy.Bundles;

/// <summary>A cost.</summary>
public class SpendCurrencyBundle : CurrencyBundle
{
    public override void LoadData(TableRow row) => LoadSegments(row, "purchase", MaxCurrencies);
}
