namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Finds a list that shows its scroll bar though all that it holds fits in it. The bar then moves nothing but bare
/// margin, and a player who tries it sees nothing new come into sight.
/// </summary>
static class IdleBars
{
    // Smoothed edges may reach a little past a picture's box.
    const float Slack = 1;

    public static IEnumerable<string> FindFaults(Scene scene, IReadOnlyList<Node> shown)
    {
        if (scene.Find<GameManager>()?.uiManager is not { } ui)
            yield break;
        var seen = shown.ToHashSet();
        foreach (var list in shown.OfType<ScrollView>().Where(list => list is { Axis: Axis.Vertical, Scrolls: true, Thumb: not null }))
        {
            var held = list.Content.Subtree().OfType<Graphic>()
                .Where(graphic => seen.Contains(graphic) && graphic is { Enabled: true, Alpha: > 0 })
                .Select(graphic => LayoutAudit.AreaOf(graphic)).ToList();
            if (held.Count == 0)
                continue;
            var tall = held.Max(area => area.Bottom) - held.Min(area => area.Top);
            if (tall <= LayoutAudit.AreaOf(list).Height + Slack)
                yield return $"On {Coverings.ScreenOf(ui)}, the list {LayoutAudit.PathOf(list)} shows a scroll bar, but all that it holds fits in it";
        }
    }
}
