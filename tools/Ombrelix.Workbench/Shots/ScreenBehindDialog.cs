namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Finds a dialog that shows, behind it, something other than the screen that it was opened over: the dialog is
/// closed as the player would close it, and what shows then is held against what showed behind the dialog.
/// </summary>
static class ScreenBehindDialog
{
    const double ClosingSeconds = .1;

    /// <summary>Closes the open dialog, if any, so it comes last.</summary>
    public static IEnumerable<string> FindFaults(TestGame game)
    {
        if (game.Scene.Find<GameManager>()?.uiManager is not { activeUI: UIConfirmation { activeConfirmPanel: { } dialog } host } ui)
            return [];
        var name = $"the dialog {dialog.confirmID}";
        // A dialog in a frame of its own takes the whole view like a screen, and nothing of the screens is behind it.
        var framed = dialog.hideMainPanel;
        var behind = Screen(game.Scene, ui, framed);
        host.PressDenyButton();
        // Held against the screen as the dialog goes, before the lair, which stood still under it, has moved on.
        game.Run(ClosingSeconds);

        // Closing one dialog may bring on the next, which is its own shot's business.
        if (ui.activeUI is UIConfirmation)
            return [];
        var left = Screen(game.Scene, ui, framed);
        return Differences(name, ui.activeUI?.uiID.ToString() ?? "no screen", behind, left);
    }

    static IEnumerable<string> Differences(string dialog, string screen, List<string> behind, List<string> left)
    {
        var lacks = Except(left, behind);
        var adds = Except(behind, left);
        if (lacks.Count > 0)
            yield return $"Behind {dialog}, {screen} lacks {Sample(lacks)}";
        if (adds.Count > 0)
            yield return $"Behind {dialog}, {screen} has {Sample(adds)}, which it has not when the dialog is closed";
    }

    // Each piece that the first has more often than the second.
    static List<string> Except(List<string> first, List<string> second)
    {
        var spare = second.CountBy(piece => piece).ToDictionary();
        return [.. first.Where(piece => spare.GetValueOrDefault(piece) is var count && (spare[piece] = count - 1) < 0)];
    }

    static string Sample(List<string> pieces) =>
        pieces.Count > 3 ? $"{pieces.Count} pieces, such as {string.Join(", ", pieces.Take(3))}" : string.Join(", ", pieces);

    // What is drawn of the screens and the world, by place, since a panel may be built afresh as it was; leaving out
    // what comes and goes of itself.
    static List<string> Screen(Scene scene, UIManager ui, bool worldOnly)
    {
        // The dimming under a dialog is the dialog's, whether its own wash or the screens'.
        Node[] apart = [ui.GetConfirmationUI(), ui.background, ui.mainScreenMessagePanel, ui.uITutorial, ui.blackOut];
        return
        [
            .. LayoutAudit.Shown(scene.World).Concat(worldOnly ? [] : LayoutAudit.Shown(scene.Canvas))
                .OfType<Graphic>()
                .Where(graphic => graphic is { Enabled: true, Alpha: > 0 }
                    && graphic.Closest<SpeechBubble>() is null
                    && graphic.Closest<ResourceGainedElement>() is null
                    && graphic.Closest<ResourceDisplayElement>() is null
                    && !IsWithin(graphic, apart))
                .Select(LayoutAudit.PathOf),
        ];
    }

    static bool IsWithin(Node node, Node[] apart) =>
        node.Parent is { } parent && (apart.Contains(parent) || IsWithin(parent, apart)) || apart.Contains(node);
}
