namespace Ombrelix.Game.Lair.Inventories;

/// <summary>The slots of the Crate or the Cage. Its first level brings the container itself.</summary>
public sealed class BonusEntityContainer : BonusEntityMultiple
{
    public ContainerEntity containerEntity = null!;
    public string notOwnedText = "";

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        if (GetQuantity() == 1 && IsContainerClaimable())
            SendToVurizi(containerEntity.entityID);
    }

    public bool IsContainerClaimable() =>
        IsUnlocked()
        && GetDungeonManager().FindEntityOnGameBoard(containerEntity.entityID, randomise: false) is null
        && !GetInventoryManager().IsEntityInInventory(containerEntity.entityID, EntityID.InventoryMain);

    /// <summary>
    /// The container's slots at one of its own levels, with what the aliens' upgrades add, which may be bought before
    /// the container itself: the shop and the info page show the slots the player will have, not this level's share.
    /// </summary>
    public int SlotsAtLevel(int level)
    {
        var others = GetBonusManager().GetBonusAmount(bonusID) - GetBonusAmount(bonusID);
        return (int)(others + GetBonusAmountByIndex(level));
    }

    public override string GetSecondaryText()
    {
        var slots = ConvertToFullNumber(SlotsAtLevel(GetQuantity()));
        return IsQuantityMax() ? slots : $"{slots} >> {ConvertToFullNumber(SlotsAtLevel(GetQuantity() + 1))}";
    }

    public void RestoreContainer()
    {
        if (IsContainerClaimable())
            SendToVurizi(containerEntity.entityID);
    }
}
