namespace Ombrelix.Harness;

// Setting up boards, and playing on them with the pointer. Tiles are counted from 0, in the room on screen.
public sealed partial class TestGame
{
    LairManager Lair => Scene.Find<GameManager>()!.lairManager;

    /// <summary>The room on screen.</summary>
    public RoomManager Board => Lair.GetActiveRoomManager();

    public DungeonTile Tile(int index) => Board.activeDungeonTiles[index];

    public EntityID EntityOn(int index) => Tile(index).linkedEntity?.entityID ?? EntityID.None;

    public T EntityOn<T>(int index) where T : PhysicalEntity => (T)Tile(index).linkedEntity!;

    public int CountOnBoard(EntityID entityID) => Board.GetAllEntitiesOnGameBoard([entityID]).Count;

    /// <summary>The first tile that the entity stands on, or -1.</summary>
    public int TileOf(EntityID entityID) => Board.activeDungeonTiles.FindIndex(tile => tile.linkedEntity?.entityID == entityID);

    /// <summary>Clears the Dungeon and fills it from its first tile on; <see cref="EntityID.None"/> leaves a gap.</summary>
    public TestGame WithDungeon(params EntityID[] entities) => WithBoard(Room.Dungeon, entities);

    /// <summary>Fills every tile of the Dungeon with a mixture such as a player has half way through the game.</summary>
    public TestGame WithBusyDungeon()
    {
        EntityID[] mixture =
        [
            EntityID.StationGrave5, EntityID.StationGrave2, EntityID.ItemBones, EntityID.ItemRibcage, EntityID.CreatureZombie2,
            EntityID.CreatureSkeleton1, EntityID.CreatureSkeleton3, EntityID.CreatureMummy2, EntityID.CreatureSkeleton7,
            EntityID.CreatureEyeMonster3, EntityID.ItemFlesh, EntityID.CreatureWerewolf3, EntityID.CreatureZombie4,
        ];
        var tiles = Lair.GetDungeonManager().activeDungeonTiles;
        return WithDungeon([.. tiles.Select((_, index) => mixture[index % mixture.Length])]);
    }

    public TestGame WithBoard(Room room, params EntityID[] entities)
    {
        var board = Lair.GetActiveRoomManager(room)!;
        board.ClearBoard();
        board.SetActiveTile(null, showSelector: true);
        foreach (var (tile, entityID) in board.activeDungeonTiles.Zip(entities).Where(pair => pair.Second != EntityID.None))
            Template(entityID).AddNewEntityToBoard(tile, spawnAdjacent: false);
        Lair.GetGameManager().UpdateBonusValues();
        Step();
        return this;
    }

    /// <summary>Puts a new entity on a tile, in place of whatever stood there.</summary>
    public PhysicalEntity Place(EntityID entityID, int index)
    {
        Tile(index).ResetTile();
        Template(entityID).AddNewEntityToBoard(Tile(index), spawnAdjacent: false);
        Lair.GetGameManager().UpdateBonusValues();
        return Tile(index).linkedEntity!;
    }

    public PhysicalEntity Template(EntityID entityID) =>
        Board.FindPhysicalEntity(entityID) ?? throw new KeyNotFoundException($"{entityID} is no board entity.");

    /// <summary>
    /// Grows the Dungeon to a layout, from 0 (4 by 3) to 7 (7 by 7). A restart takes back what the Devourer's level has
    /// not earned; for a size that lasts, use <see cref="AtDevourerLevel"/>.
    /// </summary>
    public TestGame WithDungeonSize(int layout)
    {
        var sizes = Lair.GetBonusManager().GetAllEntitiesForLoadData().OfType<BonusDungeonSize>().Take(layout);
        foreach (var bonus in sizes.Where(bonus => !bonus.IsUnlocked()))
            bonus.PurchaseOrUnlockSuccessful(null, fromInventory: false);
        AwaitCamera();
        return this;
    }

    /// <summary>Unlocks the way to the room and goes straight there.</summary>
    public TestGame InRoom(Room room)
    {
        foreach (var manager in new[] { Room.Lobby, room }.Select(Lair.GetActiveRoomManager))
        {
            if (room != Room.Dungeon && manager?.IsRoomUnlocked() == false)
                manager.UnlockRoom();
        }
        AwaitCamera();
        Lair.ChangeCurrentRoom(room);
        AwaitCamera();
        return this;
    }

    /// <summary>Taps the door that leads from the room on screen to another, and waits to get there.</summary>
    public void TapDoor(Room to)
    {
        Tap(Board.activeRoomHolder!.changeRoomEntities.First(door => door.roomToChange == to));
        AwaitCamera();
    }

    public void TapTile(int index) => Tap(Tile(index));

    /// <summary>Presses the entity on a tile, selecting it first if need be.</summary>
    public void PressTile(int index)
    {
        if (!Board.IsActiveTile(Tile(index)) && Tile(index).linkedEntity?.IsPressedOnSelect() != true)
            TapTile(index);
        TapTile(index);
    }

    public void Drag(int from, int to) => Drag(Tile(from), Tile(to));

    public void Drag(int from, Node to) => Drag(Tile(from), to);

    /// <summary>Picks up the entity on a tile and carries it to a point of the view, without letting go.</summary>
    public void Hold(int from, Vector2 over)
    {
        PressAt(Scene.ViewPointOf(Tile(from)));
        MoveTo(over);
    }

    public void AwaitCamera()
    {
        var camera = Lair.GetCameraManager();
        for (var frames = 0; frames < 100 && !HasArrived(); frames++)
            Step(1 / 10f);

        bool HasArrived() => !camera.IsFar()
            && (Scene.Camera.Position, Scene.Camera.OrthographicSize) == (camera.targetDestination, camera.targetFieldOfView);
    }
}
