namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Finds a toast that cannot be read in the smallest window, and one that touches a control or the rim of a card, a
/// well or a bar: a toast squeezed against one seems to belong to it, and the eye takes it for part of the row.
/// </summary>
static class ToastTouches
{
    // Nearer than this, in view units, a toast touches what is beside it.
    const float Touching = 2;

    public static IEnumerable<string> FindFaults(Scene scene, IReadOnlyList<Node> shown)
    {
        if (scene.Find<GameManager>()?.uiManager is not { } ui || ui.mainScreenMessagePanel is not { Enabled: true, Alpha: > 0 } toast
            || !shown.Contains(toast))
            yield break;
        var screen = Coverings.ScreenOf(ui);
        var text = ui.mainScreenMessageText;
        var capitals = text.CapHeight * LayoutAudit.ScaleInView(text) * LayoutAudit.PixelsPerUnitAtSmallest;
        if (capitals < LayoutAudit.SmallestPixels)
            yield return $"On {screen}, the toast {LayoutAudit.Describe(text)} has capitals {capitals:0.0} pixels tall at 540 x 960, under {LayoutAudit.SmallestPixels}";

        var order = shown.Select((node, index) => (node, index)).ToDictionary(pair => pair.node, pair => pair.index);
        var at = order[toast];
        var from = Coverings.Veils(shown, order, Coverings.VeilAlpha).LastOrDefault(veil => veil < at, -1) + 1;
        var area = LayoutAudit.VisibleArea(toast);
        var near = SKRect.Inflate(area, Touching, Touching);
        foreach (var node in shown.Take(at).Skip(from))
        {
            if (node is Button { Enabled: true } button && LayoutAudit.CanBeReached(button))
            {
                var face = LayoutAudit.VisibleArea(button);
                if (!face.Contains(area) && face.IntersectsWith(near))
                    yield return $"On {screen}, the toast {LayoutAudit.Describe(text)} touches the control {LayoutAudit.Describe(button)}";
            }
            else if (UIManager.IsFrame(node, out var inset))
            {
                // A card scrolled partly out of its list is still a card: inside its rim is inside, where the list cuts it too.
                if (LayoutAudit.VisibleArea(node).IntersectsWith(near) && !FaceOf(node, inset).Contains(area))
                    yield return $"On {screen}, the toast {LayoutAudit.Describe(text)} touches the rim of {LayoutAudit.Describe(node)}";
            }
        }
    }

    /// <summary>What lies inside a rimmed panel's rim.</summary>
    internal static SKRect FaceOf(Node frame, float inset)
    {
        var rim = inset * LayoutAudit.ScaleInView(frame);
        return SKRect.Inflate(LayoutAudit.AreaOf(frame), -rim, -rim);
    }
}
