namespace Ombrelix.Game.Economy.Bundles;

/// <summary>A meal worth a share of its currency's cap. Its segment is authored, not read from the table.</summary>
public sealed class FeedCurrencyBundlePercentage : FeedCurrencyBundle
{
    /// <summary>The share, where 1 is the whole cap.</summary>
    public float percentage;

    public override void LoadData(TableRow row) { }

    public override int GetCurrencyAmount(int number, int level) =>
        (int)(percentage * (GetCurrencyManager().FindCurrencyByID(GetCurrencyID(number, level))?.GetCurrencyCap() ?? 0));
}
