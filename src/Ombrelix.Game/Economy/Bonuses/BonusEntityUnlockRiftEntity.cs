namespace Ombrelix.Game.Economy.Bonuses;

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
