using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ombrelix.Game.Core.Saving;

/// <summary>
/// The cloud copy that this computer last took or uploaded, which its next upload may replace and no other. It belongs
/// to the machine, not to the game, so it is kept beside the preferences, for one cloud and one player.
/// </summary>
public sealed record CloudBase(string Cloud, string Player, string Tag, long? Length, int DataCount)
{
    public const string FileName = "cloudBase.json";

    /// <summary>The base kept in the data folder, or null when there is none, or it cannot be read.</summary>
    public static CloudBase? Read(IFileStore files)
    {
        try
        {
            return files.Read(FileName) is { } json ? JsonSerializer.Deserialize(json, CloudBaseJson.Default.CloudBase) : null;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            // Without it, the next copy from another computer is asked about rather than replaced: no loss.
            return null;
        }
    }

    public void Write(IFileStore files) => files.Write(FileName, JsonSerializer.Serialize(this, CloudBaseJson.Default.CloudBase));

    public bool IsOf(string cloud, string player) => Cloud == cloud && Player == player;
}

/// <summary>Reads and writes the base without reflection, so that a trimmed build keeps it.</summary>
[JsonSerializable(typeof(CloudBase))]
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
sealed partial class CloudBaseJson : JsonSerializerContext;
