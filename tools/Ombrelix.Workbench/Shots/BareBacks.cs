namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Finds a Back button that stands on no bar. Every screen that can be left puts the button on the bar's strip, so one
/// floating over the room's floor reads as a screen whose bottom came off.
/// </summary>
static class BareBacks
{
    public static IEnumerable<string> FindFaults(Scene scene, IReadOnlyList<Node> shown)
    {
        if (scene.Find<GameManager>()?.uiManager is not { } ui)
            yield break;
        var bar = (UIBottomBar)ui.bottomBar;
        var strips = new[] { bar.normalBottomBar, bar.storeBottomBar, bar.alienBottomBar, bar.seasonalBottomBar };
        if (strips.Any(shown.Contains))
            yield break;
        foreach (var back in new[] { ui.backButton, ui.seasonalBackButton }.Where(shown.Contains))
            yield return $"On {Coverings.ScreenOf(ui)}, {LayoutAudit.Describe(back)} stands on no bar: the strip {LayoutAudit.PathOf(bar.normalBottomBar)} is hidden";
    }
}
