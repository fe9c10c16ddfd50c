namespace Ombrelix.Workbench.Shots;

/// <summary>Finds what makes a screen hard to read or to use.</summary>
public static class LayoutAudit
{
    const float SmallestText = 30;

    // Neighbours may touch, and arithmetic may be a little off.
    const float Slack = .5f;

    public static IEnumerable<string> FindFaults(Scene scene)
    {
        var shown = Shown(scene.World).Concat(Shown(scene.Canvas)).ToList();
        var labels = shown.OfType<Label>().Where(label => label is { Enabled: true, Alpha: > 0, Text.Length: > 0 });
        return labels.SelectMany(FaultsOf).Concat(Overlaps([.. shown.OfType<Button>().Where(CanBeReached)]));
    }

    static IEnumerable<Node> Shown(Node node) =>
        node is { Active: true, Opacity: > 0, Scale: { X: not 0, Y: not 0 } }
            ? node.Children.SelectMany(Shown).Prepend(node)
            : [];

    static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Overflows)
            yield return $"{Describe(label)} takes {Format(label.TextSize)} and leaves its box of {Format(label.Size)}";

        // A bubble or a gain may be caught while it pops up or fades away.
        if (label.Closest<SpeechBubble>() is { holder.Scale.X: < 1 } || label.Closest<ResourceGainedElement>() is not null)
            yield break;
        var size = label.FittedFontSize * Vector2.TransformNormal(Vector2.UnitY, ToView(label)).Length();
        if (size < SmallestText - Slack)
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
    static bool CanBeReached(Button button)
    {
        var area = VisibleArea(button);
        float[] shares = [.05f, .5f, .95f];
        return shares
            .SelectMany(_ => shares, (x, y) => new Vector2(area.Left + x * area.Width, area.Top + y * area.Height))
            .Any(point => button.Scene.NodeAt(point)?.Closest<Button>() == button);
    }

    static SKRect VisibleArea(Node node)
    {
        var area = AreaOf(node);
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                area.Intersect(AreaOf(above));
        }
        return area;
    }

    static SKRect AreaOf(Node node)
    {
        var (from, to) = (Vector2.Transform(-node.Size / 2, ToView(node)), Vector2.Transform(node.Size / 2, ToView(node)));
        return new SKRect(from.X, from.Y, to.X, to.Y).Standardized;
    }

    static Matrix3x2 ToView(Node node) => node.ToWorld * node.Scene.ToView(node);

    static string Describe(Node node)
    {
        var text = node.Subtree().OfType<Label>().FirstOrDefault(label => label.Text.Length > 0)?.Text.ReplaceLineEndings(" ");
        return text is null ? PathOf(node) : $"\"{text}\" ({PathOf(node)})";
    }

    static string PathOf(Node node) => node.Parent?.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";

    static string Format(Vector2 size) => $"{size.X:0} x {size.Y:0}";
}
