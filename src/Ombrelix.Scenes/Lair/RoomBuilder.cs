namespace Ombrelix.Scenes.Lair;

/// <summary>Makes a room: its manager, its tiles and its layouts.</summary>
static class RoomBuilder
{
    const int DeselectorOrder = -300;
    const int CoverOrder = 5000;

    // In view units: the part of the screen that a board fills, and how far it rises above the build screen.
    const float BoardCentre = -150;
    const float BuildModeRise = 400;
    static readonly Vector2 BoardArea = new(1080, 900);

    static readonly Sprite Cover = new BoxSprite(0, Scenery.Darkness);

    /// <summary>Adds the manager to the lair, with a tile for each identifier from the first to the last.</summary>
    public static T AddRoom<T>(this MainBuilder main, T manager, Room room, EntityID firstTile, EntityID lastTile)
        where T : RoomManager
    {
        manager.dungeonTiles.AddRange(BoardTiles.Templates(firstTile, lastTile, () => BoardTiles.Plain(room)));
        main.Game.lairManager.roomManagers.Add(manager);
        return main.Add(manager);
    }

    /// <summary>In world units, how far to either side of its middle a room of this board reaches.</summary>
    public static float HalfWidth(int columns, int rows) =>
        Scenery.Extent.X / 2 / TileSize(new RoomLayout { xSize = columns, ySize = rows });

    // In view units, the size of a tile of a board that fills the board area.
    static float TileSize(RoomLayout layout)
    {
        var fit = BoardArea / BoardTiles.FloorSize(layout);
        return MathF.Min(fit.X, fit.Y);
    }

    /// <summary>A layout whose board fills the board area of the screen, below scenery that always looks the same size.</summary>
    /// <param name="furnish">Adds the doors and whatever else is the room's own.</param>
    public static RoomLayout Layout<T>(RoomStyle style, Vector2 position, int columns, int rows, Action<T, Scenery> furnish)
        where T : RoomHolder, new()
    {
        var layout = new RoomLayout { roomPosition = position, xSize = columns, ySize = rows };
        var tileSize = TileSize(layout);
        layout.zoom = Viewport.Height / 2 / tileSize;
        layout.width = Scenery.Extent.X / tileSize;
        layout.cameraPosition = BoardTiles.FloorCentre(layout) - new Vector2(0, BoardCentre / tileSize);
        layout.buildPosition = new(0, BuildModeRise / tileSize);
        layout.roomHolder = () =>
        {
            var holder = new T();
            var view = holder.Add(new Magnifier(1 / tileSize) { Position = layout.cameraPosition });
            view.Add(new TileDeselector().Ordered(DeselectorOrder).With(new Collider { Size = Scenery.Extent }));
            furnish(holder, view.Add(new Scenery(style, holder, tileSize)));
            holder.roomFade = view.Add(new Image(Cover) { Size = Scenery.Extent }.Ordered(CoverOrder));
            return holder.With(BoardTiles.Floor(style, layout));
        };
        return layout;
    }
}
