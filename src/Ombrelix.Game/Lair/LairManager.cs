namespace Ombrelix.Game.Lair;

/// <summary>Knows the rooms and which of them is on screen, and holds the parts that all boards are built from.</summary>
public sealed class LairManager : Manager
{
    public readonly List<RoomManager> roomManagers = [];
    public readonly EntityParser entityParser = new();
    public Func<Animator> animatedSprite = null!;
    public Func<ResourceAnimationElement> resourceAnimationElement = null!;
    public Func<HealthDisplayElement> healthDisplayElement = null!;
    public Func<TextDisplayElement> textDisplayElement = null!;
    public Func<NoProductionElement> noProductionElement = null!;
    public Func<TileSelector> tileSelector = null!;
    public Func<MergeSelector> mergeSelector = null!;
    public Func<DisposableAnimation> mergeAnimationSmall = null!;
    public Func<DisposableAnimation> mergeAnimationBig = null!;
    public Func<DisposableAnimation> buildAnimation = null!;
    public AnimationSet useStationAnimation = null!;
    public AnimationSet generateResourceAnimation = null!;

    /// <summary>Kept for <see cref="GameClass.DraggedInstance"/>.</summary>
    internal PhysicalEntity? draggedInstance;

    Room currentRoom;

    public Room GetCurrentRoom() => currentRoom;

    public void SetCurrentRoom(Room room) => currentRoom = room;

    public RoomManager GetActiveRoomManager() => GetActiveRoomManager(currentRoom)!;

    public RoomManager? GetActiveRoomManager(Room room) => room switch
    {
        Room.Dungeon => GetDungeonManager(),
        Room.Lobby => GetLobbyManager(),
        Room.Vault => GetVaultManager(),
        Room.Event => GetEventManager(),
        Room.Seasonal => GetSeasonalManager(),
        _ => null,
    };

    /// <summary>Does nothing when the room is locked, or while the camera is still far from the last one.</summary>
    /// <param name="evenIfTravelling">For a change that must not be lost, such as out of a room that is no more.</param>
    public void ChangeCurrentRoom(Room room, bool evenIfTravelling = false)
    {
        if (GetCameraManager().IsFar() && !evenIfTravelling)
            return;
        if (GetActiveRoomManager(room) is not { } target || !target.IsRoomUnlocked())
            return;
        if (room == Room.Event && GetEventManager().GetActiveEvent() is null)
        {
            GetUIManager().OpenUIByID(UIID.EventSelect, animate: true);
            return;
        }
        if (room != Room.Seasonal)
            GetSeasonalManager().CheckSeason();
        FadeActiveRoom(true);
        DeselectAllActiveTiles();
        GetActiveRoomManager().OnLeaveRoom();
        currentRoom = room;
        target.OnEnterRoom();
        target.activeRoomHolder?.EnterRoom();
        FadeActiveRoom(false);
        EnterDefaultRoomState();
        GetConversationManager().StartNewRoomConversation();
        GetSoundManager().SwapMusic(room);
        Introduce(room);
        PlayGenericUISound(GenericUISounds.RoomChange);
    }

    public void EnterDefaultRoomState()
    {
        MoveCameraToDefaultRoomPosition(buildMode: false);
        GetUIManager().OpenDefaultUI();
    }

    public void MoveCameraToDefaultRoomPosition(bool buildMode) => GetActiveRoomManager().MoveCameraToRoom(buildMode);

    public void FadeActiveRoom(bool state) => GetActiveRoomManager().activeRoomHolder?.FadeRoom(state);

    /// <summary>Rebuilds the screen of the current room, which shows the selected entity.</summary>
    public void UpdateRoomScreen()
    {
        // The Seasonal room's screen stays up when its active days run out, though the shop is the default by then.
        var uiID = currentRoom == Room.Seasonal ? UIID.Seasonal : GetUIManager().GetDefaultRoomUI();
        GetUIManager().FindUI(uiID)?.UpdatePanel(onOpen: false);
    }

    public void DeselectAllActiveTiles() => roomManagers.ForEach(room => room.SetActiveTile(null, showSelector: true));

    public void UpdateRoomChangers() => roomManagers.ForEach(room => room.activeRoomHolder?.UpdateRoomChangers());

    public void LockAllTilesCurrentRoom() => GetActiveRoomManager().LockAllTiles();

    public void UnlockAllTilesCurrentRoom() => GetActiveRoomManager().UnlockAllTiles();

    void Introduce(Room room)
    {
        var seasons = GetSeasonalManager();
        switch (room)
        {
            case Room.Lobby:
                GetTutorialManager().PlayTutorial(TutorialID.TutorialEntranceHall);
                if (seasons.CanStartSeasonalEvent())
                    seasons.PlayTutorialEntity(SeasonalTutorialType.StartInside);
                break;
            case Room.Vault:
                GetTutorialManager().PlayTutorial(TutorialID.TutorialVault1);
                break;
            case Room.Seasonal:
                seasons.PlayTutorialEntity(SeasonalTutorialType.StartOutside);
                seasons.SetPlayerHasStartedEvent();
                break;
        }
    }
}
