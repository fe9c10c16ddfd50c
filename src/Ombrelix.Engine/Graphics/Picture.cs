/*
 * Reads an SVG's size from its text by regex at construction, and leaves the costly parse to the
 * first rasterising, so a malformed drawing may only throw then.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Ombrelix.Engine.Graphics;

/// <summary>An SVG drawing. Its view box is its size; the rest is parsed when it is first drawn.</summary>
public sealed partial class Picture : RasterSprite
{
    readonly Lazy<SKSvg> drawing;

    public Picture(string name, string svg)
    {
        Name = name;
        var box = ViewBox().Match(svg);
        if (!box.Success)
            throw new FormatException($"The picture {name} has no view box that starts at 0 0.");
        Size = new(Number(box.Groups[1]), Number(box.Groups[2]));
        // Rasters of different sizes may be made on several threads at once; the lazy value lets
        // one of them parse while the others wait.
        drawing = new(() => SKSvg.CreateFromSvg(svg));
    }

    public string Name { get; }

    public override Vector2 Size { get; }

    public override string ToString() => Name;

    protected override void Rasterise(SKCanvas canvas)
    {
        var picture = drawing.Value.Picture ?? throw new FormatException($"The picture {Name} does not parse.");
        // Render has already scaled the unit square to pixels, so a drawing 200 wide, rastered at
        // 400, ends up scaled by 400 / 200 = 2.
        canvas.Scale(1 / picture.CullRect.Width, 1 / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["']0 0 ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
