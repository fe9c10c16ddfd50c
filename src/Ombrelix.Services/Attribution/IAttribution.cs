namespace Ombrelix.Services.Attribution;

/// <summary>One claimed offer. The revenue is its price, as a decimal text.</summary>
public sealed record PurchaseEvent(string ContentId, string ContentType, string Revenue, string CurrencyCode);

/// <summary>Keeps track of which offers are taken up.</summary>
public interface IAttribution
{
    void ReportPurchase(PurchaseEvent purchase);
}
