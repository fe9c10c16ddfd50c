using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>
/// Draws a scene: the world by sorting order, then the canvas in tree order. A frame is first written into a list of
/// calls, which is compared with the last one drawn, so that a host can leave an unchanged picture as it is, or send
/// on only the pixels that changed. A picture is always painted whole: Skia smooths edges a little differently within
/// a clip, so parts painted apart would not quite match their surroundings. What lies under a picture that hides the whole view is left out, and what lies under one that
/// all but hides it, as the backdrop of a screen does, is kept still as it was when the screen came. The world fills the
/// window; the canvas keeps to the view, but for the washes that fill the window, the strips that reach its sides and what may reach past the view.
/// </summary>
sealed class Renderer
{
    readonly Painter painter;
    readonly List<WorldGraphic> world = [];
    readonly DrawList worldCalls = new();
    readonly DrawList canvasCalls = new();
    readonly Damage damage = new();
    readonly Dictionary<Node, Still> stills = [];
    DrawList next = new();
    DrawList shown = new();
    (int Width, int Height) nextSize;
    (int Width, int Height) shownSize;
    (int Width, int Height) composing;
    float lastWorldScale;
    float lastCanvasScale;
    Recording? stillWorld;
    bool composed;

    /// <param name="rehearsal">Where to note the pictures that a frame needs, in place of drawing it.</param>
    public Renderer(HashSet<(RasterSprite, int, int)>? rehearsal = null) => painter = new() { Rehearsal = rehearsal };

    /// <summary>Works out the next picture, and answers where it differs from the last one painted.</summary>
    public Damage Compose(Scene scene, int width, int height)
    {
        var view = Viewport.Bounds(width, height);
        var toPixels = Viewport.ToPixels(width, height);

        // The canvas comes first, since it may hide the world, which then need not be walked at all.
        canvasCalls.Begin(view, SKRect.Create(width, height));
        painter.Begin(canvasCalls);
        var canvasToPixels = scene.Canvas.CanvasToView * toPixels;
        BeginLayer(canvasToPixels, ref lastCanvasScale);
        composing = (width, height);
        DrawTree(scene.Canvas, canvasToPixels, 1);
        LetGoOfStills();

        // The world reaches across the whole window, so that beside the view the bands show the room; the canvas keeps
        // to the view, but for its washes.
        var window = WorldArea(scene.Camera, width, height);
        next.Begin(view);
        next.Clear(scene.Camera.Background.ToSkia());
        next.Clip(window);
        if (canvasCalls.LastVeil < 0 || canvasCalls.LastCover >= 0 || stillWorld is null || window != worldCalls.View)
            LetWorldMove();
        // A rehearsal looks under covers too, which are often a fade that is about to lift. The world's scale is still
        // followed under a cover, so that a cover that lifts while the camera zooms does not have every picture
        // rasterised at a size that the next frame leaves behind.
        if (canvasCalls.LastCover >= 0 && painter.Rehearsal is null)
        {
            lastWorldScale = (scene.Camera.WorldToView * toPixels).M11;
        }
        else if (stillWorld is not null)
        {
            next.Recording(stillWorld);
        }
        else
        {
            worldCalls.Begin(window);
            ComposeWorld(scene, toPixels);
            if (canvasCalls.LastVeil >= 0)
            {
                stillWorld = worldCalls.Record();
                next.Recording(stillWorld);
            }
            else
            {
                foreach (ref readonly var command in worldCalls.Commands[Math.Max(worldCalls.LastCover, 0)..])
                    next.Add(command);
            }
        }
        next.Unclip();
        next.Clip(view);
        foreach (ref readonly var command in canvasCalls.Commands[Math.Max(canvasCalls.LastCover, 0)..])
            next.Add(command);
        next.Unclip();
        nextSize = (width, height);
        composed = true;
        return Compare();
    }

    /// <summary>Paints the picture last composed, and keeps it as the one shown.</summary>
    public void Paint(SKCanvas canvas)
    {
        if (composed)
        {
            (shown, next) = (next, shown);
            shownSize = nextSize;
            composed = false;

            // The frame that was shown until now will never be drawn again, nor need its pictures.
            next.Empty();
        }
        shown.Replay(canvas, SKRect.Create(shownSize.Width, shownSize.Height));
    }

    // The window, narrowed to the camera's reach.
    static SKRect WorldArea(Camera camera, int width, int height)
    {
        var window = SKRect.Create(width, height);
        if (float.IsPositiveInfinity(camera.Reach))
            return window;
        var half = camera.Reach / 2 * camera.WorldToView.M11;
        var (left, right) = (Viewport.ToPixel(new(-half, 0), width, height).X, Viewport.ToPixel(new(half, 0), width, height).X);
        return SKRect.Intersect(window, new(MathF.Floor(left), 0, MathF.Ceiling(right), height));
    }

    void LetWorldMove()
    {
        stillWorld?.Release();
        stillWorld = null;
    }

    void ComposeWorld(Scene scene, Matrix3x2 toPixels)
    {
        painter.Begin(worldCalls);
        var worldToPixels = scene.Camera.WorldToView * toPixels;
        BeginLayer(worldToPixels, ref lastWorldScale);
        Collect(scene.World, worldToPixels, 1, 0, painter.PixelsPerUnit);
        CollectionsMarshal.AsSpan(world).Sort();
        foreach (var item in world)
        {
            painter.PixelsPerUnit = item.PixelsPerUnit;
            painter.Paint(item.Graphic, item.ToPixels, item.Opacity);
        }
        world.Clear();
    }

