namespace Ombrelix.Game.Feeding;

/// <summary>Opens a craving slot, and with it the next stage of the Devourer's growth.</summary>
public sealed class BonusDevourerRequestSlots : BonusEntity
{
    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        var manager = GetDevourerManager();
        manager.CheckToCreateOrRestoreDevourerSlots();
        manager.SetDevourerVisualLevel(manager.GetNumberOfUnlockedDevourerRequestSlots());
        manager.BuildDevourer();
    }
}
