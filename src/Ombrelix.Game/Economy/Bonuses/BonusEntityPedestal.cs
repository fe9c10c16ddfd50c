namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>Each level is another pedestal in the Vault.</summary>
public sealed class BonusEntityPedestal : BonusEntityMultiple
{
    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        GetVaultManager().RebuildRoom();
    }
}
