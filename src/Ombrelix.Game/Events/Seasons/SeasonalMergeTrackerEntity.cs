namespace Ombrelix.Game.Events.Seasons;

/// <summary>Counts the merges that have paid today. The more of them there are, the rarer the next.</summary>
public sealed class SeasonalMergeTrackerEntity : GameEntity
{
    /// <summary>The count at which each band ends.</summary>
    public int[] thresholds = [];

    /// <summary>For each band, one merge in how many pays.</summary>
    public int[] maxChance = [];

    /// <summary>The index of the band.</summary>
    public int GetCurrentThreshold() =>
        Array.FindIndex(thresholds, threshold => GetQuantity() < threshold) is >= 0 and var band ? band : maxChance.Length;

    public int GetMaxChance() => maxChance[Math.Min(GetCurrentThreshold(), maxChance.Length - 1)];

    public string GetCurrentPercentageChanceAsString() => GetPercentage(GetMaxChance());

    public static string GetPercentage(int oneIn) => ConvertToFullNumber(100f / oneIn) + "%";
}
