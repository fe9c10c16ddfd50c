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

/// <summary>Each level is another pedestal in the Vault.</summary>
public sealed class BonusEntityPedestal : BonusEntityMultiple
{
    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        GetVaultManager().RebuildRoom();
    }
}

/// <summary>Calls a visitor through the rift that it is bought at.</summary>
public sealed class BonusEntityUnlockRiftEntity : BonusEntitySingle
{
    public PhysicalEntity entityToSpawn = null!;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        GetLobbyManager().SummonRiftEntity(spawnTile, entityToSpawn);
    }
}
