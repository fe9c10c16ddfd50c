namespace Ombrelix.Engine.Graphics;

/// <summary>A text that wraps and then shrinks to fit the node's size. A width or height of 0 sets no limit.</summary>
public class Label(string text = "") : Graphic
{
    const float ShrinkStep = .95f;

    TextLayout? layout;
    Glyphs? glyphs;
    float fittedSize;

    public string Text { get; set => Change(ref field, value); } = text;

    public Typeface Face { get; set => Change(ref field, value); }

    public TextAlign Align { get; set => Change(ref field, value); }

    /// <summary>Whether the lines start at the top of the box, rather than stand in its middle.</summary>
    public bool AlignTop { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = 36;

    /// <summary>The text never shrinks below this, nor at all when its font size is smaller.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 30;

    /// <summary>The outline's thickness, as a fraction of the font size.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            Layout();
            return fittedSize;
        }
    }

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => Layout().Size * fittedSize;

    public int LineCount => Layout().LineCount;

    /// <summary>How tall its capitals stand after shrinking, in the label's units.</summary>
    public float CapHeight => FittedFontSize * TextLayout.CapHeight;

    /// <summary>
    /// Where the ink of the words lies, their outline with it, in the label's units from its middle, upward as a node's
    /// are: the box of <see cref="TextSize"/> stands on the capitals, and a tail hangs under it.
    /// </summary>
    public (Vector2 Low, Vector2 High) InkArea
    {
        get
        {
            if (Text.Length == 0)
                return default;
            var ink = Layout().Ink(Align, Width / fittedSize);
            var (outline, lift) = (OutlineWidth / 2, Lift);
            return (new Vector2(ink.Left - outline, -ink.Bottom - outline) * fittedSize + new Vector2(0, lift),
                new Vector2(ink.Right + outline, -ink.Top + outline) * fittedSize + new Vector2(0, lift));
        }
    }

    float Lift => AlignTop && Height > 0 ? MathF.Max(0, Height - TextSize.Y) / 2 : 0;

    /// <summary>Whether the text leaves its box even at its smallest.</summary>
    public bool Overflows => Text.Length > 0 && !Fits(TextSize);

    protected override void OnResized() => Forget();

    protected override void OnDestroy() => Forget();

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || !painter.IsVisible(Painter.Centred(Vector2.Max(Size, TextSize))))
            return;
        glyphs ??= Layout().Shape(Align, Width / fittedSize) is { } shaped ? new(shaped) : null;
        if (glyphs is null)
            return;
        painter.Transform = Matrix3x2.CreateScale(fittedSize / TextLayout.Em) * Matrix3x2.CreateTranslation(0, -Lift) * painter.Transform;
        painter.Text(glyphs, OutlineWidth * TextLayout.Em, OutlineColor);
    }

    bool Fits(Vector2 size) => (Width <= 0 || size.X <= Width * 1.001f) && (Height <= 0 || size.Y <= Height * 1.001f);

    TextLayout Layout()
    {
        if (layout is not null)
            return layout;
        for (fittedSize = FontSize; ; fittedSize = MathF.Max(fittedSize * ShrinkStep, MinFontSize))
        {
            layout = new(Text, Face, Width > 0 ? Width / fittedSize : float.PositiveInfinity);
            if (Fits(layout.Size * fittedSize) || fittedSize <= MinFontSize)
                return layout;
        }
    }

    void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Forget();
    }

    void Forget()
    {
        layout = null;
        // The frame on the screen may still draw them, and holds them until it is done with.
        glyphs?.Release();
        glyphs = null;
    }
}
