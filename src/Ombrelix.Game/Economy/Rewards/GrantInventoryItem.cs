/*
 * Sends one entity, looked up by its ID, to Vurizi and borrows that entity's name, level and icons
 * for display. CanAfford holds the gift back while the main inventory lacks space or, if so
 * configured, while the first tier of Feats is being repeated. Granting itself makes neither
 * check, so callers need to ask CanAfford first.
 */
namespace Ombrelix.Game.Economy.Rewards;

/// <summary>A reward that gives Vurizi something to keep, and looks like what it gives.</summary>
public class GrantInventoryItem : GameEntity, ISpaceTaker
{
    public EntityID entityToGrant;
    public bool overrideIcon = true;
    public GenericUISounds rewardSound = GenericUISounds.Reward_Normal;
    public bool checkInventorySize;
    public bool checkForPostPrestigeTier1DevourerFeat;

    /// <summary>
    /// Space is looked at even when checkInventorySize is off; the flag just selects the safe
    /// variant of the question.
    /// </summary>
    bool LacksSpace => !GetInventoryManager().DoesInventoryHaveSpace(EntityID.InventoryMain, safe: checkInventorySize);

    bool IsTooEarly => checkForPostPrestigeTier1DevourerFeat && !ReadyToClaim();

    public virtual bool HasALimit() => false;

    public PhysicalEntity? GetPhysicalEntityToGrant() => GetDungeonManager().FindPhysicalEntity(entityToGrant);

    /// <summary>
    /// With the flag off this reports no space need, so an offer that adds up its rewards leaves
    /// this one out of the count.
    /// </summary>
    public RewardSpace? GetSpace() =>
        checkInventorySize ? RewardSpace.InInventory(GetInventoryManager().FindInventoryEntity(EntityID.InventoryMain)) : null;

    /// <summary>
    /// An ID that finds no entity falls back to this reward's own name, whereas the level below
    /// falls back to empty text.
    /// </summary>
    public override string GetEntityName() => GetPhysicalEntityToGrant()?.GetEntityName() ?? entityName;

    public override string GetPlayerFacingLevel() => GetPhysicalEntityToGrant()?.GetPlayerFacingLevel() ?? "";

    public override Sprite? GetEntityIcon() => overrideIcon ? GetPhysicalEntityToGrant()?.GetEntityIcon() : entityIcon;

    public override AnimationSet? GetAnimatedIcon() => overrideIcon ? GetPhysicalEntityToGrant()?.GetAnimatedIcon() : null;

    /// <summary>False during the first tier of Feats after a prestige, which a gift could block.</summary>
    public bool ReadyToClaim() => !GetTaskManager().IsRepeatingFirstTier();

    public override bool CanAfford() => !IsTooEarly && !LacksSpace && base.CanAfford();

    /// <summary>
    /// Tests in the same order as CanAfford, so a player who is both too early and out of space
    /// hears about the Feats first.
    /// </summary>
    public override string GetCannotAffordMessage() =>
        IsTooEarly ? "Please complete Tier 1 Feats before claiming."
        : LacksSpace ? RewardSpace.InventoryFull
        : base.GetCannotAffordMessage();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        SendToVurizi(entityToGrant);
        PlayGenericUISound(rewardSound);
    }
}
