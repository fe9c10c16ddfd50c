namespace Ombrelix.Workbench.Shots;

/// <summary>Finds what makes a screen hard to read or to use.</summary>
public static class LayoutAudit
{
    const float SmallestText = 30;

    // The smallest window that the game is played in, and the least that a glyph may take there to be read.
    internal static readonly float PixelsPerUnitAtSmallest = MathF.Min(540 / Viewport.Width, 960 / Viewport.Height);
    internal const float SmallestPixels = 8;

    // Neighbours may touch, and arithmetic may be a little off.
    const float Slack = .5f;

    public static IEnumerable<string> FindFaults(Scene scene)
    {
        var shown = Shown(scene.World).Concat(Shown(scene.Canvas)).ToList();
        var labels = shown.OfType<Label>().Where(IsDrawn);
        return labels.SelectMany(FaultsOf)
            .Concat(Overlaps([.. shown.OfType<Button>().Where(CanBeReached)]))
            .Concat(Coverings.FindFaults(scene, shown))
            .Concat(ToastTouches.FindFaults(scene, shown))
            .Concat(DeadControls.FindFaults(scene, shown))
            .Concat(SideCuts.FindFaults(scene, shown))
            .Concat(BareBacks.FindFaults(scene, shown))
            .Concat(FlatBands.FindFaults(scene, shown))
            .Concat(IdleBars.FindFaults(scene, shown))
            .Concat(HardEdges.FindFaults(scene, shown));
    }

    internal static IEnumerable<Node> Shown(Node node) =>
        node is { Active: true, Opacity: > 0, Scale: { X: not 0, Y: not 0 } }
            ? node.Children.SelectMany(Shown).Prepend(node)
            : [];

    internal static bool IsDrawn(Label label) => label is { Enabled: true, Alpha: > 0, Text.Length: > 0 };

    static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Overflows)
            yield return $"{Describe(label)} takes {Format(label.TextSize)} and leaves its box of {Format(label.Size)}";

        var size = label.FittedFontSize * ScaleInView(label);

        // However briefly it shows, a figure that cannot be read in the smallest window tells the player nothing.
        if (size * PixelsPerUnitAtSmallest < SmallestPixels)
            yield return $"{Describe(label)} is {size * PixelsPerUnitAtSmallest:0.0} pixels tall at 540 x 960, under {SmallestPixels}";

        // A gain pulses, and is caught at any size on its way.
        else if (size < SmallestText - Slack && label.Closest<ResourceGainedElement>() is null)
            yield return $"{Describe(label)} is of size {size:0}, under {SmallestText}";
    }

    static IEnumerable<string> Overlaps(Button[] buttons) =>
        from index in Enumerable.Range(0, buttons.Length)
        from other in buttons.Skip(index + 1)
        where Overlap(buttons[index], other)
        select $"{Describe(buttons[index])} overlaps {Describe(other)}";

    // A button that belongs to another, or lies wholly on a larger one such as a backdrop, was put there on purpose.
    static bool Overlap(Button behind, Button front)
    {
        var (first, second) = (VisibleArea(behind), VisibleArea(front));
        return SKRect.Intersect(first, second) is { Width: > Slack, Height: > Slack }
            && !first.Contains(second)
            && !behind.Subtree().Contains(front);
    }

    // The buttons behind a dialog are not in the way of the dialog's own.
    internal static bool CanBeReached(Button button)
    {
        var area = VisibleArea(button);
        float[] shares = [.05f, .5f, .95f];
        return shares
            .SelectMany(_ => shares, (x, y) => new Vector2(area.Left + x * area.Width, area.Top + y * area.Height))
            .Any(point => button.Scene.NodeAt(point)?.Closest<Button>() == button);
    }

    internal static SKRect VisibleArea(Node node) => Clipped(node, AreaOf(node));

    /// <summary>What of an area of the node is left by the clips of the nodes above it.</summary>
    internal static SKRect Clipped(Node node, SKRect area)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                area.Intersect(AreaOf(above));
        }
        return area;
    }

    internal static SKRect AreaOf(Node node) => AreaOf(node, -node.Size / 2, node.Size / 2);

    /// <summary>The view's rectangle of a part of the node, given in its own units from its centre.</summary>
    internal static SKRect AreaOf(Node node, Vector2 from, Vector2 to)
    {
        var toView = ToView(node);
        var (first, second) = (Vector2.Transform(from, toView), Vector2.Transform(to, toView));
        return new SKRect(first.X, first.Y, second.X, second.Y).Standardized;
    }

    /// <summary>How many view units a unit of the node takes upward.</summary>
    internal static float ScaleInView(Node node) => Vector2.TransformNormal(Vector2.UnitY, ToView(node)).Length();

    static Matrix3x2 ToView(Node node) => node.ToWorld * node.Scene.ToView(node);

    internal static string Describe(Node node)
    {
        var text = node.Subtree().OfType<Label>().FirstOrDefault(label => label.Text.Length > 0)?.Text.ReplaceLineEndings(" ");
        return text is null ? PathOf(node) : $"\"{text}\" ({PathOf(node)})";
    }

    internal static string PathOf(Node node) => node.Parent?.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";

    static string Format(Vector2 size) => $"{size.X:0} x {size.Y:0}";
}
