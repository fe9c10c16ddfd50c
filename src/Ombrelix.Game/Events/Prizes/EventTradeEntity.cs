namespace Ombrelix.Game.Events.Prizes;

/// <summary>A trade whose quantity is the event's stage. It is unlocked until it has been bought in that stage.</summary>
public sealed class EventTradeEntity : GameEntity
{
    /// <summary>One for each stage.</summary>
    public EntityID[] rewards = [];

    /// <summary>Paid for by watching an advert.</summary>
    public bool advert;

    bool HasSpace => GetInventoryManager().DoesInventoryHaveSpace(EntityID.InventoryEvent, safe: true);

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        rewards = row.GetEntityIDArray("reward");
        purchaseRequirement?.LoadData(row);
    }

    public PhysicalEntity? GetCurrentReward() => GetDungeonManager().FindPhysicalEntity(rewards.ElementAtOrDefault(GetQuantity()));

    public override bool CanAfford() => IsUnlocked() && HasSpace && base.CanAfford();

    public override string GetCannotAffordMessage() => HasSpace ? base.GetCannotAffordMessage() : RewardSpace.InventoryFull;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        GetInventoryManager().AddGameEntityToInventory(rewards[GetQuantity()], EntityID.InventoryEvent);
        PlayGenericUISound(GenericUISounds.Reward_Normal);
        Lock();
    }
}
