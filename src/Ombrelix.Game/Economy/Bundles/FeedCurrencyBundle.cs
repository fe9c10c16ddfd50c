namespace Ombrelix.Game.Economy.Bundles;

/// <summary>What an entity pays when the Devourer eats it.</summary>
public class FeedCurrencyBundle : SingleCurrencyBundle
{
    public override string GetCurrencyStringPrefix() => "feed";
}

/// <summary>A meal worth as much as its entity has grown.</summary>
public sealed class FeedCurrencyBundleGrow : FeedCurrencyBundle
{
    public override int GetCurrencyAmount(int number, int level) =>
        linkedEntity is null ? 0 : Math.Min(linkedEntity.GetQuantity(), linkedEntity.GetMaxQuantity());
}

/// <summary>A meal worth a share of its currency's cap. Its segment is authored, not read from the table.</summary>
public sealed class FeedCurrencyBundlePercentage : FeedCurrencyBundle
{
    /// <summary>The share, where 1 is the whole cap.</summary>
    public float percentage;

    public override void LoadData(TableRow row) { }

    public override int GetCurrencyAmount(int number, int level) =>
        (int)(percentage * (GetCurrencyManager().FindCurrencyByID(GetCurrencyID(number, level))?.GetCurrencyCap() ?? 0));
}
