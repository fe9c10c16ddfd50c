using System.Globalization;

namespace Ombrelix.Workbench.Mischief;

/// <summary>What one save has that another lacks: how a later save, or one that took it over, is told to hold its play.</summary>
public static class Progress
{
    /// <summary>Each key of the earlier save that the later lacks, and each number that only rises and fell.</summary>
    public static IEnumerable<string> Losses(string earlier, string later)
    {
        var now = TestGame.ValuesOf(later);
        foreach (var (key, value) in TestGame.ValuesOf(earlier))
        {
            var onlyRises = key is PlayerData.DataCountKey or "OfflineTime"
                || key.EndsWith("StatValue", StringComparison.Ordinal);
            if (!now.TryGetValue(key, out var kept) || onlyRises && Number(kept) < Number(value))
                yield return $"{key} was {value}, and is now {kept ?? "gone"}.";
        }
    }

    /// <summary>Whether the later save holds all the play of the earlier one.</summary>
    public static bool Holds(string later, string earlier) => !Losses(earlier, later).Any();

    // A number cleared for a moment counts as none at all.
    static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : double.NegativeInfinity;
}
