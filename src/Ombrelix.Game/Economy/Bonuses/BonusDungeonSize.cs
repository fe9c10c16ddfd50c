/*
 * Raises the level through the base purchase, then has the room rebuilt, but only once the game
 * has been initialized.
 */
namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>Each level is a larger Dungeon.</summary>
public sealed class BonusDungeonSize : BonusEntityMultiple
{
    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        if (GetGameManager().IsInitialized())
            GetDungeonManager().RebuildRoom();
    }
}
