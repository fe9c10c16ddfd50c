namespace Ombrelix.Game.Economy.Bundles;

/// <summary>One currency of a cost or reward, level by level. Past its end, each list repeats its last entry.</summary>
public sealed record CurrencyBundleSegment(EntityID[] currencyType, int[] currencyAmount)
{
    /// <summary>The same amount at every level.</summary>
    public CurrencyBundleSegment(EntityID currencyID, int amount) : this([currencyID], [amount]) { }

    public EntityID TypeAt(int level) => At(currencyType, level);

    public int AmountAt(int level) => At(currencyAmount, level);

    static T At<T>(T[] list, int level) where T : struct =>
        list.Length == 0 ? default : list[Math.Clamp(level, 0, list.Length - 1)];
}
