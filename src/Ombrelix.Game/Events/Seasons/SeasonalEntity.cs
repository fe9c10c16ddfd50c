/*
 * Holds one season's dates, currencies and cast, tells whether the present moment falls within its
 * periods, and pays for merges in the Dungeon. The dates are kept as text and parsed into the
 * current year at each call, so nothing has to be renewed when the year turns. StartEvent and
 * FinishEvent share the same resets, so a season begins as clean as it ends. NewDay clears only
 * the daily counts and converters, leaving currencies and request progress alone.
 */
using System.Globalization;

namespace Ombrelix.Game.Events.Seasons;

/// <summary>One season: its dates, its cast, and what is reset when it starts and when it finishes.</summary>
public sealed partial class SeasonalEntity : GameEntity
{
    const string ReducedEndString = "14-10";

    public readonly List<SeasonalTutorialEntity> tutorialEntities = [];
    public EntityID[] currencies = [];

    /// <summary>What merges in the Dungeon may pay.</summary>
    public EntityID mainCurrency;
    public EntityID scoreCurrency;
    public EntityID necromancerID;
    public EventStartingEntityLayout standardStartingEntityLayout = null!;
    public SeasonalMergeTrackerEntity mergeTrackerEntity = null!;
    public SeasonalRefillStationEntity refillStationEntity = null!;
    public TileBlockClearerEntity tileBlockClearerEntity = null!;
    public SeasonalVisitorEntity seasonalVisitorEntity = null!;
    public SeasonalRequestEntity seasonalRequestEntity = null!;
    public GrantCheatCurrencyBundle? seasonalCheat;
    public Sprite? doorWay;
    public AnimationSet ombrelixAnimator = null!;
    public AnimationSet groundskeeperAnimator = null!;
    public MainTheme seasonalTheme = null!;

    /// <summary>Like the other two dates, "dd-MM": the beginning of that day in the current year.</summary>
    public string startString = "";
    public string activeEndString = "";
    public string endString = "";

    DateTime Now => Clock.GetLocalNow().DateTime;

    public static string GetDoNotFeedStationText() => "Don't put this in the Cauldron, you need it.";

    /// <summary>
    /// The text needs a two-digit day and month, as ParseExact throws on any other form, and on
    /// 29-02 in a year that is not a leap year.
    /// </summary>
    public DateTime GetDate(string text) =>
        DateTime.ParseExact($"{text}-{GetSeasonalManager().GetCurrentYear():D4}", "dd-MM-yyyy", CultureInfo.InvariantCulture);

    public DateTime GetStartDate() => GetDate(startString);

    public DateTime GetActiveEndDate() => GetDate(activeEndString);

    public DateTime GetEndDate() => GetDate(GetSeasonalManager().reducedSeasonalEndDate ? ReducedEndString : endString);

    /// <summary>
    /// Both ends are inclusive, but the end is the midnight that opens its day, so the last full
    /// day is the one before. Both dates take the same year, so the start must come before the end
    /// within one calendar year.
    /// </summary>
    public bool InSeasonalPeriod() => GetStartDate() <= Now && Now <= GetEndDate();

    public bool InActiveSeasonalPeriod() => GetStartDate() <= Now && Now <= GetActiveEndDate();

    public MainTheme GetSeasonalMainTheme() => seasonalTheme;

    public SeasonalVisitorEntity GetSeasonalVisitorEntity() => seasonalVisitorEntity;

    public SeasonalTutorialEntity? FindTutorialEntityByType(SeasonalTutorialType type) =>
        tutorialEntities.Find(step => step.seasonalTutorialType == type);

    public void CheckSeasonalRequestEntity(EntityID itemID) => seasonalRequestEntity.CheckSeasonalRequestEntity(itemID);

    public void MergedDungeonEntity()
    {
        // The draw uses the count before this merge. With thresholds of 10 and 20 and chances of
        // 2, 4 and 8, for example, a count of 9 pays one merge in 2, a count of 10 one in 4, and
        // 20 or more one in 8. A currency that cannot be found pays and counts nothing.
        if (!AwardMergeCurrency() || GetCurrencyManager().FindCurrencyByID(mainCurrency) is not { } currency)
            return;
        currency.IncreaseQuantity(1);
        // Reached only by merges that paid, so unlucky ones do not make the next reward rarer.
        mergeTrackerEntity.IncreaseQuantity(1);
        GetDevourerManager().activeDevourer?.resourceDisplayElement
            .ShowText("+" + ConvertToNiceNumber(1), currency.GetEntityIcon());
    }

    /// <summary>Draws whether a merge pays.</summary>
    public bool AwardMergeCurrency() => Random.OneIn(mergeTrackerEntity.GetMaxChance());

    public void NewDay()
    {
        mergeTrackerEntity.SetQuantity(0);
        refillStationEntity.SetQuantity(0);
        // Locking a converter is what makes it usable again for the new day.
        currencyConverters.ForEach(converter => converter.Lock());
    }

    public void StartEvent()
    {
        standardStartingEntityLayout.BuildStartingEntities();
        // Runs after the layout is built and clears whatever an earlier season left in the
        // currencies, trackers, tutorials and rewards.
        FinishEvent();
        GetSoundManager().ChangeSeasonalTheme();
    }

    public void FinishEvent()
    {
        ResetCurrencies();
        ResetTrackers();
        ResetTutorial();
        ResetRewards();
        ResetCheat();
    }

    public void ResetCurrencies()
    {
        // An ID with no matching currency is skipped, and the rest are still cleared.
        foreach (var currencyID in currencies)
            GetCurrencyManager().FindCurrencyByID(currencyID)?.SetQuantity(0);
    }

    public void ResetTrackers()
    {
        seasonalRequestEntity.Reset();
        mergeTrackerEntity.SetQuantity(0);
        refillStationEntity.SetQuantity(0);
        tileBlockClearerEntity.SetQuantity(0);
        seasonalVisitorEntity.ResetSpawnNumber();
        ClearUpSeasonalVisitors();
    }

    /// <summary>
    /// The visitor stands on the Dungeon's board, not in the season's own room, so clearing that
    /// room would not remove it. Does nothing when no visitor is found.
    /// </summary>
    public void ClearUpSeasonalVisitors() =>
        GetDungeonManager().FindEntityOnGameBoard(seasonalVisitorEntity.entityID, randomise: false)
            ?.dungeonTile.RemoveEntityFromTile(doChecks: true);

    public void ResetCheat() => seasonalCheat?.SetQuantity(0);

    public void ResetTutorial() => tutorialEntities.ForEach(step => step.Lock());
}
