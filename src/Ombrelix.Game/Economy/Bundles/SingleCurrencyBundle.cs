/*
 * Reads a single segment from the row, under a prefix that subclasses override, as
 * FeedCurrencyBundle does.
 */
namespace Ombrelix.Game.Economy.Bundles;

/// <summary>A reward in one currency.</summary>
public class SingleCurrencyBundle : AwardCurrencyBundle
{
    public virtual string GetCurrencyStringPrefix() => "";

    public override void LoadData(TableRow row) => LoadSegments(row, GetCurrencyStringPrefix(), count: 1);
}
