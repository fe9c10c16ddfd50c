using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ombrelix.Game.Core.Saving;

/// <summary>The whole save: text values under text keys. An absent key reads as 0 or as empty text.</summary>
public sealed partial class PlayerData(Platform platform)
{
    public const string DataCountKey = "DataCount";
    public const string DeviceProfileKey = "DeviceProfile";
    public const string SaveTimeStampKey = "SaveTimeStamp";
    public const string CloudSaveTimeStampKey = "CloudSaveTimeStamp";

    /// <summary>Seconds that the game has run for, which is what tells two copies of one game apart to a player.</summary>
    public const string SecondsPlayedKey = "SecondsPlayed";

    // The stamps alone make three keys.
    const int FewestKeysOfAGame = 4;

    static readonly KeyListsJson Json = new(new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    // A writer takes its escaping from its own options, not from the serialiser's.
    static readonly JsonWriterOptions WriterOptions = new() { Encoder = Json.Options.Encoder };

    readonly Dictionary<string, string> playerDataDict = [];
    readonly HashSet<string> reportedKeys = [];
    bool updateDataCount;

    /// <exception cref="JsonException">The text is not a save.</exception>
    public static PlayerData FromJson(Platform platform, string json)
    {
        var data = new PlayerData(platform);
        data.SetDictionaryFromKeys(JsonSerializer.Deserialize(json, Json.KeyLists));
        return data;
    }

    public PlayerData Copy()
    {
        var copy = new PlayerData(platform);
        copy.SetDictionaryFromKeys(SetKeysFromDictionary());
        return copy;
    }

    public string ToJson()
    {
        var output = new ArrayBufferWriter<byte>();
        WriteJson(output);
        return Encoding.UTF8.GetString(output.WrittenSpan);
    }

    /// <summary>
    /// Writes the file's text as UTF-8, straight into <paramref name="output"/>. The save is written every ten seconds,
    /// and as one string it would be large enough to go where the runtime seldom looks for garbage.
    /// </summary>
    public void WriteJson(IBufferWriter<byte> output)
    {
        // Straight from the dictionary, whose keys and values come in the same order, rather than through two new lists.
        using var writer = new Utf8JsonWriter(output, WriterOptions);
        writer.WriteStartObject();
        writer.WriteStartArray(nameof(KeyLists.dictKeys));
        foreach (var key in playerDataDict.Keys)
            writer.WriteStringValue(key);
        writer.WriteEndArray();
        writer.WriteStartArray(nameof(KeyLists.dictValues));
        foreach (var value in playerDataDict.Values)
            writer.WriteStringValue(value);
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    public IReadOnlyDictionary<string, string> GetDict() => playerDataDict;

    public bool IsEmpty() => playerDataDict.Count < FewestKeysOfAGame;

    public void ClearData() => playerDataDict.Clear();

    public string GetString(string key) => playerDataDict.GetValueOrDefault(key, "");

    public void SetString(string key, string value) => playerDataDict[key] = value;

    public int GetInt(string key) =>
        int.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : NoNumber(key);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public double GetDouble(string key) =>
        double.TryParse(GetString(key).Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && double.IsFinite(value) ? value : NoNumber(key);

    public void SetDouble(string key, double value) => SetString(key, value.ToString("G15", CultureInfo.InvariantCulture));

    public float GetFloat(string key) => (float)GetDouble(key) is var value && float.IsFinite(value) ? value : NoNumber(key);

    public void SetFloat(string key, double value) => SetDouble(key, value);

    /// <summary>From now on every save raises the count by which two copies of a game are compared.</summary>
    public void StartUpdatingDataCount() => updateDataCount = true;

    public void UpdateDataCount()
    {
        if (updateDataCount)
            SetInt(DataCountKey, int.CreateSaturating(GetInt(DataCountKey) + 1L));
    }

    public void PrepareToSave()
    {
        // The stamps are only ever shown, never read back, so they may follow the device's date format.
        var now = platform.Clock.GetLocalNow().DateTime.ToString(CultureInfo.CurrentCulture);
        SetString(DeviceProfileKey, platform.DeviceModel);
        SetString(SaveTimeStampKey, now);
        UpdateDataCount();
    }

    KeyLists SetKeysFromDictionary() => new([.. playerDataDict.Keys], [.. playerDataDict.Values]);

    void SetDictionaryFromKeys(KeyLists? lists)
    {
        if (lists is not ({ } keys, { } values) || values.Length < keys.Length)
            throw new JsonException("It does not hold a list of keys with a value for each.");
        foreach (var (key, value) in keys.Zip(values))
        {
            if (key is null || value is null)
                throw new JsonException("One of its keys or values is not text.");
            playerDataDict[key] = value;
        }
    }

    // A key may be read many times a second, so its fault is reported once.
    int NoNumber(string key)
    {
        if (GetString(key) is { Length: > 0 } text && reportedKeys.Add(key))
            platform.Log.Error($"The saved value \"{text}\" of {key} is not the number it should be, and reads as 0.");
        return 0;
    }

    /// <summary>The form of the save in a file.</summary>
    sealed record KeyLists(string?[]? dictKeys, string?[]? dictValues);

    /// <summary>Reads and writes the save without reflection, so that a trimmed build keeps it.</summary>
    [JsonSerializable(typeof(KeyLists))]
    sealed partial class KeyListsJson : JsonSerializerContext;
}
