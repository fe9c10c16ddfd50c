namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Finds the background of a screen, a picture from the column's top to its foot, that runs on past the column's sides
/// and is cut off there in a wide window: the bands then show a flat wash beside an edge drawn straight down the window,
/// and the screen reads as a strip of its own. A background that is meant to fill the window, as the whirl behind the
/// time machine's sequence, says that it reaches past the view.
/// </summary>
static class FlatBands
{
    // Smoothed edges may reach a little past the column.
    const float Slack = 2;

    // A picture as tall as this is the screen's background, not a panel on it.
    const float BackgroundHeight = .9f * Viewport.Height;

    public static IEnumerable<string> FindFaults(Scene scene, IReadOnlyList<Node> shown)
    {
        if (scene.Find<GameManager>()?.uiManager is not { } ui)
            yield break;
        var pictures = shown.OfType<Graphic>().Where(graphic => graphic is { Enabled: true, Alpha: > 0, FillsWindow: false, ReachesWindowSides: false }
            && graphic.Closest<Canvas>() is not null && !ReachesPastView(graphic));
        foreach (var picture in pictures)
        {
            var area = LayoutAudit.VisibleArea(picture);
            if (area is { Width: > 0, Height: >= BackgroundHeight } && (area.Left < -Viewport.Width / 2 - Slack || area.Right > Viewport.Width / 2 + Slack))
                yield return $"On {Coverings.ScreenOf(ui)}, the background {LayoutAudit.Describe(picture)} runs past the column's side and is cut off there in a wide window";
        }
    }

    internal static bool ReachesPastView(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.ReachesPastView)
                return true;
        }
        return false;
    }
}