    // A changed call may have changed the pixels that it touched before and those that it touches now. Where the two
    // lists are as long, calls are compared pair by pair, which finds many small changes apart; otherwise something
    // came or went, and the calls between the common beginning and the common end are taken as changed.
    Damage Compare()
    {
        damage.Reset(nextSize.Width, nextSize.Height);
        if (nextSize != shownSize || shown.Count == 0)
        {
            damage.AddWhole();
            return damage;
        }
        var before = shown.Commands;
        var after = next.Commands;
        if (before.Length == after.Length)
        {
            for (var i = 0; i < after.Length && !damage.IsWhole; i++)
            {
                if (!before[i].Equals(after[i]))
                    AddChange(before[i], after[i]);
            }
            return damage;
        }
        var start = 0;
        while (start < before.Length && start < after.Length && before[start].Equals(after[start]))
            start++;
        var end = 0;
        while (end < before.Length - start && end < after.Length - start && before[^(end + 1)].Equals(after[^(end + 1)]))
            end++;
        foreach (ref readonly var command in before[start..^end])
            damage.Add(command.Bounds);
        foreach (ref readonly var command in after[start..^end])
            damage.Add(command.Bounds);
        return damage;
    }

    void AddChange(in DrawCommand before, in DrawCommand after)
    {
        if (before.Kind == DrawKind.Clear || after.Kind == DrawKind.Clear)
        {
            damage.AddWhole();
            return;
        }
        damage.Add(before.Bounds);
        damage.Add(after.Bounds);
    }

    static bool IsShown(Node node) => node.Active && node.Opacity > 0 && node.Scale.X != 0 && node.Scale.Y != 0;

    void BeginLayer(Matrix3x2 toPixels, ref float lastScale)
    {
        painter.PixelsPerUnit = toPixels.M11;
        painter.IsZooming = lastScale != 0 && lastScale != toPixels.M11;
        lastScale = toPixels.M11;
    }

    void Collect(Node node, Matrix3x2 parentToPixels, float opacity, int order, float pixelsPerUnit)
    {
        if (!IsShown(node) || node is not Graphic && node.Children.Count == 0)
            return;
        var toPixels = node.ToParent * parentToPixels;
        opacity *= node.Opacity;
        order = node.SortingOrder ?? order;
        if (node is Magnifier)
            pixelsPerUnit *= node.Scale.X;
        if (node is Graphic graphic)
            world.Add(new(graphic, toPixels, pixelsPerUnit, opacity, order, world.Count));
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], toPixels, opacity, order, pixelsPerUnit);
    }

    void DrawTree(Node node, Matrix3x2 parentToPixels, float opacity)
    {
        if (!IsShown(node))
            return;
        if (node.IsHeldStill)
            DrawStill(node, parentToPixels, opacity);
        else
            DrawNode(node, parentToPixels, opacity);
    }

    // A node that holds still is drawn once, as it is in the first frame that asks, and then copied from frame to frame
    // until it moves again, is told to take a new picture, or the window changes size.
    void DrawStill(Node node, Matrix3x2 parentToPixels, float opacity)
    {
        if (stills.TryGetValue(node, out var still) && still.Take == node.StillTake && still.Size == composing)
        {
            canvasCalls.Add(still.Run);
            still.Seen = true;
            return;
        }
        still?.Run.Release();
        var start = canvasCalls.Count;
        DrawNode(node, parentToPixels, opacity);
        stills[node] = new(canvasCalls.Keep(start), node.StillTake, composing) { Seen = true };
    }

    void LetGoOfStills()
    {
        foreach (var (node, still) in stills)
        {
            if (still.Seen)
            {
                still.Seen = false;
                continue;
            }
            still.Run.Release();
            stills.Remove(node);
        }
    }

    void DrawNode(Node node, Matrix3x2 parentToPixels, float opacity)
    {
        var widened = node.ReachesPastView && painter.Widen();
        var toPixels = node.ToParent * parentToPixels;
        opacity *= node.Opacity;
        if (node is Graphic { FillsWindow: true } wash)
            painter.PaintOverWindow(wash, toPixels, opacity);
        else if (node is Graphic { ReachesWindowSides: true } strip)
            painter.PaintAcrossWindow(strip, toPixels, opacity);
        else if (node is Graphic graphic)
            painter.Paint(graphic, toPixels, opacity);
        var outerClip = node.ClipsChildren ? painter.PushClip(node.Size, toPixels) : default;
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], toPixels, opacity);
        if (node.ClipsChildren)
            painter.PopClip(outerClip);
        if (widened)
            painter.Narrow();
    }

    sealed record Still(HeldRun Run, int Take, (int Width, int Height) Size)
    {
        public bool Seen { get; set; }
    }

    readonly record struct WorldGraphic(
        Graphic Graphic, Matrix3x2 ToPixels, float PixelsPerUnit, float Opacity, int Order, int Index) : IComparable<WorldGraphic>
    {
        public int CompareTo(WorldGraphic other) => Order != other.Order ? Order.CompareTo(other.Order) : Index - other.Index;
    }
}
