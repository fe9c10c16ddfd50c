/*
 * Pairs relic identifiers with weights by index and draws one of them on purchase. The drawn
 * identifier is looked up in the Vault, and the relic found there places itself and is then shown
 * in a panel. The chances shown to the player come from the same weights as the draw.
 */
namespace Ombrelix.Game.Lair.Relics;

/// <summary>A purchase that puts one relic, drawn by weight, in the Vault.</summary>
public sealed class RelicBoxEntity : GameEntity
{
    public EntityID[] entityIDs = [];
    public int[] entityChances = [];

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        entityIDs = row.GetEntityIDArray("entityType1");
        entityChances = row.GetIntArray("entityChance1");
        if (entityChances.Length != entityIDs.Length)
            row.Report("entityChance1", "each relic needs one weight");
        purchaseRequirement?.LoadData(row);
    }

    public override bool DoesEntityLevelUp() => false;

    /// <summary>
    /// The relic goes to the Vault, so a full Vault blocks the purchase whatever the player can
    /// pay, and its message comes before the one about cost.
    /// </summary>
    public override bool CanAfford() => GetVaultManager().AnySpaceOnTheBoard() && base.CanAfford();

    public override string GetCannotAffordMessage() => GetVaultManager().GetNoSpaceMessage() ?? base.GetCannotAffordMessage();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory) =>
        GrantDropTableItem(spawnTile, FindRandomEntity());

    /// <summary>
    /// The draw gives an index into entityIDs; one outside the array yields the default identifier
    /// instead of throwing.
    /// </summary>
    public EntityID FindRandomEntity() => entityIDs.ElementAtOrDefault(Random.Weighted(entityChances));

    public void GrantDropTableItem(DungeonTile? tile, EntityID relicID)
    {
        if (GetVaultManager().FindPhysicalEntity(relicID) is not { } relic)
        {
            Log.Error("Drop table not found entity " + relicID);
            return;
        }
        relic.PurchaseOrUnlockSuccessful(tile, fromInventory: false);
        ShowConfirmPanel(ConfirmID.GainedRelic, relic, ConfirmPanelType.Alien);
    }

    public int GetTotalProbability() => entityChances.Sum();

    /// <summary>
    /// Weights need not add up to 100: with 5, 3 and 2 the first has 5 / 10 = .5. The floor of 1
    /// avoids dividing by zero when all weights are zero.
    /// </summary>
    public float GetEntityChance(int index) => (float)entityChances[index] / Math.Max(1, GetTotalProbability());

    public PhysicalEntity? GetSpecificEntity(int index) => GetVaultManager().FindPhysicalEntity(entityIDs[index]);
}
