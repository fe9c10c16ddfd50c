using System.Text.Json;

namespace Ombrelix.Engine.Storage;

/// <summary>Whole numbers that belong to this device and not to the save. A change is written by <see cref="Save"/>.</summary>
public sealed class Preferences(IFileStore files, ILog log)
{
    public const string FileName = "preferences.json";

    readonly Dictionary<string, int> values = Load(files, log);
    bool changed;

    /// <summary>The stored number, or 0.</summary>
    public int GetInt(string key) => values.GetValueOrDefault(key);

    public void SetInt(string key, int value)
    {
        changed |= GetInt(key) != value;
        values[key] = value;
    }

    /// <summary>Writes the file if anything changed. A failure is logged, and the next call tries again.</summary>
    public void Save()
    {
        if (!changed)
            return;
        try
        {
            files.Write(FileName, JsonSerializer.Serialize(values, PreferencesJson.Default.DictionaryStringInt32));
            changed = false;
        }
        catch (IOException error)
        {
            // The game reports a lost folder once, rather than at every save.
            if (error is not LostFolderException)
                log.Error($"Could not write {FileName}: {error.Message}");
        }
    }

    static Dictionary<string, int> Load(IFileStore files, ILog log)
    {
        try
        {
            return JsonSerializer.Deserialize(files.Read(FileName) ?? "{}", PreferencesJson.Default.DictionaryStringInt32) ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            log.Error($"Could not read {FileName}, so the defaults apply: {error.Message}");
            KeepAside(files, log);
            return [];
        }
    }

    static void KeepAside(IFileStore files, ILog log)
    {
        try
        {
            log.Info($"The damaged {FileName} is kept as {files.KeepAside(FileName)}.");
        }
        catch (IOException error)
        {
            // The defaults are then written over it, but they are only this device's settings.
            log.Info($"Could not move the damaged {FileName} aside: {error.Message}");
        }
    }
}
