using System.Globalization;

namespace Ombrelix.Game.Economy.Shop;

/// <summary>Owns every offer, whichever shop lists it.</summary>
public sealed class IAPManager : Manager
{
    const string ContentType = "category_a";

    public readonly List<IAPItem> iapItems = [];

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => iapItems;

    /// <summary>Claims the offers of a product. One that cannot be granted in full tells the player why, and is kept.</summary>
    public void ClaimProduct(string productID)
    {
        foreach (var offer in iapItems.Where(offer => offer.productID == productID))
        {
            if (!offer.CanAfford())
            {
                ShowMainMessage(offer.GetCannotAffordMessage(), high: false);
                continue;
            }
            if (!offer.IsUnlocked())
            {
                var revenue = offer.price.ToString(CultureInfo.InvariantCulture);
                Services.Attribution.ReportPurchase(new(productID, ContentType, revenue, offer.currencyCode));
            }
            offer.PurchaseOrUnlockSuccessful(null, fromInventory: false);
        }
    }
}
