namespace Ombrelix.Services.Attribution;

/// <summary>Keeps track of which offers are taken up.</summary>
public interface IAttribution
{
    void ReportPurchase(PurchaseEvent purchase);
}
