using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>
/// The calls that make one picture, in order. Building it costs little and changes nothing on the screen, so a frame can
/// be compared with the last before anything is drawn, and only what differs drawn again. It holds the rasters, glyphs
/// and recordings that it draws until it is begun again, so that a frame may be drawn again for as long as it is the
/// one shown.
/// </summary>
sealed class DrawList
{
    // Smoothed edges and outlines reach a little past the shapes that they are given.
    const float Bleed = 2;

    // What lies under a veil as thick as this can be seen, but not made out, let alone seen to move.
    const byte VeilAlpha = 230;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Beyond any window: what a clear or a wash touches, which is the whole picture and not only the view.
    static readonly SKRect Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    readonly List<DrawCommand> commands = [];
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint bitmap = new();
    int depth;

    public int Count => commands.Count;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>The clip that the list was begun with: the view.</summary>
    public SKRect View { get; private set; }

    /// <summary>The whole window, which a wash covers and a graphic that reaches the window's sides may draw in.</summary>
    public SKRect Window { get; private set; }

    /// <summary>The last command that hides the whole view, drawn outside any clip of its own; -1 for none.</summary>
    public int LastCover { get; private set; } = -1;

    /// <summary>Like <see cref="LastCover"/>, but for one that all but hides it.</summary>
    public int LastVeil { get; private set; } = -1;

    public void Begin(SKRect view, SKRect? window = null)
    {
        Empty();
        depth = 0;
        LastCover = -1;
        LastVeil = -1;
        View = view;
        Window = window ?? view;
    }

    /// <summary>Lets go of every command, and so of what they draw.</summary>
    public void Empty()
    {
        foreach (ref readonly var command in Commands)
            (command.Subject as Held)?.Release();
        commands.Clear();
    }

    /// <summary>Adds a command of another list, which still holds what it draws.</summary>
    public void Add(in DrawCommand command)
    {
        (command.Subject as Held)?.Hold();
        commands.Add(command);
    }

    /// <summary>The commands from the given one on, each with a hold of its own, and where among them a cover lies.</summary>
    public HeldRun Keep(int start)
    {
        var kept = Commands[start..].ToArray();
        foreach (ref readonly var command in kept.AsSpan())
            (command.Subject as Held)?.Hold();
        return new(kept, LastCover >= start ? LastCover - start : -1, LastVeil >= start ? LastVeil - start : -1);
    }

    /// <summary>Adds the commands kept from another frame, as if they had been drawn now.</summary>
    public void Add(HeldRun run)
    {
        if (run.Veil >= 0)
            LastVeil = commands.Count + run.Veil;
        if (run.Cover >= 0)
            LastCover = commands.Count + run.Cover;
        foreach (ref readonly var command in run.Commands.AsSpan())
            Add(command);
    }

    public void Clear(SKColor color) =>
        commands.Add(new(DrawKind.Clear, SKMatrix.Identity, View, 0, color, default, 0, null, null, Everywhere));

    /// <summary>Washes the whole picture with the colour. Only at the top of the list, outside any clip of its own.</summary>
    public void Wash(SKColor color)
    {
        NoteCover(View, color.Alpha);
        commands.Add(new(DrawKind.Wash, SKMatrix.Identity, View, 0, color, default, 0, null, null, Everywhere));
    }

    public void Clip(SKRect area)
    {
        depth++;
        commands.Add(new(DrawKind.Clip, SKMatrix.Identity, area, 0, default, default, 0, null, null, area));
    }

    /// <summary>
    /// Lets what follows draw in the whole window, beside the view too, until <see cref="Narrow"/>. Only at the top of
    /// the list, outside any clip of its own; nothing drawn meanwhile counts as hiding the view.
    /// </summary>
    public void Widen()
    {
        depth++;
        commands.Add(new(DrawKind.Widen, SKMatrix.Identity, Window, 0, default, default, 0, null, null, SKRect.Empty));
    }

    public void Narrow()
    {
        depth--;
        commands.Add(new(DrawKind.Narrow, SKMatrix.Identity, View, 0, default, default, 0, null, null, SKRect.Empty));
    }

    public void Unclip()
    {
        depth--;
        commands.Add(new(DrawKind.Unclip, SKMatrix.Identity, default, 0, default, default, 0, null, null, SKRect.Empty));
    }

    public void Box(SKMatrix matrix, SKRect area, float radius, SKColor color)
    {
        var bounds = matrix.MapRect(area);
        if (IsUpright(matrix))
            NoteCover(SKRect.Inflate(bounds, -radius * Math.Abs(matrix.ScaleX), -radius * Math.Abs(matrix.ScaleY)), color.Alpha);
        commands.Add(new(DrawKind.Box, matrix, area, radius, color, default, 0, null, null, SKRect.Inflate(bounds, Bleed, Bleed)));
    }

    /// <summary>Draws the glyphs, with a hold of its own on them.</summary>
    public void Text(SKMatrix matrix, Glyphs glyphs, float outlineWidth, SKColor outline, SKColor color)
    {
        glyphs.Hold();
        var shape = SKRect.Inflate(glyphs.Blob.Bounds, outlineWidth, outlineWidth);
        var bounds = SKRect.Inflate(matrix.MapRect(shape), Bleed, Bleed);
        commands.Add(new(DrawKind.Text, matrix, default, 0, color, outline, outlineWidth, glyphs, null, bounds));
    }

