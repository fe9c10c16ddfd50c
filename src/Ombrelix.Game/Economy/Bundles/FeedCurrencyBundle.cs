namespace Ombrelix.Game.Economy.Bundles;

/// <summary>What an entity pays when the Devourer eats it.</summary>
public class FeedCurrencyBundle : SingleCurrencyBundle
{
    public override string GetCurrencyStringPrefix() => "feed";
}
