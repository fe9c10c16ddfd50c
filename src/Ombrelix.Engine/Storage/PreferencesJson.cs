using System.Text.Json.Serialization;

namespace Ombrelix.Engine.Storage;

/// <summary>Reads and writes the preferences without reflection, so that a trimmed build keeps them.</summary>
[JsonSerializable(typeof(Dictionary<string, int>))]
sealed partial class PreferencesJson : JsonSerializerContext;
