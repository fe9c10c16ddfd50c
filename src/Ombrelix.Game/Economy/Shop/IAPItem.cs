/*
 * Bundles rewards into one offer that is claimed as a whole or refused. CanAfford and
 * GetCannotAffordMessage both go through FindRefusal, which checks the rewards singly and then
 * their combined need for space. A claim grants the rewards, records the use, shows the
 * confirmation, saves and refreshes the shop that lists the offer. Subclasses redirect that
 * refresh by overriding RefreshShop.
 */
namespace Ombrelix.Game.Economy.Shop;

/// <summary>An offer: rewards that are claimed together. It counts as unlocked once it is used up.</summary>
public class IAPItem : GameEntity
{
    public readonly List<GameEntity> rewards = [];

    /// <summary>Those of the rewards that the panel shows as buttons, each with its caption.</summary>
    public readonly List<GrantInventoryItem> grantInventoryItems = [];

    public string productID = "";
    public ProductType productType;
    public double price;
    public string currencyCode = "";
    public ConfirmID showIAPConfirm;
    public ConfirmPanelType confirmPanelType = ConfirmPanelType.Store;
    public TrackerEntity? trackerEntity;
    public AnimationSet? animatedIcon;
    public Sprite? bannerSprite;
    public bool detectLockedStatusFromPrimaryReward;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        productID = row.GetString("productID");
        productType = row.GetEnum<ProductType>("productType");
    }

    public override EntityType GetEntityMainType() => EntityType.IAP;

    public override ConfirmID ShowConfirmOnPurchase() => showIAPConfirm;

    public override AnimationSet? GetAnimatedIcon() => animatedIcon;

    public bool IsConsumable() => productType == ProductType.Consumable;

    public GameEntity? GetFirstRewardEntity() => rewards.FirstOrDefault();

    /// <summary>
    /// Follows the first reward if told to. Otherwise a full tracker uses up the offer, whatever
    /// its type, and a non-consumable one is also used up by its own unlock. Setting a consumable
    /// offer's tracker back to 0 therefore opens it again.
    /// </summary>
    public override bool IsUnlocked() => detectLockedStatusFromPrimaryReward && GetFirstRewardEntity() is { } reward
        ? reward.IsUnlocked()
        : trackerEntity?.IsQuantityMax() == true || (!IsConsumable() && base.IsUnlocked());

    public override bool CanAfford() => base.CanAfford() && FindRefusal() is null;

    public override string GetCannotAffordMessage() => FindRefusal() ?? base.GetCannotAffordMessage();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        // Has to be asked before Unlock and the tracker change the answer, or a first claim would
        // skip its rewards. Claiming a used-up offer grants nothing but still runs the steps
        // below.
        if (!IsUnlocked())
            rewards.ForEach(reward => reward.PurchaseOrUnlockEntity(null));
        if (!IsConsumable())
            Unlock();
        trackerEntity?.IncreaseQuantity(1);
        if (showIAPConfirm != ConfirmID.None)
            ShowConfirmPanel(showIAPConfirm, this, confirmPanelType);
        // Saves after the rewards, the unlock and the tracker have changed, so that they are
        // stored together.
        GetSaveManager().ManualSave(saveEvenIfEmpty: false, saveToCloud: true);
        RefreshShop();
        PlayGenericUISound(GenericUISounds.CravingReward);
    }

    public virtual void RefreshShop() => RefreshScreen(UIID.Shop);

    protected void RefreshScreen(UIID uiID) => GetUIManager().FindUI(uiID)?.UpdatePanel(onOpen: false);

    // Why a reward would be lost if the offer were claimed now. One that the player already owns is no loss.
    string? FindRefusal()
    {
        // A used-up offer has nothing due and so is never refused here.
        var due = IsUnlocked() ? [] : rewards.FindAll(reward => !reward.IsUnlocked());
        // The second OfType drops the nulls of rewards that need no room.
        var spaces = due.OfType<ISpaceTaker>().Select(reward => reward.GetSpace()).OfType<RewardSpace>().ToList();
        // Rewards that fit singly may not fit together: three for a board with 2 free tiles each
        // pass CanAfford, but 3 > 2 returns that board's message.
        return due.Find(reward => !reward.CanAfford())?.GetCannotAffordMessage()
            ?? spaces.Find(space => spaces.Count(other => other.Place == space.Place) > space.Free)?.FullMessage;
    }
}
