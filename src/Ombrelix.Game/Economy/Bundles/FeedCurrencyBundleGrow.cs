namespace Ombrelix.Game.Economy.Bundles;

/// <summary>A meal worth as much as its entity has grown.</summary>
public sealed class FeedCurrencyBundleGrow : FeedCurrencyBundle
{
    public override int GetCurrencyAmount(int number, int level) =>
        linkedEntity is null ? 0 : Math.Min(linkedEntity.GetQuantity(), linkedEntity.GetMaxQuantity());
}
