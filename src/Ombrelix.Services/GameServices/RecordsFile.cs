using System.Text.Json;

namespace Ombrelix.Services.GameServices;

/// <summary>
/// Reads the records of every player who has used a data folder. A value that is not what it should be costs that value
/// alone, not everybody's records.
/// </summary>
static class RecordsFile
{
    /// <exception cref="JsonException">The text is not JSON, or not an object of players.</exception>
    public static Dictionary<string, PlayerRecords> Read(string json, List<string> faults)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It does not hold an object of players.");
        var players = new Dictionary<string, PlayerRecords>();
        foreach (var player in document.RootElement.EnumerateObject())
        {
            var records = players[player.Name] = new();
            if (player.Value.ValueKind == JsonValueKind.Null)
                continue;
            if (player.Value.ValueKind != JsonValueKind.Object)
            {
                faults.Add($"the records of {player.Name} are not an object");
                continue;
            }
            foreach (var list in player.Value.EnumerateObject())
            {
                if (list.NameEquals("achievements"))
                    ReadList(list.Value, records.Achievements, Percent, $"an achievement of {player.Name}", faults);
                else if (list.NameEquals("scores"))
                    ReadList(list.Value, records.Scores, Score, $"a score of {player.Name}", faults);
            }
        }
        return players;
    }

    static double? Percent(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var percent) && double.IsFinite(percent) ? percent : null;

    static long? Score(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var score) ? score : null;

    static void ReadList<T>(
        JsonElement list, Dictionary<string, T> into, Func<JsonElement, T?> read, string what, List<string> faults)
        where T : struct
    {
        if (list.ValueKind == JsonValueKind.Null)
            return;
        if (list.ValueKind != JsonValueKind.Object)
        {
            faults.Add($"the list of {what} is not an object");
            return;
        }
        foreach (var entry in list.EnumerateObject())
        {
            if (read(entry.Value) is { } value)
                into[entry.Name] = value;
            else
                faults.Add($"{what}, {entry.Name}, is {entry.Value.GetRawText()}");
        }
    }
}
