namespace Ombrelix.Scenes.Lair;

/// <summary>The chequered floor of a board, and the tiles and pedestals that lie on it.</summary>
static class BoardTiles
{
    /// <summary>How far above a tile's position its face is drawn, so that what stands there has its feet on it.</summary>
    public const float Lift = .16f;

    /// <summary>In world units, where a tile is one: the tallest or widest that anything standing on a tile is shown.</summary>
    public const float LongestSprite = 1.1f;

    /// <summary>From a pedestal's position down to the foot of its picture.</summary>
    public const float PedestalFoot = .58f;

    const int FloorOrder = -100;
    const float Rim = .13f;

    public static Vector2 FloorSize(RoomLayout layout) => new(layout.xSize + 2 * Rim, layout.ySize + 2 * Rim);

    public static Vector2 FloorCentre(RoomLayout layout) =>
        (layout.GetTilePosition(0) + layout.GetTilePosition(layout.GetRoomSize() - 1)) / 2 + new Vector2(0, Lift);

    public static Node Floor(RoomStyle style, RoomLayout layout)
    {
        var floor = new Node().Ordered(FloorOrder)
            .With(new Image(style.Board) { Size = FloorSize(layout), Position = FloorCentre(layout) });
        for (var index = 0; index < layout.GetRoomSize(); index++)
        {
            var (row, column) = Math.DivRem(index, layout.xSize);
            var isWorn = (column * 3 + row * 7) % 5 == 2;
            var face = (row + column) % 2 == 0 ? "Tile1" : isWorn ? "Tile3" : "Tile2";
            floor.Add(WorldImage(style.Name + face)).Position = layout.GetTilePosition(index) + new Vector2(0, Lift);
        }
        return floor;
    }

    /// <summary>A template for each identifier from the first to the last, numbered from 1.</summary>
    public static IEnumerable<Func<T>> Templates<T>(EntityID first, EntityID last, Func<T> create) where T : DungeonTile =>
        Enumerable.Range(0, last - first + 1).Select(index => (Func<T>)(() =>
        {
            var tile = create();
            tile.entityID = first + index;
            tile.tileNumber = index + 1;
            return tile;
        }));

    public static DungeonTile Plain(Room room) => Equip(new DungeonTile { linkedRoom = room }, height: 1);

    public static PedestalDungeonTile Pedestal()
    {
        var tile = new PedestalDungeonTile { linkedRoom = Room.Vault };
        tile.pedestalInactive = tile.Add(WorldImage("Pedestal_Inactive").At(0, -.14f));
        tile.pedestalActiveBG = tile.Add(WorldImage("Pedestal_Active").At(0, -.14f));
        tile.pedestalActiveFG = tile.Add(BoardParts.Moving("Pedestal_Glow", Motion.Bob, 2).At(0, .2f));
        return Equip(tile, height: 1.5f);
    }

    /// <summary>A picture at the size it was drawn for.</summary>
    public static Image WorldImage(string name) => new(Art.Get(name)) { UnitsPerPixel = Art.UnitsPerPixel };

    static T Equip<T>(T tile, float height) where T : DungeonTile
    {
        tile.lockIcon = tile.Add(new Image(Art.Get("IconLock")).Sized(.44f, .44f).At(.3f, Lift - .28f));
        return tile.With(new DragAndDrop { linkedTile = tile }.With(new Collider().Sized(1, height).At(0, Lift)));
    }
}
