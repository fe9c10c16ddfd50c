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
        var earlier = host.backupConfirmPanel;
        // A dialog in a frame of its own takes the whole view like a screen, and nothing of the screens is behind it.
        var framed = dialog.hideMainPanel;
        // Of the host, only a dialog kept behind this one is behind it.
        Node[] ownParts =
        [
            host.screenWash, host.mainPanel, host.holder,
            .. host.removeAdsButton.Parent == host.dialogBehind ? [] : (Node[])[host.removeAdsButton],
        ];
        var behind = Screen(game.Scene, ui, framed, ownParts);
        host.PressDenyButton();
        // Held against the screen as the dialog goes, before the lair, which stood still under it, has moved on.
        game.Run(ClosingSeconds);

        if (ui.activeUI is UIConfirmation { activeConfirmPanel: { } back })
        {
            // Closing one dialog may bring on the next, which is its own shot's business; but the one that it was asked
            // from comes back. In the shared frame the later took its place; in a frame of its own it was in sight.
            if (back != earlier)
                return [];
            var left = Screen(game.Scene, ui, framed, back.hideMainPanel ? [host.screenWash, host.mainPanel] : [host]);
            return Differences(name, $"the dialog {back.confirmID}", behind, left);
        }
        return Differences(name, ui.activeUI?.uiID.ToString() ?? "no screen", behind, Screen(game.Scene, ui, framed, [host]));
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
    static List<string> Screen(Scene scene, UIManager ui, bool worldOnly, Node[] ofTheHost)
    {
        // The dimming under a dialog is the dialog's, whether its own wash or the screens'.
        Node[] apart =
        [
            .. ofTheHost, ui.background, ui.mainScreenMessagePanel, ui.uITutorial, ui.uITutorial.instructionPanel, ui.blackOut,
        ];
        var host = ui.GetConfirmationUI();
        return
        [
            .. LayoutAudit.Shown(scene.World).Concat(worldOnly ? [] : LayoutAudit.Shown(scene.Canvas))
                .OfType<Graphic>()
                .Where(graphic => graphic is { Enabled: true, Alpha: > 0 }
                    && graphic.Closest<SpeechBubble>() is null
                    && graphic.Closest<ResourceGainedElement>() is null
                    && graphic.Closest<ResourceDisplayElement>() is null
                    && !IsWithin(graphic, apart))
                .Select(graphic => PieceOf(graphic, host)),
        ];
    }

    // A dialog kept behind another, with its button to be rid of adverts, is held in a layer of its own until it comes
    // forward again; it is the same dialog in either place.
    static string PieceOf(Graphic graphic, UIConfirmation host)
    {
        var path = LayoutAudit.PathOf(graphic);
        foreach (var keeper in (Node[])[host.removeAdsButton, host.dialogBehind, host.holder])
        {
            var keeperPath = LayoutAudit.PathOf(keeper == host.removeAdsButton ? keeper.Parent! : keeper) + "/";
            if (IsWithin(graphic, [keeper]) && path.StartsWith(keeperPath, StringComparison.Ordinal))
                return $"{host.Name}/{path[keeperPath.Length..]}";
        }
        return path;
    }

    static bool IsWithin(Node node, Node[] apart) =>
        node.Parent is { } parent && (apart.Contains(parent) || IsWithin(parent, apart)) || apart.Contains(node);
}
