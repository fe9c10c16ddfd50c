using System.Text.Json;
using System.Text.Json.Serialization;
using Ombrelix.Services.Attribution;

namespace Ombrelix.Services;

/// <summary>Reads and writes the services' files without reflection, so that a trimmed build keeps them.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PurchaseEvent))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
sealed partial class ServiceJson : JsonSerializerContext;
