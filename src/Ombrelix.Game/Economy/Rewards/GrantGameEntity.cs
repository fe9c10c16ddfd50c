/*
 * Wraps another entity so that it can be sold or given as a reward, forwarding its icon, its
 * unlocked state and its need for room. CanAfford refuses when the entity is already owned, when
 * its board is full or when a tracker has run out, and GetCannotAffordMessage explains the first
 * two. A purchase runs the wrapped entity's own purchase step, pays any currency bundle, then
 * counts once, in the tracker if there is one and otherwise in this entity.
 */
namespace Ombrelix.Game.Economy.Rewards;

/// <summary>A reward that hands over another entity, and may count how often it has.</summary>
public class GrantGameEntity : GameEntity, ISpaceTaker
{
    public ConfirmID confirmID;
    public GameEntity? gameEntity;
    public bool unlockOnly;
    public bool increaseCost;
    public bool overrideIcon = true;
    public TrackerEntity? trackerEntity;

    bool IsAlreadyOwned => unlockOnly && gameEntity?.IsUnlocked() == true;

    /// <summary>
    /// An entity that isn't physical gives null here, which is not false, so it never lacks room.
    /// </summary>
    bool LacksRoom => GetPhysicalEntityToGrant()?.GetRoomManager().AnySpaceOnTheBoard() == false;

    public PhysicalEntity? GetPhysicalEntityToGrant() => gameEntity as PhysicalEntity;

    public RewardSpace? GetSpace() => GetPhysicalEntityToGrant() is { } entity
        ? RewardSpace.OnBoard(entity.GetRoomManager())
        : (gameEntity as ISpaceTaker)?.GetSpace();

    /// <summary>
    /// A tracker's count wins. Without one, the own count shows only under increaseCost, and
    /// otherwise the quantity reads as 0.
    /// </summary>
    public override int GetQuantity() => trackerEntity?.GetQuantity() ?? (increaseCost ? base.GetQuantity() : 0);

    public override int GetMaxQuantity() => trackerEntity?.GetMaxQuantity() ?? base.GetMaxQuantity();

    public override bool IsUnlocked() => gameEntity?.IsUnlocked() ?? base.IsUnlocked();

    public override Sprite? GetEntityIcon() => overrideIcon && gameEntity is not null ? gameEntity.GetEntityIcon() : entityIcon;

    public override ConfirmID ShowConfirmOnPurchase() => confirmID;

    public override bool CanAfford() =>
        !(trackerEntity is { allowPurchaseAtMax: false } && IsQuantityMax()) && !IsAlreadyOwned && !LacksRoom && base.CanAfford();

    /// <summary>
    /// LacksRoom is true only when a physical entity is set, which is why gameEntity can't be null
    /// in that branch.
    /// </summary>
    public override string GetCannotAffordMessage() =>
        IsAlreadyOwned ? "You already own this."
        : LacksRoom ? gameEntity!.GetCannotAffordMessage()
        : base.GetCannotAffordMessage();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        // Asked again because rewards can be run without CanAfford; stopping here also skips the
        // currency and the count.
        if (IsAlreadyOwned || LacksRoom)
            return;
        PurchaseGameEntity(spawnTile);
        if (unlockOnly && gameEntity is not null)
            PlayGenericUISound(GenericUISounds.Reward_Normal);
    }

    void PurchaseGameEntity(DungeonTile? spawnTile)
    {
        gameEntity?.PurchaseOrUnlockSuccessful(spawnTile, fromInventory: false);
        awardCurrencyBundle?.AwardCurrencies();
        // Just one of the two counters moves. A missing purchaseRequirement doesn't count as
        // maxed, so the own count still rises.
        if (trackerEntity is not null)
            trackerEntity.IncreaseQuantity(1);
        else if (increaseCost && purchaseRequirement?.IsBundleMaxed() != true)
            IncreaseQuantity(1);
    }
}
