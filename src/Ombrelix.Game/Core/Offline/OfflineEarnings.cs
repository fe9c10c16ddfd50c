namespace Ombrelix.Game.Core.Offline;

/// <summary>Pays the resources of the last absence again. It is owned once there is no more to gain.</summary>
public sealed class OfflineEarnings : GameEntity
{
    bool isPaid;

    IEnumerable<Currency> Resources => GetCurrencyManager().refillCurrencyEntities.Select(refill => refill.GetCurrency());

    public override bool IsUnlocked() =>
        isPaid || Resources.All(resource => resource.GetOfflineAmount() <= 0 || resource.IsQuantityMax());

    public override void Lock() => isPaid = false;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        isPaid = true;
        foreach (var resource in Resources.Where(resource => resource.GetOfflineAmount() > 0))
        {
            var amount = resource.GetOfflineAmount();
            resource.IncreaseOfflineAmount(amount);
            resource.IncreaseQuantity(amount);
        }
        GetUIManager().UpdatePanels();
    }
}
