namespace Ombrelix.Game.Feeding;

/// <summary>The reward that makes the Devourer appear.</summary>
public sealed class BonusEntityDevourerUnlock : BonusEntitySingle
{
    public override void Unlock()
    {
        base.Unlock();
        GetDevourerManager().activeDevourer?.UpdateActivity();
        GetSoundManager().ChangeMainTheme();
    }
}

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
