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

    public static Dictionary<string, string> ValuesOf(string json)
    {
        var save = JsonSerializer.Deserialize<Dictionary<string, List<string>>>(json)!;
        return save["dictKeys"].Zip(save["dictValues"]).ToDictionary();
    }

    static DateTimeOffset InstantOf(string json) => SavedInstant.Read(ValuesOf(json)["OfflineTime"], TimeZoneInfo.Utc)
        ?? throw new FormatException("The save has no heartbeat.");
}
