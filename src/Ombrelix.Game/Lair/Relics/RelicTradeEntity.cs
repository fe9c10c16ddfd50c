namespace Ombrelix.Game.Lair.Relics;

/// <summary>A trade for a relic, which goes straight to the Vault and not to Vurizi.</summary>
public sealed class RelicTradeEntity : TradeEntity
{
    public override bool CanAfford() =>
        !IsQuantityMax() && GetVaultManager().AnySpaceOnTheBoard() && PassedEntityRequirement()
        && (purchaseRequirement?.CheckRequirements() ?? true);

    public override string GetCannotAffordMessage() => GetVaultManager().GetNoSpaceMessage() ?? base.GetCannotAffordMessage();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        GetPhysicalEntityToGrant()?.PurchaseOrUnlockEntity(null);
        PlayGenericUISound(rewardSound);
        IncreaseQuantity(1);
    }
}
