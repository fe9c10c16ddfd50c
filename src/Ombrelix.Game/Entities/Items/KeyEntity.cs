/*
 * Unlocks its room at the moment it is eaten, and does nothing if the lair manager finds no active
 * manager for that room.
 */
namespace Ombrelix.Game.Entities.Items;

/// <summary>Opens a room when the Devourer eats it.</summary>
public sealed class KeyEntity : ItemEntity
{
    public Room roomToUnlock;

    public override string GetSecondaryText() => GetEntityDesc();

    public override void OnEaten() => GetLairManager().GetActiveRoomManager(roomToUnlock)?.UnlockRoom();

    public override bool CanBeStoredInCrateInventory() => false;

    public override string CannotBeStoredText(EntityID inventoryID) => NoStorage(inventoryID, "Keys cannot be put into storage.");
}
