namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Finds a panel of the interface that spans the whole column but stops at its sides. In a wider window it ends in a
/// hard edge over the bands, where the room or the dimmed window goes on; such a panel runs on across them, as the
/// bottom bar does.
/// </summary>
static class HardEdges
{
    const float Slack = 1;

    public static IEnumerable<string> FindFaults(Scene scene, IReadOnlyList<Node> shown)
    {
        if (scene.Find<GameManager>()?.uiManager is not { } ui)
            yield break;
        foreach (var panel in shown.OfType<Image>().Where(image => image is { Sprite: not null, Enabled: true, Alpha: > 0 } and not Animator))
        {
            if (panel.FillsWindow || panel.ReachesWindowSides || panel.Closest<Canvas>() is null || FlatBands.ReachesPastView(panel))
                continue;
            var area = LayoutAudit.VisibleArea(panel);
            if (area.Left <= -Viewport.Width / 2 + Slack && area.Right >= Viewport.Width / 2 - Slack && area.Height > 0)
                yield return $"On {Coverings.ScreenOf(ui)}, {LayoutAudit.Describe(panel)} spans the column and stops at its sides, where a wide window's bands go on";
        }
    }
}
