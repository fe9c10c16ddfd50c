namespace Ombrelix.Game.Core.Offline;

/// <summary>Pays the resources of the last absence again. It is owned once there is no more to gain.</summary>
public sealed class OfflineEarnings : GameEntity
{
    bool isPaid;

    /// <summary>Whether the earnings have been paid again since the screen opened.</summary>
    public bool IsPaid => isPaid;

    IEnumerable<Currency> Resources => GetCurrencyManager().refillCurrencyEntities.Select(refill => refill.GetCurrency());

    public override bool IsUnlocked() =>
        isPaid || Resources.All(resource => resource.GetOfflineAmount() <= 0 || resource.IsQuantityMax());

    public override void Lock() => isPaid = false;

    /// <summary>The resources that were earned but whose stores are full, so that doubling them would add nothing.</summary>
    public List<Currency> GetFullResources() =>
        [.. Resources.Where(resource => resource.GetOfflineAmount() > 0 && resource.IsQuantityMax())];

    /// <summary>Names the stores that doubling would add to: those that earned and have room.</summary>
    public string DescribeWhatDoubles()
    {
        var names = Resources.Where(resource => resource.GetOfflineAmount() > 0 && !resource.IsQuantityMax())
            .Select(resource => resource.GetEntityName()).ToList();
        return names.Count switch
        {
            0 => "",
            1 => $"Doubles the {names[0]}",
            _ => $"Doubles the {string.Join(", ", names[..^1])} and {names[^1]}",
        };
    }

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        isPaid = true;
        // A full store takes nothing more, and the player is told so rather than left to wonder at a figure that stayed.
        var full = GetFullResources();
        foreach (var resource in Resources.Where(resource => resource.GetOfflineAmount() > 0))
        {
            var amount = resource.GetOfflineAmount();
            resource.IncreaseOfflineAmount(amount);
            resource.IncreaseQuantity(amount);
        }
        if (full.Count > 0)
        {
            var names = string.Join(" and ", full.Select(resource => resource.GetEntityName()));
            ShowMainMessage($"{names} {(full.Count == 1 ? "was" : "were")} already full, so {(full.Count == 1 ? "it" : "they")} could not be doubled.", high: true);
        }
        GetUIManager().UpdatePanels();
    }
}
