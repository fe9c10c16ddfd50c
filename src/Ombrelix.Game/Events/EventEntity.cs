/*
 * Holds what one event consists of and carries out its start, its changes of stage and its end;
 * EventManager decides when each may happen. StartEvent fills a board that has already been
 * cleared, sets both timers and puts the first trades on offer. FinishEvent hands over the score
 * and then resets what was earned. The shop's lists are put together afresh at each call, so they
 * follow purchases and unlocks by themselves.
 */
namespace Ombrelix.Game.Events;

/// <summary>The definition of one event: its first board, what it sells and what it pays. It never stands on a board.</summary>
public sealed class EventEntity : GameEntity
{
    const int CooldownSeconds = 10 * 86400;
    const int TipStoneHoneyComb = 40;

    public readonly List<EventTradeEntity> eventTrades = [];
    public readonly List<BonusEntity> bonusesToDisplay = [];
    public readonly List<PhysicalEntity> buildableEntities = [];
    public EventScore eventScore = null!;
    public EventOverviewEntity eventOverviewEntity = null!;
    public EventPrizeClaimer eventPrizeClaimer = null!;
    public BonusHolder bonusHolder = null!;
    public StatEntity highScoreStat = null!;
    public EventStartingEntityLayout standardStartingEntityLayout = null!;

    /// <summary>For a player who has claimed the <see cref="permBoostIAP"/>.</summary>
    public EventStartingEntityLayout premiumStartingEntityLayout = null!;

    public EntityID[] currencies = [];
    public IAPItem? tempBoostIAP;
    public TrackerEntity? tempBoostTracker;
    public IAPItem? permBoostIAP;
    public GameEntity boostHeader = null!;
    public GameEntity tradeHeader = null!;

    /// <summary>The dialogue that is the event's cut-scene.</summary>
    public TutorialID eventTutorial;

    public AnimationSet? tipStoneAnimator;
    public AnimationSet? ombrelixAnimator;

    /// <summary>The Lobby's event door while this event runs.</summary>
    public Sprite? doorWay;

    public MainTheme? eventTheme;

    public float GetEventScore() => eventScore.GetScore();

    public MainTheme? GetEventMainTheme() => eventTheme;

    public IEnumerable<GameEntity> GetAllEntitiesForLoadData() => [eventPrizeClaimer, .. eventTrades];

    /// <summary>
    /// An ID that is on no tier of the prize track also comes out as 0.
    /// </summary>
    public float GetEventSkinRequiredScore(EntityID skinID) =>
        skinID == EntityID.None ? 0 : eventPrizeClaimer.FindRequiredScoreByID(skinID);

    /// <summary>
    /// A skin that cannot be found counts as locked.
    /// </summary>
    public bool IsTipStoneSkinUnlocked() =>
        GetSkinManager().FindSkinByID(eventPrizeClaimer.tipStoneSkinID)?.IsUnlocked() == true;

    /// <summary>
    /// A number outside EventList gives an empty list. The build list ends one past the first
    /// unbroken run of met requirements: with met, met, unmet, met it shows three entries, the
    /// third being the one to unlock next.
    /// </summary>
    public IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) => (EventList)slotNumber switch
    {
        EventList.Overview => GetEventManager().IsEventOver() ? [eventPrizeClaimer] : [eventOverviewEntity, eventPrizeClaimer],
        EventList.Build => GetBuildableEntities(),
        EventList.Boosts => [.. Unclaimed(tempBoostIAP), boostHeader, .. bonusesToDisplay],
        EventList.Trades => [.. Unclaimed(permBoostIAP), tradeHeader, .. eventTrades],
        _ => [],
    };

    /// <summary>What can be built, and the next thing to unlock.</summary>
    public IReadOnlyList<GameEntity> GetBuildableEntities() =>
        [.. buildableEntities.Take(buildableEntities.TakeWhile(entity => entity.PassedEntityRequirement()).Count() + 1)];

    public void StartEvent()
    {
        (permBoostIAP?.IsUnlocked() == true ? premiumStartingEntityLayout : standardStartingEntityLayout).BuildStartingEntities();
        var manager = GetEventManager();
        // Three stages of 86400 seconds make three days. The ten days of cooldown start at the
        // same moment and run alongside, so seven of them are left when the event's time is up.
        manager.SetEventTimeRemaining(EventManager.Stages * EventManager.StageSeconds);
        manager.SetEventCooldownRemaining(CooldownSeconds);
        // CheckEventStage renews the trades only when the stage differs from the saved one, so the
        // first stage and its trades are both set here.
        manager.SetEventStage(0);
        SetEventTrades(0);
        GetSoundManager().ChangeEventTheme();
        GrantTipStoneSkinBonus();
    }

    public void FinishEvent()
    {
        // Must come before ResetCurrencies, which sets the score to 0.
        SetHighScore();
        tempBoostTracker?.SetQuantity(0);
        // The quantity is the next tier to claim, so the track starts again from its first prize.
        eventPrizeClaimer.SetQuantity(0);
        ResetCurrencies();
        ResetBonuses();
    }

    /// <summary>Puts the stage's wares on offer, each to be bought once.</summary>
    public void SetEventTrades(int stage)
    {
        foreach (var trade in eventTrades)
        {
            // Unlocked means still for sale, and the quantity is the index of the ware. A trade
            // bought in stage 0 is therefore open again in stage 1, with its second reward.
            trade.Unlock();
            trade.SetQuantity(stage);
        }
    }

    public void GrantTipStoneSkinBonus()
    {
        if (IsTipStoneSkinUnlocked())
            GetCurrencyManager().FindCurrencyByID(EntityID.CurrencyEvent1HoneyComb)?.IncreaseQuantity(TipStoneHoneyComb);
    }

    public void SetHighScore() => highScoreStat.SetStatValue(GetEventScore());

    public void ResetCurrencies()
    {
        eventScore.SetScore(0);
        foreach (var currencyID in currencies)
            GetCurrencyManager().FindCurrencyByID(currencyID)?.SetQuantity(0);
    }

    public void ResetBonuses() => bonusHolder.LockAllBonuses();

    /// <summary>
    /// A missing offer gives an empty list too, since a null is not equal to false.
    /// </summary>
    static IEnumerable<GameEntity> Unclaimed(IAPItem? offer) => offer?.IsUnlocked() == false ? [offer] : [];
}
