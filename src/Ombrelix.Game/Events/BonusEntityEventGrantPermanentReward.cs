namespace Ombrelix.Game.Events;

/// <summary>Bought once and for good. It also hands its entity over at once, if its event is running.</summary>
public sealed class BonusEntityEventGrantPermanentReward : BonusEntityEventBoost, ISpaceTaker
{
    public PhysicalEntity physicalEntityToGrant = null!;
    public EntityID eventID;

    public RewardSpace? GetSpace() => GetEventManager().IsActiveEvent(eventID)
        ? RewardSpace.InInventory(GetInventoryManager().FindInventoryEntity(EntityID.InventoryEvent))
        : null;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        if (GetEventManager().IsActiveEvent(eventID))
            GetInventoryManager().AddGameEntityToInventory(physicalEntityToGrant.entityID, EntityID.InventoryEvent);
    }
}
