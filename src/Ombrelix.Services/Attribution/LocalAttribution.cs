using System.Text.Json;

namespace Ombrelix.Services.Attribution;

/// <summary>Attribution that goes no further than the data folder: a line of JSON for each event.</summary>
public sealed class LocalAttribution(Platform platform) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    public void ReportPurchase(PurchaseEvent purchase)
    {
        var line = JsonSerializer.Serialize(purchase, ServiceJson.Default.PurchaseEvent);
        try
        {
            platform.Files.Write(FileName, $"{platform.Files.Read(FileName)}{line}\n");
        }
        catch (IOException error)
        {
            platform.Log.Info($"Could not add to {FileName}: {error.Message}");
        }
    }
}
