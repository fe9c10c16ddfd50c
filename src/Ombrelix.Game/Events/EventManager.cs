/*
 * Decides when an event may start and end, and keeps activeEvent in step with the event ID in the
 * save. BuildEvent turns the saved ID into activeEvent and rebuilds the room, both when the game
 * loads and when StartEvent has saved a new ID. The event then lays out its own board, timers and
 * trades. FinishEvent takes all this down again and clears the ID and activeEvent only after the
 * event has settled its score. Without an active event the score reads 0 and the lists are empty.
 */
namespace Ombrelix.Game.Events;

/// <summary>Runs the Event room, in which one event at a time is played for three days on a fresh board.</summary>
public sealed partial class EventManager() : KeyedRoomManager("EventRoomunlocked", "Unlocked the Event Door.")
{
    const int LastLevelWithoutEvents = 18;
    const float PointsPerHoney = 10;
    const string ActiveEventKey = "ActiveEventID";

    public readonly List<EventEntity> events = [];
    public EventEntity? activeEvent;

    public EventEntity? GetActiveEvent() => activeEvent;

    /// <summary>
    /// With no active event the left side is null, which equals no ID, not even None.
    /// </summary>
    public bool IsActiveEvent(EntityID eventID) => activeEvent?.entityID == eventID;

    public EventEntity? FindEventEntityByID(EntityID eventID) => events.Find(each => each.entityID == eventID);

    public IReadOnlyList<EventEntity> GetListOfUnlockedEvents() => events;

    public MainTheme? GetEventMainTheme() => activeEvent?.GetEventMainTheme();

    public EntityID GetCurrentEvent() => (EntityID)GetSaveManager().GetSaveInt(ActiveEventKey);

    public void SetCurrentEvent(EntityID eventID) => GetSaveManager().SetSaveInt(ActiveEventKey, (int)eventID);

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() =>
        events.SelectMany(each => each.GetAllEntitiesForLoadData());

    public override IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) =>
        activeEvent?.GetEntityListBySlotID(slotNumber) ?? [];

    public override bool CanLockTiles() => true;

    public override void InitializeManager()
    {
        // An event that no longer exists could never be completed, and would keep every other from starting.
        if (FindEventEntityByID(GetCurrentEvent()) is null)
            SetCurrentEvent(EntityID.None);
        // Both refreshes below read the entities on the board, so the room has to be rebuilt
        // first.
        BuildEvent();
        RefreshGoldenFlowerBoost();
        RefreshBeeFlowers();
    }

    public override void MoveCameraToRoom(bool buildMode) => MoveCameraToBoard(buildMode);

    /// <summary>
    /// The comparison is strict, so level 19 is the first that will do.
    /// </summary>
    public bool CanUnlockEventRoom() =>
        GetVaultManager().IsRoomUnlocked() && GetDevourerManager().devourerLevel.GetQuantity() > LastLevelWithoutEvents;

    /// <summary>
    /// An event whose time is up still blocks the next one, because its ID stays in the save until
    /// FinishEvent sets it to None.
    /// </summary>
    public bool CanStartEvent(EventEntity? next) =>
        next is not null && GetEventCooldownRemaining() <= 0 && GetCurrentEvent() == EntityID.None && IsRoomUnlocked()
        && next.PassedEntityRequirement();

    public bool CanStartAnyEvent() => events.Exists(CanStartEvent);

    /// <summary>Plays the event's dialogue, however often it has been read. Its last line starts the event.</summary>
    public void PlayStartCutscene(EventEntity next)
    {
        if (!CanStartEvent(next))
            return;
        GetTutorialManager().FindTutorialEntityById(next.eventTutorial)?.Lock();
        GetTutorialManager().PlayTutorial(next.eventTutorial);
    }

    public void StartEvent(EventEntity? next)
    {
        // A null event fails this check as well, so next can be used below without another test.
        if (!CanStartEvent(next))
            return;
        goldenFlowerBoost = 0;
        ResetHiveMergeWarning();
        // The order matters from here on: BuildEvent looks the event up by the saved ID, and the
        // starting layout needs the rebuilt room's tiles with nothing left on them.
        SetCurrentEvent(next!.entityID);
        ClearEventInventory();
        BuildEvent();
        ClearBoard();
        next.StartEvent();
        GetLairManager().ChangeCurrentRoom(Room.Event, evenIfTravelling: true);
    }

    /// <summary>Wipes the room and whatever was earned in it but not claimed, and returns to the Lobby.</summary>
    public void FinishEvent(bool checkEventIsOver)
    {
        // With checkEventIsOver false, a running event is ended before its time.
        if (activeEvent is null || (checkEventIsOver && !IsEventOver()))
            return;
        ClearBoard();
        DestroyRoom();
        ClearEventInventory();
        // Needs activeEvent, so the field is cleared only afterwards.
        activeEvent.FinishEvent();
        SetCurrentEvent(EntityID.None);
        activeEvent = null;
        GetLairManager().ChangeCurrentRoom(Room.Lobby, evenIfTravelling: true);
    }

    public void BuildEvent()
    {
        // If the saved ID matches no event, activeEvent becomes null and the room is left as it
        // is.
        activeEvent = FindEventEntityByID(GetCurrentEvent());
        if (activeEvent is not null)
            RebuildRoom();
    }

    public float GetEventScore() => activeEvent?.GetEventScore() ?? 0;

    public void IncreaseEventScore(float points, EntityID eventID)
    {
        // Points for another event are dropped, and so are those that come after the time is up:
        // the score stands still while the last prizes are claimed.
        if (IsActiveEvent(eventID) && !IsEventOver())
            activeEvent!.eventScore.IncreaseScore(points);
    }

    /// <summary>The points that a drop of honey is worth.</summary>
    public float ScoreModifier() => (GetBonusManager().GetBonusAmount(BonusID.EventScore) + 1) * PointsPerHoney;

    /// <summary>
    /// With a bonus of 0.5 a honey is worth (0.5 + 1) * 10 = 15 points, so 200 honey an hour make
    /// 3000 points.
    /// </summary>
    public float GetEventScorePerHour() => ScoreModifier() * GetResourcePerHour(EntityID.CurrencyEvent1Honey);

    void ClearEventInventory() => GetInventoryManager().FindInventoryEntity(EntityID.InventoryEvent)?.ClearInventory();
}
