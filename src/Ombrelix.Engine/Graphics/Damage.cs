using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>
/// The pixels that differ between two pictures, as a few rectangles. Near ones are joined, since each rectangle costs a
/// pass of its own to draw and to send to the screen.
/// </summary>
public sealed class Damage
{
    const int MostAreas = 24;

    // Rectangles closer than this are joined: the pixels between them cost less than one more pass.
    const int Reach = 4;

    // Past this share of the surface, drawing it all is as cheap as drawing parts.
    const float MostOfTheSurface = .6f;

    readonly List<SKRectI> areas = [];
    SKRectI surface;

    /// <summary>Where to draw again; empty when the picture is unchanged.</summary>
    public IReadOnlyList<SKRectI> Areas => areas;

    public bool IsEmpty => areas.Count == 0;

    /// <summary>Whether it is the whole surface.</summary>
    public bool IsWhole => areas.Count == 1 && areas[0] == surface;

    /// <summary>The smallest rectangle round every area.</summary>
    public SKRectI Extent
    {
        get
        {
            var extent = SKRectI.Empty;
            foreach (var area in areas)
                extent = extent.IsEmpty ? area : SKRectI.Union(extent, area);
            return extent;
        }
    }

    internal void Reset(int width, int height)
    {
        areas.Clear();
        surface = new(0, 0, width, height);
    }

    internal void AddWhole()
    {
        areas.Clear();
        areas.Add(surface);
    }

    internal void Add(SKRect pixels)
    {
        var outward = new SKRectI(
            (int)MathF.Floor(pixels.Left), (int)MathF.Floor(pixels.Top), (int)MathF.Ceiling(pixels.Right), (int)MathF.Ceiling(pixels.Bottom));
        var area = SKRectI.Intersect(outward, surface);
        if (area.IsEmpty || IsWhole)
            return;
        for (var i = 0; i < areas.Count; i++)
        {
            if (!Touch(areas[i], area))
                continue;
            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = -1;
        }
        if (areas.Count == MostAreas)
        {
            var cheapest = 0;
            for (var i = 1; i < areas.Count; i++)
            {
                if (Growth(areas[i], area) < Growth(areas[cheapest], area))
                    cheapest = i;
            }
            area = SKRectI.Union(area, areas[cheapest]);
            areas.RemoveAt(cheapest);
        }
        areas.Add(area);
        if (Covered() > MostOfTheSurface * surface.Width * surface.Height)
            AddWhole();
    }

    static bool Touch(SKRectI a, SKRectI b) =>
        a.Left - Reach < b.Right && b.Left - Reach < a.Right && a.Top - Reach < b.Bottom && b.Top - Reach < a.Bottom;

    static long Growth(SKRectI a, SKRectI b) => Size(SKRectI.Union(a, b)) - Size(a);

    static long Size(SKRectI area) => (long)area.Width * area.Height;

    long Covered()
    {
        long covered = 0;
        foreach (var area in areas)
            covered += Size(area);
        return covered;
    }
}
