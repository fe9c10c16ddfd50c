namespace Ombrelix.Scenes.Layouts;

/// <summary>
/// The shared pieces that make every screen look like one game. Sizes are canvas units: the canvas is 1147 wide and
/// 2040 high, no text is smaller than 30 and no button smaller than 90.
/// </summary>
public static partial class Layout
{
    public const float Gap = 16;
    public const float Padding = 26;

    /// <summary>The width of a card that spans the screen.</summary>
    public const float FullWidth = 1080;

    public static Node Group(params ReadOnlySpan<Node?> children) => new Node().With(children);

    /// <summary>Views of which one is shown at a time, in a node as large as the largest.</summary>
    public static Node Overlay(params Node[] children) =>
        Group(children).Sized(children.Max(child => child.Width), children.Max(child => child.Height));

    public static Stack Row(params ReadOnlySpan<Node?> children) => Row(Gap, children);

    public static Stack Row(float gap, params ReadOnlySpan<Node?> children) => new Stack(Axis.Horizontal, gap).With(children);

    public static Stack Column(params ReadOnlySpan<Node?> children) => Column(Gap, children);

    public static Stack Column(float gap, params ReadOnlySpan<Node?> children) => new Stack(Axis.Vertical, gap).With(children);

    public static Stack Aligned(this Stack stack, Vector2 edge)
    {
        stack.Alignment = edge;
        return stack;
    }

    public static Node Space(float width, float height = 0) => new Node().Sized(width, height);

    /// <summary>A rimmed panel around its content.</summary>
    public static Image Card(Node content, Sprite? look = null, float padding = Padding) =>
        Panel(content.Width + 2 * padding, content.Height + 2 * padding, look).With(content);

    /// <summary>An empty panel that stops the pointer.</summary>
    public static Image Panel(float width, float height, Sprite? look = null) =>
        new Image(look ?? Boxes.Card) { BlocksPointer = true }.Sized(width, height);

    public static Image Well(float width, float height) => new Image(Boxes.Well).Sized(width, height);

    public static Image Well(Node content, float padding = 12) =>
        Well(content.Width + 2 * padding, content.Height + 2 * padding).With(content);

    /// <summary>A flat colour over the whole view, and over the bands beside it in a wide window.</summary>
    public static Image Wash(Color color) => new Image(Boxes.Flat) { Color = color, FillsWindow = true }.Fill();

    public static Image Glow(Color color, float size) => new Image(new GlowSprite(color)).Sized(size, size);

    /// <summary>Slowly turning beams of light, to stand behind something desirable.</summary>
    public static Animator Rays(float size) => Icon(size, "EffectRays", Motion.Spin, period: 24).Tinted(Color.White.WithAlpha(.55f));

    /// <summary>A square picture. It is an animator, so it serves as a panel's still and animated icon alike.</summary>
    public static Animator Icon(float size, string? picture = null) =>
        new Animator { Sprite = picture is null ? null : Art.Get(picture) }.Sized(size, size);

    public static Animator Icon(float size, string picture, Motion motion, float period = 2) =>
        new Animator(new(new AnimationState(Art.Get(picture), motion, period))).Sized(size, size);

    /// <summary>A picture in the world, at the size it was drawn for.</summary>
    public static Animator WorldPicture(string? picture = null) =>
        new() { Sprite = picture is null ? null : Art.Get(picture), UnitsPerPixel = Art.UnitsPerPixel };

    /// <summary>Heavy white letters with an ink outline, on one line. With a width they shrink to fit it.</summary>
    public static Label Title(string text = "", float width = 0, float size = 46) =>
        new Label(text) { FontSize = size, OutlineWidth = .11f, OutlineColor = Palette.Ink }.Sized(width, size * 1.25f);

    /// <summary>An amount or a caption.</summary>
    public static Label Figure(string text = "", float width = 0, float size = 36) => Title(text, width, size);

    /// <summary>Running text that wraps in its box.</summary>
    public static Label Body(string text, float width, int lines = 2, float size = 33) =>
        new Label(text) { Face = Typeface.Body, FontSize = size, Color = Palette.SoftText }.Sized(width, size * 1.25f * lines);

    /// <summary>A figure in the world; its size is in tiles.</summary>
    public static Label WorldText(float size = .26f) => Title(size: size);

    public static Label Left(this Label label)
    {
        label.Align = TextAlign.Left;
        return label;
    }

    public static Label Right(this Label label)
    {
        label.Align = TextAlign.Right;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static ScrollView Scroll(float width, float height, Axis axis = Axis.Vertical) =>
        new ScrollView(axis) { Thumb = new BoxSprite(5, Palette.Panel.Light) }.Sized(width, height);

    public static TextField Field(float width, string hint, int maxLength) =>
        new TextField(Boxes.Track, Title(width: width - 60)) { Hint = hint, MaxLength = maxLength }.Sized(width, 100);
}
