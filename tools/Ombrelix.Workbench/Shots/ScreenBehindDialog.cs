namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Finds a dialog that shows, behind it, something other than the screen that it was opened over: the dialog is
/// closed as the player would close it, and what shows then is held against what showed behind the dialog.
/// </summary>
static class ScreenBehindDialog
{
    /// <summary>Closes the open dialog, if any, so it comes last.</summary>
    public static IEnumerable<string> FindFaults(TestGame game)
    {
        if (game.Scene.Find<GameManager>()?.uiManager is not { activeUI: UIConfirmation { activeConfirmPanel: { } dialog } host } ui)
            return [];
        var name = $"the dialog {dialog.confirmID}";
        var behind = Screen(game.Scene, ui);
        host.PressDenyButton();
        game.Settle();

        // Closing one dialog may bring on the next, which is its own shot's business.
        if (ui.activeUI is UIConfirmation)
            return [];
        var left = Screen(game.Scene, ui);
        return Differences(name, ui.activeUI?.uiID.ToString() ?? "no screen", behind, left);
    }

    static IEnumerable<string> Differences(string dialog, string screen, HashSet<Graphic> behind, HashSet<Graphic> left)
    {
        var lacks = left.Where(graphic => !behind.Contains(graphic)).ToList();
        var adds = behind.Where(graphic => !left.Contains(graphic)).ToList();
        if (lacks.Count > 0)
            yield return $"Behind {dialog}, {screen} lacks {Sample(lacks)}";
        if (adds.Count > 0)
            yield return $"Behind {dialog}, {screen} has {Sample(adds)}, which it has not when the dialog is closed";
    }

    static string Sample(List<Graphic> graphics)
    {
        var named = graphics.Take(3).Select(LayoutAudit.Describe);
        return graphics.Count > 3 ? $"{graphics.Count} pieces, such as {string.Join(", ", named)}" : string.Join(", ", named);
    }

    // What is drawn of the screens and the world, leaving out what comes and goes of itself.
    static HashSet<Graphic> Screen(Scene scene, UIManager ui)
    {
        // The dimming under a dialog is the dialog's, whether its own wash or the screens'.
        Node[] apart = [ui.GetConfirmationUI(), ui.background, ui.mainScreenMessagePanel, ui.uITutorial, ui.blackOut];
        return
        [
            .. LayoutAudit.Shown(scene.World).Concat(LayoutAudit.Shown(scene.Canvas))
                .OfType<Graphic>()
                .Where(graphic => graphic is { Enabled: true, Alpha: > 0 }
                    && graphic.Closest<SpeechBubble>() is null
                    && graphic.Closest<ResourceGainedElement>() is null
                    && graphic.Closest<ResourceDisplayElement>() is null
                    && !IsWithin(graphic, apart)),
        ];
    }

    static bool IsWithin(Node node, Node[] apart) =>
        node.Parent is { } parent && (apart.Contains(parent) || IsWithin(parent, apart)) || apart.Contains(node);
}
