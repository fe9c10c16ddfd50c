/*
 * Stands between the game and the advert service. ShowAdvert stores the entity to be paid, and
 * RewardAdReward grants it, called either by the service's Rewarded event or directly when adverts
 * are removed. The offer wall takes another way: closing it asks the service for credits, which
 * arrive in a later event and are added as Gems. InitializeManager prepares the service, while
 * OnEnable and OnDisable attach and detach the offer wall's handlers.
 */
namespace Ombrelix.Game.Economy.Adverts;

/// <summary>Shows the adverts that pay for a reward, takes the offer wall's credits, and counts the day's refills.</summary>
public sealed class AdvertManager : Manager
{
    const string UserIDKey = "AdServiceUserID";
    const string UserIDLetters = "abcdefghijklmnopqrstuvwxyz0123456789";
    const int UserIDLength = 64;

    public TrackerEntity advertRefillTracker = null!;
    public TrackerEntity gemRefillTracker = null!;
    public BonusRemoveAds removeAds = null!;

    /// <summary>The entity that waits for an advert to be watched.</summary>
    public GameEntity? currentAdReward;

    IAdvertService Service => Services.Adverts;

    public override void InitializeManager()
    {
        Service.UsesClientSideCallbacks = true;
        // Comes before both Initialize calls, so the service already has the player's identifier
        // when they run.
        SetAdServiceUserID();
        var appKey = Services.Settings.AdvertAppKey;
        Service.Initialize(appKey, AdvertUnit.OfferWall);
        Service.Initialize(appKey, AdvertUnit.RewardedVideo);
        Service.HasConsent = true;
        Service.Rewarded += RewardAdReward;
    }

    /// <summary>
    /// Both counts are per day, so they start again from 0.
    /// </summary>
    public override void NewDay()
    {
        advertRefillTracker.SetQuantity(0);
        gemRefillTracker.SetQuantity(0);
    }

    public bool AdsRemoved() => removeAds.IsUnlocked();

    /// <summary>Grants the entity once an advert has been watched, or at once when adverts are removed.</summary>
    public void ShowAdvert(GameEntity? entity)
    {
        // Stored before anything is shown, since RewardAdReward takes no argument and reads it
        // from here. A new call replaces an entity still waiting.
        currentAdReward = entity;
        if (AdsRemoved())
            RewardAdReward();
        else
            ShowAdServiceAd();
    }

    public bool ShowAdServiceAd() => TryToShow(AdvertUnit.RewardedVideo);

    public bool ShowOfferWall() => TryToShow(AdvertUnit.OfferWall);

    public void CheckOfferwallBalance() => Service.RequestOfferWallCredits();

    public void RewardAdReward()
    {
        // Nothing is paid when no entity waits or Alive gives none.
        if (currentAdReward.Alive() is not { } reward)
            return;
        // Cleared before the grant, so a second Rewarded event for the same advert finds nothing
        // to pay.
        currentAdReward = null;
        reward.PurchaseOrUnlockSuccessful(null, fromInventory: false);
        PlayGenericUISound(GenericUISounds.Reward_Normal);
        // These two screens are refreshed at once if one of them is active, so they show the state
        // after the grant.
        if (GetUIManager().activeUI is { uiID: UIID.Confirmation or UIID.EventShop } screen)
            screen.UpdatePanel(onOpen: false);
    }

    protected override void OnEnable()
    {
        Service.OfferWallClosed += OfferwallClosedEvent;
        Service.OfferWallCredited += OfferwallAdCreditedEvent;
    }

    protected override void OnDisable()
    {
        Service.OfferWallClosed -= OfferwallClosedEvent;
        Service.OfferWallCredited -= OfferwallAdCreditedEvent;
    }

    protected override void OnPause(bool paused) => Service.IsPaused = paused;

    /// <summary>
    /// Returns false without showing anything when the unit is not available, which lets
    /// OfferwallEntity tell the player.
    /// </summary>
    bool TryToShow(AdvertUnit unit)
    {
        if (!Service.IsAvailable(unit))
            return false;
        Service.Show(unit);
        return true;
    }

    void SetAdServiceUserID()
    {
        var save = GetSaveManager();
        // Drawn only when the save holds none, 64 characters out of 36, and read from the save
        // afterwards, so the player keeps one identifier for as long as the save lasts.
        if (save.GetSaveString(UserIDKey) == "")
        {
            var letters = Enumerable.Range(0, UserIDLength).Select(_ => UserIDLetters[Random.Below(UserIDLetters.Length)]);
            save.SetSaveString(UserIDKey, string.Concat(letters));
        }
        Service.UserId = save.GetSaveString(UserIDKey);
    }

    void OfferwallClosedEvent() => CheckOfferwallBalance();

    /// <summary>
    /// Each credit is worth one Gem.
    /// </summary>
    void OfferwallAdCreditedEvent(int credits) =>
        GetCurrencyManager().FindCurrencyByID(EntityID.CurrencyGems)?.IncreaseQuantity(credits);
}
