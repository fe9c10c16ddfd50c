/*
 * Sells a relic, found by its ID in the Vault's manager, up to a set number of times. Name,
 * description, icon and level come from the relic, with empty text or no icon when the ID finds
 * nothing. A sale needs a free place in the Vault and a quantity below the limit.
 */
namespace Ombrelix.Game.Economy.Rewards;

/// <summary>A reward that puts a relic in the Vault, looks like it, and sells out.</summary>
public sealed class GrantRelicEntity : GameEntity, ISpaceTaker
{
    public EntityID relicID;
    public GenericUISounds rewardSound = GenericUISounds.Reward_Normal;
    public UIID shopToUpdate = UIID.Shop;
    public int limit;

    public RelicEntity? GetRelicEntity() => GetVaultManager().FindRelicByID(relicID);

    /// <summary>
    /// Reuses the board count of free tiles but replaces the room's standard message with the
    /// Vault's wording.
    /// </summary>
    public RewardSpace GetSpace() => RewardSpace.OnBoard(GetVaultManager()) with { FullMessage = "No space in the Vault." };

    public override string GetEntityName() => GetRelicEntity()?.GetEntityName() ?? "";

    public override string GetEntityDesc() => GetRelicEntity()?.GetEntityDesc() ?? "";

    public override Sprite? GetEntityIcon() => GetRelicEntity()?.GetEntityIcon();

    public override string GetPlayerFacingLevel() => GetRelicEntity()?.GetPlayerFacingLevel() ?? "";

    public override bool DoesEntityLevelUp() => true;

    public override int GetMaxQuantity() => limit;

    public override bool CanAfford() => GetVaultManager().AnySpaceOnTheBoard() && !IsQuantityMax() && base.CanAfford();

    /// <summary>
    /// A null from the Vault means that space isn't the obstacle, so the general message applies.
    /// </summary>
    public override string GetCannotAffordMessage() => GetVaultManager().GetNoSpaceMessage() ?? base.GetCannotAffordMessage();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        GetRelicEntity()?.PurchaseOrUnlockEntity(null);
        PlayGenericUISound(rewardSound);
        // Counted before the check below, so that the sale which reaches the limit is the one that
        // refreshes the shop.
        IncreaseQuantity(1);
        if (IsQuantityMax())
            GetUIManager().FindUI(shopToUpdate)?.UpdatePanel(onOpen: false);
    }
}
