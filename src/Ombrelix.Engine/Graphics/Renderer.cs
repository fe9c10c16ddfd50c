using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ombrelix.Engine.Graphics;

/// <summary>Draws a scene: the world by sorting order, then the canvas in tree order.</summary>
sealed class Renderer
{
    readonly Painter painter;
    readonly List<WorldGraphic> world = [];
    float lastWorldScale;
    float lastCanvasScale;

    /// <param name="rehearsal">Where to note the pictures that a frame needs, in place of drawing it.</param>
    public Renderer(HashSet<(RasterSprite, int, int)>? rehearsal = null) => painter = new() { Rehearsal = rehearsal };

    public void Draw(Scene scene, SKCanvas canvas, int width, int height)
    {
        var toPixels = Viewport.ToPixels(width, height);
        canvas.Clear(scene.Camera.Background.ToSkia());
        painter.Begin(canvas, Viewport.Bounds(width, height));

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

        var canvasToPixels = scene.Canvas.CanvasToView * toPixels;
        BeginLayer(canvasToPixels, ref lastCanvasScale);
        DrawTree(scene.Canvas, canvasToPixels, 1);
        painter.End();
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
        var toPixels = node.ToParent * parentToPixels;
        opacity *= node.Opacity;
        if (node is Graphic graphic)
            painter.Paint(graphic, toPixels, opacity);
        var outerClip = node.ClipsChildren ? painter.PushClip(node.Size, toPixels) : default;
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], toPixels, opacity);
        if (node.ClipsChildren)
            painter.PopClip(outerClip);
    }

    readonly record struct WorldGraphic(
        Graphic Graphic, Matrix3x2 ToPixels, float PixelsPerUnit, float Opacity, int Order, int Index) : IComparable<WorldGraphic>
    {
        public int CompareTo(WorldGraphic other) => Order != other.Order ? Order.CompareTo(other.Order) : Index - other.Index;
    }
}
