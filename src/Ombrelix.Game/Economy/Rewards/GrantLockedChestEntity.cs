namespace Ombrelix.Game.Economy.Rewards;

/// <summary>Turns the Locked Chest on the board into one that opens.</summary>
public sealed class GrantLockedChestEntity : GameEntity
{
    public ChestEntity chest = null!;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory) =>
        GetDungeonManager().FindEntityOnGameBoard(EntityID.CharacterLockedChest, randomise: false)
            ?.dungeonTile.ReplaceEntity(chest);
}
