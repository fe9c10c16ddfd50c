/*
 * Keeps the running season in activeSeasonalEntity and passes days, merges, gifts, shop lists and
 * tutorials on to it. While that field is null the room counts as locked, and these calls do
 * nothing or return empty results. CheckSeason sets or clears the field from the date and the
 * saved season. Play that pays also needs the saved started flag, which SetPlayerHasStartedEvent
 * sets.
 */
namespace Ombrelix.Game.Events.Seasons;

/// <summary>Runs the Seasonal room, which opens and closes by the calendar.</summary>
public sealed partial class SeasonalManager : RoomManager
{
    const string StartedKey = "CurrentSeasonalEventStarted";

    public readonly List<SeasonalEntity> seasonalEntities = [];
    public readonly List<SeasonalRequestEntity> seasonalRequestEntities = [];

    /// <summary>The season whose room is built.</summary>
    public SeasonalEntity? activeSeasonalEntity;

    /// <summary>
    /// CheckSeason can return without a season, for instance when none is due or the player does
    /// not yet meet the requirements, so the room may still be locked after this.
    /// </summary>
    public override void InitializeManager() => CheckSeason();

    public override void NewDay() => activeSeasonalEntity?.NewDay();

    public override void AdjustForOfflineTime(double amount, bool timeWarp) =>
        activeDungeonTiles.ForEach(tile => tile.AdjustOfflineTime(amount, timeWarp));

    /// <summary>
    /// Load data reaches the request entities through this list, not through each season's own
    /// reference, so a new season's request entity must be added here too.
    /// </summary>
    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => seasonalRequestEntities;

    public override IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) =>
        activeSeasonalEntity?.GetEntityListBySlotID(slotNumber) ?? [];

    public override bool CanLockTiles() => true;

    /// <summary>
    /// Stays true through the closing days, since the season is kept until its full period ends.
    /// </summary>
    public override bool IsRoomUnlocked() => activeSeasonalEntity is not null;

    public override void MoveCameraToRoom(bool buildMode) => MoveCameraToBoard(buildMode);

    public SeasonalEntity? GetActiveSeasonalEntity() => activeSeasonalEntity;

    public SeasonalEntity? FindSeasonalEntityByID(EntityID entityID) =>
        seasonalEntities.Find(season => season.entityID == entityID);

    public MainTheme? GetSeasonalMainTheme() => activeSeasonalEntity?.GetSeasonalMainTheme();

    public string GetDoNotFeedStationText() => activeSeasonalEntity is null ? "" : SeasonalEntity.GetDoNotFeedStationText();

    /// <summary>Whether the player has been in the room this season.</summary>
    public bool IsEventStarted() => GetSaveManager().GetSaveInt(StartedKey) == 1;

    /// <summary>
    /// The flag lasts until a season is started or finished, both of which set it back to 0.
    /// </summary>
    public void SetPlayerHasStartedEvent() => GetSaveManager().SetSaveInt(StartedKey, 1);

    /// <summary>
    /// False in the closing days and before the flag is set, so at those times merges pay nothing
    /// and no visitor is expected.
    /// </summary>
    public bool CanPlayerEngageWithSeasonalActiveContent() => IsInActiveSeasonalPeriod() && IsEventStarted();

    /// <summary>The season's visitor, for as long as it may come.</summary>
    public SeasonalVisitorEntity? GetExpectedVisitor() =>
        CanPlayerEngageWithSeasonalActiveContent() ? activeSeasonalEntity?.GetSeasonalVisitorEntity() : null;

    public void MergedEntity(Room room)
    {
        if (room == Room.Dungeon && CanPlayerEngageWithSeasonalActiveContent())
            activeSeasonalEntity?.MergedDungeonEntity();
    }

    public void PlayTutorialEntity(SeasonalTutorialType type)
    {
        // A season need not have a step for each type; without one, nothing plays.
        if (activeSeasonalEntity?.FindTutorialEntityByType(type) is { } step)
            GetTutorialManager().PlayTutorial(step.tutorialID);
    }

    /// <summary>Offers the text to the running season's code; tells whether it was that code.</summary>
    public bool CheckCheat(string text) =>
        IsEventStarted() && !IsEventOver() && activeSeasonalEntity?.seasonalCheat?.PurchaseOrUnlockEntity(text) == true;

    public void CheckSeasonalRequestEntity(EntityID entityID) => activeSeasonalEntity?.CheckSeasonalRequestEntity(entityID);

    /// <summary>
    /// Display only: CompleteRequest has already awarded the currency, so a missing room holder
    /// does not cost the player the reward.
    /// </summary>
    public void ShowSeasonalRequestReward(EntityID currencyID, int amount) =>
        activeRoomHolder?.ShowSeasonalRequestReward(currencyID, amount);
}
