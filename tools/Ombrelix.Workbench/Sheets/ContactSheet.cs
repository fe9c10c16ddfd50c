/*
 * Draws pictures in rows and saves them as one PNG. Save sizes the canvas with HeightOf and then
 * walks down the rows, and DrawCell stands each picture on the ground line that its row shares,
 * with the wrapped name beneath. SizeOf serves both the measuring and the drawing, so the two
 * agree.
 */
using System.Text.RegularExpressions;

namespace Ombrelix.Workbench.Sheets;

/// <summary>Rows of labelled pictures on the floor colour, at the size they have on the board.</summary>
static partial class ContactSheet
{
    public const int Columns = 12;

    // A picture of 64 pixels is about 56 on the board.
    const float PlayingScale = 56f / 64;
    const int CellWidth = 108;
    const int LargestSide = 100;
    /// <summary>
    /// Holds three lines of text, with baselines 12, 24 and 36 below the ground.
    /// </summary>
    const int LabelHeight = 40;
    const int LineHeight = 12;

    static readonly SKColor Floor = new(0xff5f5280);

    static readonly SKFont Font =
        new(SKTypeface.FromStream(typeof(Picture).Assembly.GetManifestResourceStream("OpenSans-SemiBold.ttf")), 10);

    public static void Save(IReadOnlyList<Picture[]> rows, string path)
    {
        // Max throws on an empty sequence, so there must be a row, and each row needs a picture.
        using var surface = SKSurface.Create(new SKImageInfo(rows.Max(row => row.Length) * CellWidth, rows.Sum(HeightOf)));
        surface.Canvas.Clear(Floor);
        var bottom = 0;
        foreach (var row in rows)
        {
            bottom += HeightOf(row);
            foreach (var (column, picture) in row.Index())
                DrawCell(surface.Canvas, picture, column * CellWidth + CellWidth / 2, bottom - LabelHeight);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    static int HeightOf(Picture[] row) => row.Max(picture => SizeOf(picture).Height) + LineHeight + LabelHeight;

    static SKSizeI SizeOf(Picture picture)
    {
        // A picture of 64 by 64 shrinks to 56 by 56, while one of 200 by 100 is held to 100 by 50.
        var size = picture.Size * MathF.Min(PlayingScale, LargestSide / MathF.Max(picture.Size.X, picture.Size.Y));
        return new((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
    }

    static void DrawCell(SKCanvas canvas, Picture picture, int centre, int ground)
    {
        var size = SizeOf(picture);
        using var image = picture.Render(size.Width, size.Height);
        canvas.DrawImage(image, centre - size.Width / 2, ground - size.Height, SKSamplingOptions.Default);
        using var ink = new SKPaint { Color = SKColors.White };
        foreach (var (index, line) in Wrap(picture.Name).Index())
            canvas.DrawText(line, centre, ground + (index + 1) * LineHeight, SKTextAlign.Center, Font, ink);
    }

    static IEnumerable<string> Wrap(string name)
    {
        var line = "";
        foreach (var word in WordStart().Split(name))
        {
            if (Font.MeasureText(line + word) > LargestSide)
            {
                yield return line;
                line = "";
            }
            line += word;
        }
        yield return line;
    }

    /// <summary>
    /// Splits before a capital or an underscore, but not right after an underscore: Skeleton1_Idle
    /// gives Skeleton1 and _Idle, after an empty first piece that adds no width.
    /// </summary>
    [GeneratedRegex("(?<!_)(?=[A-Z_])")]
    private static partial Regex WordStart();
}
