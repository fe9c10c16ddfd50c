namespace Ombrelix.Game.Economy.Bundles;

/// <summary>The price of an egg at once: one for every five minutes begun that the linked chicken would still need.</summary>
public sealed class InstantSpawnSpendCurrencyBundle : DynamicSpendCurrencyBundle
{
    const int SecondsPerStep = 300, HighestPrice = 6;

    public override int GetDynamicCurrencyAmount() =>
        Math.Min(HighestPrice, (linkedEntity?.GetQuantity() ?? 0) / SecondsPerStep + 1);
}
