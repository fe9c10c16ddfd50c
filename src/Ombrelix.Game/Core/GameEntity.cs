namespace Ombrelix.Game.Core;

/// <summary>Anything that the player can own, buy, unlock or see in a list. Its quantity and unlock flag are saved.</summary>
public partial class GameEntity : GameClass
{
    const int DefaultMaxQuantity = 100_000_000;

    public EntityID entityID;
    public EntityType entityTypeOverride;

    /// <summary>The cost; without one the entity is free.</summary>
    public SpendCurrencyBundle? purchaseRequirement;
    public EntityRequirement? entityRequirement;
    public AwardCurrencyBundle? awardCurrencyBundle;
    public ConversationHolder? conversationHolder;

    /// <summary>Kept by the kinds whose save keys have a prefix of their own.</summary>
    protected string? saveString;

    // The two keys that are read all the time, kept for as long as the save string they were made from.
    (string? Save, string Key) unlockedKey, quantityKey;

    public EntityID GetEntityID() => entityID;

    public EntityType GetEntityType() => entityTypeOverride != EntityType.None ? entityTypeOverride : GetEntityMainType();

    public virtual EntityType GetEntityMainType() => EntityType.None;

    public virtual bool IsPhysicalEntity() => false;

    public virtual bool IsRewardEntity() => false;

    public virtual bool IsTutorial() => false;

    public virtual void LoadData(TableRow row)
    {
        if (row.Table.DoesColumnExist("entityName"))
            entityName = row.GetString("entityName");
        if (row.Table.DoesColumnExist("entityDesc"))
            entityDesc = row.GetString("entityDesc");
    }

    public virtual void Initialize() { }

    public virtual void Reset() { }

    public virtual void RefreshBonuses() { }

    public virtual void AdjustOfflineTime(double offlineTime, bool timeWarp) { }

    public virtual void EquipEntity() { }

    public SpendCurrencyBundle? GetPurchaseRequirement() => purchaseRequirement;

    public EntityRequirement? GetEntityRequirement() => entityRequirement;

    public virtual AwardCurrencyBundle? GetAwardCurrencyBundle() => awardCurrencyBundle;

    public virtual EntityID GetRewardType() => EntityID.None;

    public virtual double GetRewardAmount() => 0;

    public bool PassedEntityRequirement() => entityRequirement?.CheckRequirements() ?? true;

    public virtual bool CanAfford() => PassedEntityRequirement() && (purchaseRequirement?.CheckRequirements() ?? true);

    /// <summary>Pays for the entity and grants it, or silently does nothing.</summary>
    public virtual void PurchaseOrUnlockEntity(DungeonTile? spawnTile)
    {
        if (CanAfford() && (purchaseRequirement?.SpendCurrencies() ?? true))
            PurchaseOrUnlockSuccessful(spawnTile, fromInventory: false);
    }

    /// <summary>Grants what was bought. Called directly, it is a gift.</summary>
    public virtual void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory) { }

    public virtual string GetSaveString() => "Entity" + entityID;

    public virtual bool IsUnlocked() => GetSaveManager().GetSaveInt(UnlockedKey) == 1;

    public virtual void Unlock() => GetSaveManager().SetSaveInt(UnlockedKey, 1);

    public virtual void Lock() => GetSaveManager().SetSaveInt(UnlockedKey, 0);

    public virtual int GetQuantity() => GetSaveManager().GetSaveInt(QuantityKey);

    /// <summary>The quantity in another copy of the game, such as the one in the cloud.</summary>
    public int GetQuantityIn(PlayerData data) => data.GetInt(QuantityKey);

    public virtual void SetQuantity(int quantity)
    {
        GetSaveManager().SetSaveInt(QuantityKey, quantity);
        QuantityUpdated();
    }

    string UnlockedKey => Key(ref unlockedKey, "Unlocked");

    string QuantityKey => Key(ref quantityKey, "Quantity");

    /// <summary>Takes a signed change: a cost is negative.</summary>
    public virtual void SpendQuantity(int quantity) => IncreaseQuantity(quantity);

    /// <summary>Stops at the maximum, but may go below zero.</summary>
    public virtual void IncreaseQuantity(int quantity) =>
        SetQuantity((int)Math.Clamp((long)GetQuantity() + quantity, int.MinValue, GetMaxQuantity()));

    public virtual int GetMaxQuantity() => DefaultMaxQuantity;

    public virtual bool IsQuantityMax() => GetQuantity() >= GetMaxQuantity();

    public virtual void QuantityUpdated() { }

    // A save string that is made afresh on every call makes a fresh key too, so a changing one is always followed.
    string Key(ref (string? Save, string Key) kept, string suffix)
    {
        var save = GetSaveString();
        if (!ReferenceEquals(kept.Save, save))
            kept = (save, save + suffix);
        return kept.Key;
    }
}
