namespace Ombrelix.Services.Attribution;

/// <summary>One claimed offer. The revenue is its price, as a decimal text.</summary>
public sealed record PurchaseEvent(string ContentId, string ContentType, string Revenue, string CurrencyCode);
