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

    public void RestoreContainer()
    {
        if (IsContainerClaimable())
            AddEntityToMainInventory(containerEntity.entityID);
    }
}
