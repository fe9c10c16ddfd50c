namespace Ombrelix.Scenes.Lair;

/// <summary>
/// A room's wall, ledge and ground, and the ways to furnish them. It is measured in view units from the middle of the
/// screen, as the camera sees it at rest.
/// </summary>
sealed class Scenery : Node
{
    /// <summary>The top of the ledge, on which doors and props stand.</summary>
    public const float Floor = 352;

    /// <summary>View units to a pixel of the scenery's pictures.</summary>
    public const float PixelSize = 2.9f;

    const int Order = -200;
    const float Pattern = 340;

    // The wall goes on beside the view as far as the widest screens reach, a window more than three and a half times
    // as wide as it is high, so that its bands show the room whole; and a little further, where it sinks into the dark.
    const int Patterns = 25;
    const float LedgeHeight = Pattern * 16 / 116;
    const float Dusk = 240;

    static readonly Vector2[] Sides = [Edge.Left, Edge.Right, Edge.Top, Edge.Bottom];
    static readonly Sprite[] Dusks = [.. Sides.Select(side => new ShadeSprite(Darkness, side))];
    static readonly Sprite Shadow = new ShadeSprite(Darkness.WithAlpha(.55f), Edge.Top);
    static readonly AnimationSet Flicker = new(new AnimationState(null, Motion.Squash, Period: .7f));
    static readonly AnimationSet Beckon = new(new AnimationState(Art.Get("DoorArrow"), Motion.Hop, Period: .9f));

    readonly RoomStyle style;
    readonly RoomHolder holder;

    public Scenery(RoomStyle style, RoomHolder holder, float tileSize)
    {
        (this.style, this.holder, TileSize) = (style, holder, tileSize);
        SortingOrder = Order;
        var (wall, ground) = (4 * Pattern, 6 * Pattern);
        var bounds = new Node().Sized(Extent.X, wall + ground).At(0, Floor + (wall - ground) / 2);
        this.With(
            Patterned("Ground", Pattern, ground).At(0, Floor - ground / 2),
            Patterned("Wall", Pattern, wall).At(0, Floor + wall / 2),
            Shade(Shadow, new(Extent.X, 70), Edge.Top).At(0, Floor - LedgeHeight - 30),
            Patterned("Ledge", LedgeHeight, LedgeHeight).At(0, Floor - LedgeHeight / 2 + 4),
            bounds.Ordered(Order + 10));

        // Out of sight the room sinks into the dark, so the camera passes no edge on its way to the next.
        foreach (var (side, dusk) in Sides.Zip(Dusks))
            bounds.Add(Shade(dusk, side.X == 0 ? new(bounds.Width, Dusk) : new(Dusk, bounds.Height), side).Pin(side));
    }

    /// <summary>What lies between the rooms.</summary>
    public static Color Darkness => Color.Hex(0x140c22);

    /// <summary>A rectangle round the middle of the screen that holds the whole room.</summary>
    public static Vector2 Extent => new(Patterns * Pattern, 2 * (Floor + 4 * Pattern));

    /// <summary>View units to a tile of this room's board.</summary>
    public float TileSize { get; }

    /// <summary>A picture that stands on the ledge, with its foot the given pixels above its lower edge.</summary>
    public Image Stand(Picture picture, float x, float foot, float pixelSize = PixelSize) =>
        Add(Sized(picture, pixelSize).At(x, Floor + (picture.Size.Y / 2 - foot) * pixelSize));

    /// <summary>Prop 3 or 4 of the room.</summary>
    public void StandProp(int number, float x) => Stand(style.Picture("Prop" + number), x, foot: 8, pixelSize: 2.4f);

    /// <summary>Prop 1 or 2 of the room.</summary>
    public void HangProp(int number, float x, float y) => Add(Sized(style.Picture("Prop" + number), 2.4f).At(x, y));

    public void Torch(float x, float y)
    {
        var torch = Art.Get("Torch");
        Add(new Image(style.Glow).Sized(420, 420).At(x, y + 30));
        Add(new Animator(Flicker) { Sprite = torch, Size = torch.Size * 2.4f, Phase = MathF.Abs(x + 100) / 370 % 1 }.At(x, y));
    }

    /// <summary>A piece of the ledge on the wall, with its top at the given height.</summary>
    public void Shelf(float y) =>
        Add(new Image(new TiledSprite(style.Picture("Ledge"), new(280, 38))).Sized(3 * 280, 38).At(0, y - 16));

    /// <summary>A door on the ledge. Without a closed picture there is nothing to see while its room is locked.</summary>
    public ChangeRoomEntity Door(Room from, Room to, float x, string open, string? closed = null, float pixelSize = 2.6f)
    {
        var size = Art.Get(open).Size * pixelSize;
        var door = Add(new ChangeRoomEntity { linkedRoom = from, roomToChange = to, Name = $"DoorTo{to}" });
        door.openSprite = door.Add(Sized(Art.Get(open), pixelSize));
        door.closedSprite = closed is null ? null : door.Add(Sized(Art.Get(closed), pixelSize));
        door.arrow = door.Add(new Animator(Beckon).Sized(84, 84).At(0, size.Y / 2 - 6));
        holder.changeRoomEntities.Add(door);
        return door.At(x, Floor + size.Y / 2 - 3 * pixelSize).With(new Collider { Size = size });
    }

    // A shade changes only away from its edge, so it is made short along the edge and stretched, which looks the same
    // and keeps its bitmap small however far the room reaches.
    static Image Shade(Sprite shade, Vector2 size, Vector2 edge)
    {
        var stretch = edge.X == 0 ? new Vector2(size.X / Pattern, 1) : new Vector2(1, size.Y / Pattern);
        return new Image(shade) { Size = size / stretch, Scale = stretch };
    }

    static Image Sized(Picture picture, float pixelSize) => new(picture) { Size = picture.Size * pixelSize };

    Image Patterned(string part, float tileHeight, float height) =>
        new Image(new TiledSprite(style.Picture(part), new(Pattern, tileHeight))).Sized(Extent.X, height);
}