    /// <summary>Draws a raster that has an image, taking over the hold that the caller had on it.</summary>
    public void PixelImage(Raster raster, float left, float top, SKColor color, SKColorFilter? filter)
    {
        var image = raster.Image!;
        var area = SKRect.Create(left, top, image.Width, image.Height);
        if (image.AlphaType == SKAlphaType.Opaque)
            NoteCover(area, color.Alpha);
        commands.Add(new(DrawKind.PixelImage, SKMatrix.Identity, area, 0, color, default, 0, raster, filter, area));
    }

    /// <inheritdoc cref="PixelImage"/>
    public void Image(SKMatrix matrix, Raster raster, SKRect area, SKColor color, SKColorFilter? filter)
    {
        var image = raster.Image!;
        var bounds = matrix.MapRect(area);
        if (image.AlphaType == SKAlphaType.Opaque && IsUpright(matrix))
            NoteCover(SKRect.Inflate(bounds, -1, -1), color.Alpha);
        commands.Add(new(DrawKind.Image, matrix, area, 0, color, default, 0, raster, filter, SKRect.Inflate(bounds, Bleed, Bleed)));
    }

    /// <summary>Draws the recording, with a hold of its own on it.</summary>
    public void Recording(Recording recording)
    {
        recording.Hold();
        commands.Add(new(DrawKind.Recording, SKMatrix.Identity, View, 0, default, default, 0, recording, null, recording.Picture.CullRect));
    }

    /// <summary>Writes the commands into a recording of their own, which holds what they draw for as long as it lives.</summary>
    public Recording Record()
    {
        using var recorder = new SKPictureRecorder();
        Replay(recorder.BeginRecording(View), View);
        return new(recorder.EndRecording());
    }

    /// <summary>Draws the commands that reach into the area.</summary>
    public void Replay(SKCanvas canvas, SKRect within)
    {
        foreach (ref readonly var command in Commands)
        {
            if (command.Kind is not (DrawKind.Clear or DrawKind.Clip or DrawKind.Unclip or DrawKind.Widen or DrawKind.Narrow)
                && !command.Bounds.IntersectsWith(within))
                continue;
            Replay(canvas, command);
        }
    }

    static bool IsUpright(SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };

    void NoteCover(SKRect covered, byte alpha)
    {
        // The view's edges lie on whole pixels and a screen's may not; a part of a pixel at the rim goes unnoticed.
        if (depth != 0 || alpha < VeilAlpha || !SKRect.Inflate(covered, 1, 1).Contains(View))
            return;
        LastVeil = commands.Count;
        if (alpha == 255)
            LastCover = commands.Count;
    }

    void Replay(SKCanvas canvas, in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawKind.Clear:
                canvas.Clear(command.Color);
                break;
            case DrawKind.Clip:
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(command.Area);
                break;
            case DrawKind.Unclip:
                canvas.Restore();
                break;
            case DrawKind.Wash:
                // The view's clip, which the picture is drawn within, is set aside for the wash and then set again.
                canvas.Restore();
                canvas.ResetMatrix();
                fill.Color = command.Color;
                canvas.DrawRect(Everywhere, fill);
                canvas.Save();
                canvas.ClipRect(command.Area);
                break;
            case DrawKind.Widen or DrawKind.Narrow:
                // The view's clip, which the picture is drawn within, is swapped for the window's, or back.
                canvas.Restore();
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(command.Area);
                break;
            case DrawKind.Box:
                fill.Color = command.Color;
                canvas.SetMatrix(command.Matrix);
                canvas.DrawRoundRect(command.Area, command.Radius, command.Radius, fill);
                break;
            case DrawKind.Text:
                canvas.SetMatrix(command.Matrix);
                var glyphs = ((Glyphs)command.Subject!).Blob;
                if (command.OutlineWidth > 0)
                {
                    stroke.StrokeWidth = command.OutlineWidth * 2;
                    stroke.Color = command.Outline;
                    canvas.DrawText(glyphs, 0, 0, stroke);
                }
                fill.Color = command.Color;
                canvas.DrawText(glyphs, 0, 0, fill);
                break;
            case DrawKind.PixelImage:
                bitmap.Color = command.Color;
                bitmap.ColorFilter = command.Filter;
                canvas.ResetMatrix();
                canvas.DrawImage(((Raster)command.Subject!).Image, command.Area.Left, command.Area.Top, SKSamplingOptions.Default, bitmap);
                break;
            case DrawKind.Image:
                bitmap.Color = command.Color;
                bitmap.ColorFilter = command.Filter;
                canvas.SetMatrix(command.Matrix);
                canvas.DrawImage(((Raster)command.Subject!).Image, command.Area, Smooth, bitmap);
                break;
            case DrawKind.Recording:
                canvas.ResetMatrix();
                canvas.DrawPicture(((Recording)command.Subject!).Picture);
                break;
        }
    }
}
