using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>
/// What a graphic draws with. It draws nothing itself but writes each call into a <see cref="DrawList"/>, which is drawn
/// once the whole frame is known. It keeps its filters, so that a frame allocates nothing.
/// </summary>
public sealed class Painter
{
    readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> filters = [];
    DrawList list = null!;
    SKRect clip;

    /// <summary>From the graphic's own units, with y down, to pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Multiplies every colour drawn: the graphic's colour and the opacity of the nodes above it.</summary>
    public Color Tint { get; set; }

    /// <summary>From 0 to 1, how far pictures are washed to white.</summary>
    public float Flash { get; set; }

    /// <summary>The size of a unit when nothing is scaled. Pictures are rasterised for it.</summary>
    internal float PixelsPerUnit { get; set; }

    /// <summary>Whether <see cref="PixelsPerUnit"/> is changing from frame to frame.</summary>
    internal bool IsZooming { get; set; }

    /// <summary>Whether a picture may be shifted onto whole pixels, which is sharp and fast but jerky in slow motion.</summary>
    internal bool MaySnap { get; set; }

    /// <summary>When set, nothing is drawn: each costly picture is only noted with its size, to be rasterised ahead.</summary>
    internal HashSet<(RasterSprite Sprite, int Width, int Height)>? Rehearsal { get; init; }

    public static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    public bool IsVisible(SKRect area) => ToPixels(area).IntersectsWith(clip);

    public void Box(SKRect area, float radius, Color color)
    {
        if (color.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        radius = Math.Clamp(radius, 0, MathF.Min(area.Width, area.Height) / 2);
        list.Box(ToSkia(Transform), area, radius, (color * Tint).ToSkia());
    }

    internal void Text(Glyphs text, float outlineWidth, Color outline)
    {
        // A rehearsal only notes pictures, and its lists are never begun again to let go of what they hold.
        if (Rehearsal is not null)
            return;
        list.Text(ToSkia(Transform), text, Math.Max(outlineWidth, 0), outline.WithAlpha(outline.A * Tint.A).ToSkia(), Tint.ToSkia());
    }

    /// <summary>Draws a sprite's raster so that the whole of it fills the area, handing the list the hold it was given.</summary>
    internal void Bitmap(Raster raster, SKRect area)
    {
        if (raster.Image is not { } image)
        {
            raster.Release();
            return;
        }
        var color = Color.White.WithAlpha(Tint.A).ToSkia();
        var pixels = ToPixels(area);
        var isUpright = Transform is { M11: > 0, M22: > 0, M12: 0, M21: 0 };
        if (MaySnap && isUpright && MathF.Abs(pixels.Width - raster.Width) <= 1 && MathF.Abs(pixels.Height - raster.Height) <= 1)
        {
            var (left, top) = (MathF.Round(pixels.Left) + raster.Offset.X, MathF.Round(pixels.Top) + raster.Offset.Y);
            list.PixelImage(raster, left, top, color, Filter());
            return;
        }
        list.Image(ToSkia(Transform), raster, raster.Within(area, image), color, Filter());
    }

    /// <summary>Starts writing into the list, within the clip of the view that the list was begun with.</summary>
    internal void Begin(DrawList target)
    {
        list = target;
        clip = target.View;
    }

    internal void Paint(Graphic graphic, Matrix3x2 toPixels, float opacity)
    {
        if (!graphic.Enabled || graphic.Alpha <= 0)
            return;
        Transform = Matrix3x2.CreateScale(1, -1) * toPixels;
        Tint = graphic.Color.WithAlpha(graphic.Alpha * opacity);
        Flash = 0;
        MaySnap = !IsZooming;
        graphic.Draw(this);
    }

    /// <summary>Paints a graphic that fills the window as a wash of its colour, or as itself within a clip of a node's.</summary>
    internal void PaintOverWindow(Graphic graphic, Matrix3x2 toPixels, float opacity)
    {
        if (clip != list.View)
        {
            Paint(graphic, toPixels, opacity);
            return;
        }
        var color = graphic.Color.WithAlpha(graphic.Alpha * opacity);
        if (graphic.Enabled && color.A > 0)
            list.Wash(color.ToSkia());
    }

    /// <summary>
    /// Paints a graphic that reaches the window's sides: where the window is wider than the view it is stretched across,
    /// as far past the window's edges as it reached past the view's, or painted as itself within a clip of a node's.
    /// </summary>
    internal void PaintAcrossWindow(Graphic graphic, Matrix3x2 toPixels, float opacity)
    {
        var view = list.View;
        var centre = toPixels.M31;
        var reach = MathF.Max(centre - view.Left, view.Right - centre);
        if (reach <= 0 || !Widen())
        {
            Paint(graphic, toPixels, opacity);
            return;
        }
        var stretch = MathF.Max(centre - list.Window.Left, list.Window.Right - centre) / reach;
        Paint(graphic, Matrix3x2.CreateScale(stretch, 1) * toPixels, opacity);
        Narrow();
    }

    /// <summary>
    /// Lets what is painted next reach the whole window, where it is wider than the view and no clip of a node's holds,
    /// until <see cref="Narrow"/>; answers whether it did.
    /// </summary>
    internal bool Widen()
    {
        if (clip != list.View || list.Window.Width <= list.View.Width)
            return false;
        list.Widen();
        clip = list.Window;
        return true;
    }

    internal void Narrow()
    {
        list.Narrow();
        clip = list.View;
    }

    /// <summary>Narrows the clip to a node's rectangle and returns the one to go back to.</summary>
    internal SKRect PushClip(Vector2 size, Matrix3x2 toPixels)
    {
        var outer = clip;
        Transform = toPixels;
        clip = SKRect.Intersect(clip, ToPixels(Centred(size)));
        list.Clip(clip);
        return outer;
    }

    internal void PopClip(SKRect outer)
    {
        clip = outer;
        list.Unclip();
    }

    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    SKRect ToPixels(SKRect area)
    {
        var centre = Vector2.Transform(new(area.MidX, area.MidY), Transform);
        var half = Vector2.Abs(new(Transform.M11, Transform.M12)) * area.Width / 2
            + Vector2.Abs(new(Transform.M21, Transform.M22)) * area.Height / 2;
        return new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    SKColorFilter? Filter()
    {
        var tint = Tint.WithAlpha(1);
        if (Flash <= 0 && tint == Color.White)
            return null;
        var (color, mode) = Flash > 0
            ? (Color.White.WithAlpha(MathF.Round(Flash * 16) / 16).ToSkia(), SKBlendMode.SrcATop)
            : (tint.ToSkia(), SKBlendMode.Modulate);
        if (!filters.TryGetValue((color, mode), out var filter))
            filters[(color, mode)] = filter = SKColorFilter.CreateBlendMode(color, mode);
        return filter;
    }
}
