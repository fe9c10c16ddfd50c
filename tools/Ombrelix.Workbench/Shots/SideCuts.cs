namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Finds a picture cut off at the side of a list that scrolls up and down; a text has a check of its own. Such a list cuts what scrolls past its top
/// and bottom, but across it what it holds is meant to show whole: a pointer cut at its edge is half an arrow.
/// </summary>
static class SideCuts
{
    // Smoothed edges may reach a little past a picture's box.
    const float Slack = 1;

    public static IEnumerable<string> FindFaults(Scene scene, IReadOnlyList<Node> shown)
    {
        if (scene.Find<GameManager>()?.uiManager is not { } ui)
            yield break;
        foreach (var graphic in shown.OfType<Graphic>().Where(graphic => graphic is { Enabled: true, Alpha: > 0 } and not (ScrollView or Label)))
        {
            if (ClipOf(graphic) is not ScrollView { Axis: Axis.Vertical } list || LayoutAudit.VisibleArea(graphic) is not { Width: > 0, Height: > 0 })
                continue;
            var (area, within) = (LayoutAudit.AreaOf(graphic), LayoutAudit.AreaOf(list));
            if (area.Left < within.Left - Slack || area.Right > within.Right + Slack)
                yield return $"On {Coverings.ScreenOf(ui)}, {LayoutAudit.Describe(graphic)} is cut off at the side of the list {LayoutAudit.PathOf(list)}";
        }
    }

    static Node? ClipOf(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                return above;
        }
        return null;
    }
}
