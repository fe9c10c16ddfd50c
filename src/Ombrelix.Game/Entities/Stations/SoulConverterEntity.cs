/*
 * Holds charge as its quantity, up to 25,000, and turns each 1,000 into one drop. GrowCreature
 * adds charge, and a tap spends it once the board has room and a whole soul is ready.
 */
namespace Ombrelix.Game.Entities.Stations;

/// <summary>The Soul Grinder, charged by whoever is beaten or eaten. Each whole soul in it is one drop.</summary>
public sealed class SoulConverterEntity : SpawnerEntity
{
    public const int ChargePerSoul = 1000, MaxSouls = 25;

    public Func<DisposableAnimation> gainChargeAnimation = null!;

    public override int GetMaxQuantity() => MaxSouls * ChargePerSoul;

    /// <summary>
    /// A quantity of 2,350 gives 2 souls here and 350 towards the next.
    /// </summary>
    public int GetNumberOfSouls() => GetQuantity() / ChargePerSoul;

    public int GetProgressToNextSoul() => GetQuantity() % ChargePerSoul;

    public override void GrowCreature(int amount)
    {
        if (IsQuantityMax())
            return;
        IncreaseQuantity(amount);
        PlayDisposableAnimation(gainChargeAnimation, dungeonTile);
    }

    public override void PressedEntity()
    {
        if (!HasFreeTile(GetDungeonManager()))
            return;
        if (GetNumberOfSouls() < 1)
        {
            Refuse("No Souls have been captured.");
            return;
        }
        GetDropTable()?.PurchaseOrUnlockEntity(dungeonTile);
        PulseEntity();
        resourceAnimationElement?.ShowResource(EntityID.StationSoulConverter1);
        // Only one soul's charge is taken, so the remainder is kept: 2,350 becomes 1,350.
        IncreaseQuantity(-ChargePerSoul);
        dungeonTile?.UpdateInfoPanel();
        PlayTapSound(tapSounds);
    }

    /// <summary>
    /// A flat 1 keeps the food and dark energy feeding bonuses from multiplying this entity's
    /// rewards.
    /// </summary>
    public override float GetCurrencyModifier(EntityID currencyID) => 1;

    public override bool CanBeStoredInCrateInventory() => false;

    public override string CannotBeStoredText(EntityID inventoryID) =>
        inventoryID == EntityID.InventoryCage ? base.CannotBeStoredText(inventoryID) : "Soul Grinders cannot be put in storage.";
}
