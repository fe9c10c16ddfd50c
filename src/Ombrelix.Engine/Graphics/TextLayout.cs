using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>A text broken into lines. Everything here is in ems, so one layout serves the world and the canvas.</summary>
sealed class TextLayout
{
    /// <summary>The size that glyphs are shaped at before they are scaled.</summary>
    public const float Em = 64;

    const float LineSpacing = 1.24f;
    /// <summary>How tall a capital letter stands, in ems.</summary>
    public const float CapHeight = .714f;

    static readonly SKFont Heavy = Load("OpenSans-ExtraBold.ttf");
    static readonly SKFont Body = Load("OpenSans-SemiBold.ttf");

    readonly SKFont font;
    readonly List<(string Text, float Width)> lines = [];

    public TextLayout(string text, Typeface face, float wrapWidth)
    {
        font = face == Typeface.Heavy ? Heavy : Body;
        foreach (var paragraph in text.Split('\n'))
            Wrap(paragraph, wrapWidth);
        Size = new(lines.Max(line => line.Width), 1 + (lines.Count - 1) * LineSpacing);
    }

    public Vector2 Size { get; }

    public int LineCount => lines.Count;

    /// <summary>The glyphs, centred vertically, within a box of the given width; none for a blank text.</summary>
    public SKTextBlob? Shape(TextAlign align, float boxWidth)
    {
        using var builder = new SKTextBlobBuilder();
        var baseline = (CapHeight - (lines.Count - 1) * LineSpacing) / 2;
        foreach (var (text, width) in lines)
        {
            if (text.Length > 0)
                builder.AddRun(font.GetGlyphs(text), font, new(LeftOf(width, align, boxWidth) * Em, baseline * Em));
            baseline += LineSpacing;
        }
        return builder.Build();
    }

    /// <summary>
    /// Where the glyphs' ink lies as <see cref="Shape"/> places them, in ems from the middle of the box, downward as
    /// drawn: a tail under the line reaches further than the box's even half.
    /// </summary>
    public SKRect Ink(TextAlign align, float boxWidth)
    {
        var ink = SKRect.Empty;
        var baseline = (CapHeight - (lines.Count - 1) * LineSpacing) / 2;
        foreach (var (text, width) in lines)
        {
            if (text.Length > 0)
            {
                font.MeasureText(text, out var bounds);
                bounds.Offset(LeftOf(width, align, boxWidth) * Em, baseline * Em);
                ink = ink.IsEmpty ? bounds : SKRect.Union(ink, bounds);
            }
            baseline += LineSpacing;
        }
        return new(ink.Left / Em, ink.Top / Em, ink.Right / Em, ink.Bottom / Em);
    }

    static float LeftOf(float width, TextAlign align, float boxWidth) => align switch
    {
        TextAlign.Left => -boxWidth / 2,
        TextAlign.Right => boxWidth / 2 - width,
        _ => -width / 2,
    };

    static SKFont Load(string file) =>
        new(SKTypeface.FromStream(typeof(TextLayout).Assembly.GetManifestResourceStream(file)), Em)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    float Measure(string text) => font.MeasureText(text) / Em;

    void Wrap(string paragraph, float wrapWidth)
    {
        if (Measure(paragraph) is var whole && whole <= wrapWidth)
        {
            lines.Add((paragraph, whole));
            return;
        }
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Measure(longer) > wrapWidth)
            {
                lines.Add((line, Measure(line)));
                longer = word;
            }
            line = longer;
        }
        lines.Add((line, Measure(line)));
    }
}
