namespace Ombrelix.Scenes.Lair;

/// <summary>The lair and its camera, with the three rooms that are always there.</summary>
static class LairBuilder
{
    static readonly (int Columns, int Rows)[] DungeonSizes = [(4, 3), (4, 4), (5, 4), (5, 5), (6, 5), (6, 6), (7, 6), (7, 7)];

    static readonly RoomStyle Dungeon = new("Dungeon", new(0x4f3f78, 0x3a2b52, 0x241838), Color.Hex(0xffb04a));
    static readonly RoomStyle Lobby = new("Lobby", new(0x9a6a42, 0x5c3a2a, 0x2e1a1e), Color.Hex(0xffc94a));
    static readonly RoomStyle Vault = new("Vault", new(0x66769a, 0x39435f, 0x161c2e), Color.Hex(0x8fd8ff));

    /// <summary>
    /// The Dungeon lies at the origin and the Vault beyond the Lobby, with space above and below it. Rooms side by side
    /// lie far enough apart that the wall of the widest, the largest Dungeon of the smallest tiles, would not reach the
    /// next, so that a wide window shows none of one room in the bands beside another.
    /// </summary>
    public static Vector2 LobbyPosition => new(RoomsApart, 0);

    static float RoomsApart => 2 * RoomBuilder.HalfWidth(DungeonSizes[^1].Columns, DungeonSizes[^1].Rows);

    public static void Build(MainBuilder main)
    {
        var game = main.Game;
        main.Scene.Camera.Background = Scenery.Darkness;
        // The lair opens a little high and near, and settles into place as the loading bar gives way to it.
        game.cameraManager = main.Add(new CameraManager
        {
            mainCamera = main.Scene.Camera,
            openingShift = new(0, -.18f),
            openingZoom = .9f,
        });
        BoardParts.Supply(game.lairManager = main.Add(new LairManager()));

        game.dungeonManager = main.AddRoom(
            new DungeonManager { roomName = "Lair" }, Room.Dungeon, EntityID.Tile1, EntityID.Tile49);
        game.dungeonManager.roomLayouts.AddRange(DungeonSizes.Select(size =>
            RoomBuilder.Layout<DungeonHolder>(Dungeon, Vector2.Zero, size.Columns, size.Rows, FurnishDungeon)));

        game.lobbyManager = main.AddRoom(
            new LobbyManager { roomName = "Lobby", otherNecromancerID = EntityID.CharacterNecromancerLobby },
            Room.Lobby, EntityID.LobbyTile1, EntityID.LobbyTile25);
        game.lobbyManager.roomLayouts.Add(RoomBuilder.Layout<LobbyHolder>(Lobby, LobbyPosition, 5, 5, FurnishLobby));

        game.vaultManager = main.AddRoom(
            new VaultManager { roomName = "Vault", otherNecromancerID = EntityID.CharacterNecromancerVault },
            Room.Vault, EntityID.VaultTile1, EntityID.VaultTile30);
        game.vaultManager.roomLayouts.Add(
            RoomBuilder.Layout<RoomHolder>(Vault, LobbyPosition + new Vector2(RoomsApart, 0), 6, 5, FurnishVault));
        game.vaultManager.pedestalDungeonTiles.AddRange(
            BoardTiles.Templates(EntityID.VaultPedestalTile1, EntityID.VaultPedestalTile5, BoardTiles.Pedestal));
    }

    // The screen's side cards hang above the door and the props on the ledge, so those are kept low.
    static void FurnishDungeon(DungeonHolder holder, Scenery scenery)
    {
        scenery.HangProp(2, -450, 700);
        scenery.HangProp(1, 450, 700);
        scenery.Stand(Art.Get("DungeonArch"), 0, foot: 1, pixelSize: 2.62f);
        scenery.Torch(-338, 470);
        scenery.Torch(338, 470);
        scenery.StandProp(4, -462);
        scenery.StandProp(3, -345);
        var door = scenery.Door(Room.Dungeon, Room.Lobby, 466, "DoorLobby_Open", "DoorLobby_Closed", pixelSize: 1.85f);
        door.lockedText = "It's locked. The Devourer has a taste for keys.";
        door.arrow!.Y -= 50;
        holder.devourerSpawnPoint =
            scenery.Add(new Magnifier(Scenery.PixelSize / Art.UnitsPerPixel).At(0, Scenery.Floor - 6).Ordered(0));
        holder.devourerAway = holder.devourerSpawnPoint.Add(Group(
            ArchLines("The Devourer is away.", .3f, 1, 1.75f).Tinted(Palette.Gold.Base),
            ArchLines("Claim the Tier 1 Feats to call it back.", .26f, 2, 1.1f)).Hidden());
    }

    // Between the arch's pillars, wrapped and shrunk a little if need be.
    static Label ArchLines(string text, float size, int lines, float height)
    {
        var label = WorldText(size).Sized(3.3f, size * 1.3f * lines).At(0, height);
        (label.Text, label.MinFontSize) = (text, size * .75f);
        return label;
    }

    // The two middle places, at -135 and 135, are for the doorways of the event and of the season.
    static void FurnishLobby(LobbyHolder holder, Scenery scenery)
    {
        scenery.HangProp(1, -135, 735);
        scenery.HangProp(2, 135, 735);
        scenery.Torch(-272, 560);
        scenery.Torch(272, 560);
        scenery.Door(Room.Lobby, Room.Dungeon, -410, "DoorDungeon");
        scenery.Door(Room.Lobby, Room.Vault, 410, "DoorVault_Open", "DoorVault_Closed").lockedText =
            "The Vault is locked. Its key must be around somewhere, in pieces.";
        Apiary.AddDoorway(holder, scenery);
        Garden.AddDoorway(holder, scenery);
        scenery.StandProp(4, 0);
    }

    static void FurnishVault(RoomHolder holder, Scenery scenery)
    {
        scenery.HangProp(1, -490, 700);
        scenery.HangProp(2, 490, 700);
        scenery.Shelf((VaultManager.PedestalHeight - BoardTiles.PedestalFoot - scenery.Parent!.Y) * scenery.TileSize);
        scenery.Torch(-260, 440);
        scenery.Torch(260, 440);
        scenery.StandProp(3, 0);
        scenery.StandProp(4, 480);
        scenery.Door(Room.Vault, Room.Lobby, -485, "DoorLobby_Open", pixelSize: 1.85f);
    }
}
