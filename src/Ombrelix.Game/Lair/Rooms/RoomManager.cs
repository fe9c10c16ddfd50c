namespace Ombrelix.Game.Lair.Rooms;

/// <summary>Runs one room: builds its board from a layout, restores it from the save and answers questions about it.</summary>
public abstract partial class RoomManager : Manager
{
    const float CameraSpeed = 3;

    /// <summary>Template i always becomes cell i, so a tile keeps its entity when the board grows.</summary>
    public readonly List<Func<DungeonTile>> dungeonTiles = [];
    public readonly List<RoomLayout> roomLayouts = [];
    public readonly List<DungeonTile> activeDungeonTiles = [];
    public RoomHolder? activeRoomHolder;

    /// <summary>The Necromancer's double that stands in this room.</summary>
    public EntityID otherNecromancerID;
    public string roomName = "";

    bool roomBuilding;

    public virtual string GetRoomName() => roomName;

    public virtual bool IsRoomUnlocked() => false;

    public virtual void UnlockRoom() { }

    public virtual bool IsRoomInPanicState() => false;

    public virtual void OnEnterRoom() => ShowNecromancer(true);

    public virtual void OnLeaveRoom() => ShowNecromancer(false);

    public virtual void ShowNecromancer(bool state) =>
        (FindEntityOnGameBoard(otherNecromancerID, randomise: false) as NecromancerOtherRoom)?.ShowNecromancer(state);

    public virtual RoomLayout GetActiveRoomLayout() => roomLayouts[0];

    public bool IsRoomRebuilding() => roomBuilding;

    public override void InitializeManager() => BuildAndRestore();

    public void RebuildRoom()
    {
        BuildAndRestore();
        GetGameManager().UpdateBonusValues();
        if (GetLairManager().GetActiveRoomManager() != this)
            return;
        // A new room starts out covered, and a camera that is still on its way is bound for the old layout.
        activeRoomHolder?.FadeRoom(false);
        if (GetCameraManager().IsFar())
            MoveCameraToRoom(buildMode: false);
    }

    public virtual void BuildRoom()
    {
        DestroyRoom();
        var layout = GetActiveRoomLayout();
        activeRoomHolder = Scene.World.Add(layout.roomHolder());
        activeRoomHolder.Position = layout.roomPosition;
        activeRoomHolder.Initialize();
        for (var index = 0; index < layout.GetRoomSize(); index++)
            PlaceTile(dungeonTiles[index](), layout.GetTilePosition(index));
    }

    public void DestroyRoom()
    {
        activeRoomHolder?.Destroy();
        activeRoomHolder = null;
        activeTile = null;
        activeDungeonTiles.Clear();
    }

    public void RestoreEntitiesToBoard()
    {
        activeDungeonTiles.ForEach(tile => tile.RestoreEntityToBoard());
        activeDungeonTiles.ForEach(tile => tile.PostRestoreSpecific());
    }

    public void ClearBoard() => activeDungeonTiles.ForEach(tile => tile.ResetTile());

    public virtual void MoveCameraToRoom(bool buildMode) => MoveCameraTo(GetActiveRoomLayout().GetCameraPosition());

    /// <summary>For a room with a build menu, which drops the selection and needs the board moved up, clear of it.</summary>
    protected void MoveCameraToBoard(bool buildMode)
    {
        if (buildMode)
            SetActiveTile(null, showSelector: true);
        var layout = GetActiveRoomLayout();
        MoveCameraTo(layout.GetCameraPosition() - (buildMode ? layout.buildPosition : Vector2.Zero));
    }

    protected void MoveCameraTo(Vector2 position)
    {
        var layout = GetActiveRoomLayout();
        var cameras = GetCameraManager();
        cameras.mainCamera.Reach = layout.width;
        cameras.MoveMainCamera(position.X, position.Y, instant: false, CameraSpeed, layout.zoom);
    }

    protected void PlaceTile(DungeonTile tile, Vector2 position)
    {
        activeDungeonTiles.Add(activeRoomHolder!.Add(tile));
        tile.Position = position;
        tile.Initialize();
    }

    protected void BuildAndRestore()
    {
        roomBuilding = true;
        BuildRoom();
        RestoreEntitiesToBoard();
        roomBuilding = false;
    }
}
