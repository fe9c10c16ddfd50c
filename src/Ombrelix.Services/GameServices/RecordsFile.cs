/*
 * Turns the JSON of the records file into a PlayerRecords for each player, and back. Read sorts
 * each player's two lists into typed dictionaries, notes in the caller's list of faults what it
 * had to skip, and keeps the player's raw element beside them. Write starts from the typed values
 * and then adds from that raw element whatever they do not cover. LocalGameServices reads at
 * sign-in and writes the same dictionary later, so the raw element must stay with its player in
 * between.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Ombrelix.Services.GameServices;

/// <summary>
/// Reads and writes the records of every player who has used a data folder. A value that is not what it should be costs
/// that value alone, not everybody's records, and like whatever this version does not know, it is written back as it was.
/// </summary>
static class RecordsFile
{
    const string AchievementsList = "achievements", ScoresList = "scores";

    /// <exception cref="JsonException">The text is not JSON, or not an object of players.</exception>
    public static Dictionary<string, PlayerRecords> Read(string json, List<string> faults)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It does not hold an object of players.");
        var players = new Dictionary<string, PlayerRecords>();
        foreach (var player in document.RootElement.EnumerateObject())
        {
            // Cloned because the document is disposed when Read returns, while Write needs the
            // element long after. A name that occurs twice gets new records the second time, so
            // the last one stands.
            var records = players[player.Name] = new() { AsRead = player.Value.Clone() };
            // A null counts as a player with no records yet, and is not reported as a fault.
            if (player.Value.ValueKind == JsonValueKind.Null)
                continue;
            if (player.Value.ValueKind != JsonValueKind.Object)
            {
                faults.Add($"the records of {player.Name} are not an object");
                continue;
            }
            foreach (var list in player.Value.EnumerateObject())
            {
                if (list.NameEquals(AchievementsList))
                    ReadList(list.Value, records.Achievements, Percent, $"an achievement of {player.Name}", faults);
                else if (list.NameEquals(ScoresList))
                    ReadList(list.Value, records.Scores, Score, $"a score of {player.Name}", faults);
            }
        }
        return players;
    }

    public static string Write(Dictionary<string, PlayerRecords> players)
    {
        var output = new ArrayBufferWriter<byte>();
        // The writer is disposed before the output is read, since that flushes what it still
        // buffers.
        using (var writer = new Utf8JsonWriter(output))
        {
            writer.WriteStartObject();
            foreach (var (name, records) in players)
            {
                writer.WritePropertyName(name);
                WritePlayer(writer, records);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(output.WrittenSpan);
    }

    static void WritePlayer(Utf8JsonWriter writer, PlayerRecords records)
    {
        var asRead = records.AsRead;
        var isObject = asRead.ValueKind == JsonValueKind.Object;
        // A player held as 5 is written back as 5 while nothing is recorded for them; the first
        // score turns the entry into an object. Undefined marks a player added since the file was
        // read, who gets an object with two empty lists.
        if (!isObject && asRead.ValueKind != JsonValueKind.Undefined && records.Achievements.Count + records.Scores.Count == 0)
        {
            asRead.WriteTo(writer);
            return;
        }
        writer.WriteStartObject();
        // The default element is Undefined, which WriteList takes as no earlier list.
        WriteList(writer, AchievementsList, records.Achievements, isObject ? asRead : default, (to, value) => to.WriteNumberValue(value));
        WriteList(writer, ScoresList, records.Scores, isObject ? asRead : default, (to, value) => to.WriteNumberValue(value));
        if (isObject)
        {
            foreach (var other in asRead.EnumerateObject())
            {
                if (!other.NameEquals(AchievementsList) && !other.NameEquals(ScoresList))
                    other.WriteTo(writer);
            }
        }
        writer.WriteEndObject();
    }

    // Whatever of the list as read is not among the values known now is what could not be read, and stays.
    static void WriteList<T>(
        Utf8JsonWriter writer, string name, Dictionary<string, T> known, JsonElement player, Action<Utf8JsonWriter, T> write)
    {
        // The kind is checked first because TryGetProperty throws on anything but an object.
        var asRead = player.ValueKind == JsonValueKind.Object && player.TryGetProperty(name, out var list) ? list : default;
        // A list that is, say, a string is kept only until there is a value to record; a null or
        // missing one becomes an empty object.
        if (asRead.ValueKind is not (JsonValueKind.Object or JsonValueKind.Undefined or JsonValueKind.Null) && known.Count == 0)
        {
            writer.WritePropertyName(name);
            asRead.WriteTo(writer);
            return;
        }
        writer.WriteStartObject(name);
        foreach (var (id, value) in known)
        {
            writer.WritePropertyName(id);
            write(writer, value);
        }
        if (asRead.ValueKind == JsonValueKind.Object)
        {
            foreach (var entry in asRead.EnumerateObject())
            {
                // With a at 10 and b unreadable in the file, and a since raised to 20, a is
                // written once as 20 and b as it was. Once b has a value of its own, that replaces
                // the unreadable one.
                if (!known.ContainsKey(entry.Name))
                    entry.WriteTo(writer);
            }
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// Finite numbers pass whatever their range, so 150 is kept; a number in quotes is not read.
    /// </summary>
    static double? Percent(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var percent) && double.IsFinite(percent) ? percent : null;

    /// <summary>
    /// A fraction such as 12.5, or a number beyond 64 bits, gives null and so becomes a fault.
    /// </summary>
    static long? Score(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var score) ? score : null;

    /// <summary>
    /// The struct constraint makes the reader's result a Nullable, so null can mean unreadable
    /// while 0 remains a value. If an id occurs twice, its last readable value is kept.
    /// </summary>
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
