using System.Text.RegularExpressions;

namespace Ombrelix.Workbench.Mischief;

/// <summary>Quits and starts again with no time between, which must leave the save as it was.</summary>
public static partial class RestartCheck
{
    public static void Run(TestGame game)
    {
        // A new day is noticed on a return as on a start, so this keeps it out of the comparison.
        game.Minimise(TimeSpan.Zero);
        var before = game.Save.playerData.GetDict().ToDictionary();
        game.Restart();
        var after = game.Save.playerData.GetDict();

        var changes = before.Keys.Union(after.Keys)
            .Where(key => Read(before, key) != Read(after, key) && !MayChange().IsMatch(key))
            .Select(key => $"{key} from {Read(before, key)} to {Read(after, key)}").ToList();
        if (changes.Count > 0)
            throw new BrokenException($"A restart changed {string.Join(", ", changes)}.");
    }

    static string Read(IReadOnlyDictionary<string, string> save, string key) =>
        save.GetValueOrDefault(key) is { Length: > 0 } value ? value : "0";

    [GeneratedRegex("""
        ^( DataCount | DeviceProfile | SaveTimeStamp | OfflineTime  # the stamps and the heartbeat
        )$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex MayChange();
}
