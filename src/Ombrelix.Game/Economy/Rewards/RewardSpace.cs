namespace Ombrelix.Game.Economy.Rewards;

/// <summary>A board or an inventory, how many more things fit there, and what the player is told when that is too few.</summary>
public sealed record RewardSpace(GameClass Place, int Free, string FullMessage)
{
    public const string InventoryFull = "Inventory full. Clear some items out of Vurizi to purchase this.";

    public static RewardSpace? InInventory(InventoryEntity? inventory) =>
        inventory is null ? null : new(inventory, inventory.GetSafeSize() - inventory.GetCurrentSize(), InventoryFull);

    public static RewardSpace OnBoard(RoomManager room) => new(
        room, room.activeDungeonTiles.Count(tile => tile.linkedEntity is null),
        $"There's no space in the {room.GetRoomName()}.");
}
