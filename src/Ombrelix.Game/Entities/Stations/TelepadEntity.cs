/*
 * Runs a fight in stages: a tap sends a random cadet, RecruitDefeated adds one to the quantity for
 * a beaten cadet, and at the maximum the station gives way to its drop table. The board itself is
 * the record of whether a cadet is out, so taps, texts and OnEaten all look there. Only one
 * Telepad may be owned, counting both the lair and Vurizi.
 */
namespace Ombrelix.Game.Entities.Stations;

/// <summary>Sends cadets one at a time, and breaks into its reward when enough are beaten. Its quantity counts them.</summary>
public sealed class TelepadEntity : StationEntity
{
    const int CadetsToBeat = 3;

    public List<PhysicalEntity> cadets = [];
    public Func<DisposableAnimation> damageAnimation = null!;
    public Func<DisposableAnimation> teleportAnimation = null!;

    bool IsOneInDungeon => GetDungeonManager().FindEntityOnGameBoard(EntityID.StationTelepad1, false) is not null;

    bool IsOneInVurizi => GetInventoryManager().IsEntityInInventory(EntityID.StationTelepad1, EntityID.InventoryMain);

    List<PhysicalEntity> CadetsInDungeon => GetDungeonManager().GetAllEntitiesOnGameBoardByFamily(EntityFamily.Cadet);

    public override int GetMaxQuantity() => CadetsToBeat;

    public override bool CanAfford() => !IsOneInDungeon && !IsOneInVurizi && base.CanAfford();

    public override string GetCannotAffordMessage() =>
        IsOneInDungeon ? "There can only be one Telepad in the lair."
        : IsOneInVurizi ? "You can only have one Telepad. There is already one in Vurizi."
        : base.GetCannotAffordMessage();

    public override string GetSecondaryText() =>
        CadetsInDungeon.Count == 0 ? "Tap to spawn a Cadet." : "Beat a Cadet to damage Telepad.";

    public override void PressedEntity()
    {
        // A cadet on the board blocks the next one. With none out, a tap does nothing if the list
        // is empty or the dungeon has no free tile.
        if (CadetsInDungeon.Count > 0)
            Refuse("There's already a Cadet in the Lair. Beat them first.");
        else if (cadets.Count > 0 && HasFreeTile(GetDungeonManager()))
            SendCadet();
    }

    public void RecruitDefeated()
    {
        // The tile is kept in a local because it is still needed for the reward and the animation
        // after the station has been taken off it.
        if (dungeonTile is not { } tile)
            return;
        IncreaseQuantity(1);
        // With a maximum of 3, the first two defeats only play the damage animation. The third
        // also removes the station, and does so before the drop so that the reward can have its
        // tile.
        if (IsQuantityMax())
        {
            tile.RemoveEntityFromTile(doChecks: true);
            GetDropTable()?.PurchaseOrUnlockEntity(tile);
        }
        PlayDisposableAnimation(damageAnimation, tile);
    }

    /// <summary>
    /// The cadets leave with their Telepad. Each one is taken off its tile before the teleport
    /// animation plays there.
    /// </summary>
    public override void OnEaten()
    {
        foreach (var tile in CadetsInDungeon.Select(cadet => cadet.dungeonTile))
        {
            tile.RemoveEntityFromTile(doChecks: true);
            PlayDisposableAnimation(teleportAnimation, tile);
        }
    }

    public override string GetEatWarningText() =>
        "Are you absolutely sure? Only consider it if your board is blocked up. (This will also remove all Cadets)";

    public override bool CanBeStoredInCrateInventory() => false;

    public override string CannotBeStoredText(EntityID inventoryID) =>
        inventoryID == EntityID.InventoryCage ? base.CannotBeStoredText(inventoryID) : "A Telepad cannot be put in storage.";

    void SendCadet()
    {
        Random.Pick(cadets).PurchaseOrUnlockSuccessful(dungeonTile, fromInventory: false);
        dungeonTile?.UpdateInfoPanel();
        mainAnimator?.SetTrigger("Spawn");
    }
}
