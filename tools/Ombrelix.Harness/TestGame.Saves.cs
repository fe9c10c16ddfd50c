using System.Text.Json;

namespace Ombrelix.Harness;

// Taking up a game that was saved before.
public sealed partial class TestGame
{
    /// <summary>The save as it would be on quitting now.</summary>
    public string SaveText => Save.playerData.ToJson();

    /// <summary>Starts on a save at the instant of its last heartbeat, whatever time the set-up names.</summary>
    public static TestGame FromSave(string json, GameSetup? setup = null)
    {
        var files = setup?.Files ?? new MemoryStore();
        files.Write(SaveManager.FileName, json);
        return New((setup ?? new()) with { Files = files, Now = InstantOf(json) });
    }

    static DateTimeOffset InstantOf(string json)
    {
        var save = JsonSerializer.Deserialize<Dictionary<string, List<string>>>(json)!;
        var heartbeat = save["dictValues"][save["dictKeys"].IndexOf("OfflineTime")];
        return SavedInstant.Read(heartbeat, TimeZoneInfo.Utc) ?? throw new FormatException("The save has no heartbeat.");
    }
}
