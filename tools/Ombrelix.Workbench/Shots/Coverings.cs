using Ombrelix.Scenes.Progression;

namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Finds what stands in the way of what the player needs: a bubble, a toast, a gain or the instruction line in front of
/// a text, a heading, a figure or a control, the dialogue's dark stage too, a toast in front of the tutorial's words or
/// a dialog's title bar, a toast on a heading, a figure or a control dimmed behind a dialog, a toast that a wash dims,
/// the instruction line on what is dimmed behind a dialog, a tutorial's hand pointing at what a veil dims, a speech
/// bubble over whoever says the line or what the line is about, and the held thing over the room's words.
/// </summary>
static class Coverings
{
    // A wash this thick hides what lies under it; a thinner one, as behind the tutorial's speakers, is read through.
    internal const float VeilAlpha = .75f;

    // A toast is news that the player must read at once, so even a thin wash over it, as the tutorial's, dims it too much.
    const float ToastVeilAlpha = .3f;

    // The screen behind a dialog is dimmed, yet its headings, figures and controls are still read through the wash, and a
    // toast that lands on one of them hides it; only the wash of the world behind a screen, which is whole, hides them.
    const float SeenThroughAlpha = .95f;

    // Less than this, in view units each way, is a brush of edges rather than something hidden.
    const float LeastOverlap = 6;

    // Arithmetic may be a little off.
    const float Slack = .5f;

    static readonly SKRect View = new(-Viewport.Width / 2, -Viewport.Height / 2, Viewport.Width / 2, Viewport.Height / 2);

    /// <param name="shown">What is shown, in the order in which it is drawn.</param>
    public static IEnumerable<string> FindFaults(Scene scene, IReadOnlyList<Node> shown)
    {
        if (scene.Find<GameManager>()?.uiManager is not { } ui)
            return [];
        var order = shown.Select((node, index) => (node, index)).ToDictionary(pair => pair.node, pair => pair.index);
        var veils = Veils(shown, order, VeilAlpha);
        var toastVeils = Veils(shown, order, ToastVeilAlpha);
        var wholeVeils = Veils(shown, order, SeenThroughAlpha);
        var overlays = Overlays(ui, shown).Where(overlay => order.ContainsKey(overlay.Node) && IsDrawn(overlay.Node)).ToList();
        var screen = ScreenOf(ui);
        var titleBar = ui.GetConfirmationUI().titleBar;
        var showcases = UIManager.ShowcasesOf(ui.GetConfirmationUI());
        List<string> faults = [];
        foreach (var (what, overlay, told) in overlays)
        {
            var at = order[overlay];
            var isToast = what == "toast";
            var isLine = what == "instruction line";
            var veil = (isToast ? toastVeils : veils).FirstOrDefault(over => over > at, -1);
            if (veil >= 0)
            {
                // A bubble goes behind a screen with the room that it stands in; a toast should stand in front of it.
                if (isToast)
                    faults.Add($"On {screen}, the toast {LayoutAudit.Describe(told)} is under the veil {LayoutAudit.Describe(shown[veil])}");
                // The line waits under a dialog's veil where it stood on the screen behind, clear of its words, and so
                // stays clear of them there; one that lies on what is behind has no place there.
                if (!isLine)
                    continue;
            }
            // The line is about the screen, and waits behind a dialog's veil with it; over a dialog it is one more thing
            // among the dialog's own, which the dialog does not speak of.
            if (isLine && veil < 0 && ui.activeUI is UIConfirmation { activeConfirmPanel: not null })
                faults.Add($"On {screen}, the {what} {LayoutAudit.Describe(told)} stands in front of the dialog's dimming, with no veil over it");
            // What a label covers is its text, whatever its box.
            var area = overlay is Label label ? LayoutAudit.Clipped(label, TextArea(label)) : LayoutAudit.VisibleArea(overlay);
            var seenFrom = veils.LastOrDefault(veil => veil < at, -1);
            var dimmedFrom = isToast ? wholeVeils.LastOrDefault(veil => veil < at, -1) : seenFrom;
            // Under a veil, a dialog in a frame of its own is drawn over the line, and the two are a muddle either way.
            var behindVeil = veil >= 0 ? shown.Take(veil).Skip(at + 1) : [];
            var covered = shown.Take(at).Skip(Math.Min(seenFrom, dimmedFrom) + 1).Concat(behindVeil)
                .Where(node => !IsPartOf(node, isToast ? overlays.Where(other => other.Node == overlay) : overlays) && Covers(area, node, titleBar, showcases))
                .ToList();
            // The line has the foot of a list to itself, its rows scrolling above it, so no card of the list need lie under it.
            if (isLine)
            {
                foreach (var card in shown.Take(at).Skip(seenFrom + 1).OfType<UIPanel>().Where(card => card.Closest<ScrollView>() is not null))
                {
                    if (SKRect.Intersect(area, LayoutAudit.VisibleArea(card)) is { Width: > LeastOverlap, Height: > LeastOverlap })
                        faults.Add($"On {screen}, the {what} {LayoutAudit.Describe(told)} covers the card {LayoutAudit.Describe(card)}");
                }
            }
            foreach (var node in covered)
            {
                // The words on a covered button are the button's.
                if (node is Label && node.Closest<Button>() is { } button && covered.Contains(button))
                    continue;
                // Running text behind a wash is not read through it, and nor is needed the name of the screen behind a
                // dialog, whose own title says what is open.
                if (order[node] < seenFrom && (KindOf(node) == "text" || ui.IsNameOfScreenBehind(node)))
                    continue;
                // Where no gap takes a readable toast, it stands inside a card over its running text, the least it can hide.
                if (isToast && KindOf(node) == "text" && IsInsideCardOf(area, node))
                    continue;
                faults.Add($"On {screen}, the {what} {LayoutAudit.Describe(told)} covers the {(showcases.Contains(node) ? "picture" : KindOf(node))} {LayoutAudit.Describe(node)}");
            }
        }
        if (WordsOffPlate(ui.uITutorial, order) is { } offPlate)
            faults.Add($"On {screen}, {offPlate}");
        foreach (var bubble in shown.OfType<SpeechBubble>().Where(bubble => bubble.IsShown() && order.ContainsKey(bubble.background) && !IsUnderVeil(bubble)))
        {
            var area = LayoutAudit.VisibleArea(bubble.background);
            foreach (var (role, entity) in TalkedAbout(bubble, scene))
            {
                if (SKRect.Intersect(area, FaceOf(bubble, entity)) is { Width: > LeastOverlap, Height: > LeastOverlap })
                    faults.Add($"On {screen}, the bubble {LayoutAudit.Describe(bubble.mainText)} covers {role}, the {entity.entityID} on tile {entity.dungeonTile!.tileNumber}");
            }
        }
        faults.AddRange(HeldOverWords(scene, shown, screen));
        faults.AddRange(HandsOverVeils(shown, order, veils, screen));
        faults.AddRange(SpeakersOverWhatIsTalkedAbout(ui, screen));
        faults.AddRange(OverTheDevourer(scene, ui, shown.OfType<SpeechBubble>().Where(bubble => bubble.IsShown() && order.ContainsKey(bubble.background) && !IsUnderVeil(bubble)), screen));
        faults.AddRange(ToastOverTheBoard(scene, ui, screen));
        return faults;

        bool IsUnderVeil(SpeechBubble bubble) => veils.Any(veil => veil > order[bubble.background]);
    }

    // The thing held under the pointer is lifted in front of the room, and the words that the room says about it, as the
    // Devourer's over its open mouth, are read while it is held there.
    static IEnumerable<string> HeldOverWords(Scene scene, IReadOnlyList<Node> shown, string screen)
    {
        if (scene.Find<GameManager>()?.lairManager.DraggedInstance is not { spriteRenderer: { } held } entity || !shown.Contains(held))
            yield break;
        // A picture's shape keeps to the middle of its box, whose rim is bare.
        var area = LayoutAudit.AreaOf(held, -held.DrawnSize * .45f, held.DrawnSize * .45f);
        foreach (var label in shown.OfType<Label>().Where(label => IsInWorld(label, scene) && LayoutAudit.IsDrawn(label) && OrderOf(label) < OrderOf(held)))
        {
            if (SKRect.Intersect(area, LayoutAudit.Clipped(label, TextArea(label))) is { Width: > LeastOverlap, Height: > LeastOverlap })
                yield return $"On {screen}, the held {entity.entityID} covers the words {LayoutAudit.Describe(label)}";
        }
    }

    static bool IsInWorld(Node node, Scene scene) => node == scene.World || node.Parent is { } parent && IsInWorld(parent, scene);

    // In the world a higher order is drawn in front, and a node without one takes its parent's.
    static int OrderOf(Node node) => node.SortingOrder ?? (node.Parent is { } parent ? OrderOf(parent) : 0);

    // A hand that points at what a dialog's veil dims stands out brighter than the dialog, and asks for a press that the
    // dialog keeps from it.
    static IEnumerable<string> HandsOverVeils(IReadOnlyList<Node> shown, Dictionary<Node, int> order, List<int> veils, string screen)
    {
        foreach (var hand in shown.OfType<PointingHand>().Where(hand => hand.Enabled && hand.Target is { } target && order.ContainsKey(target)))
        {
            var (target, at) = (hand.Target!, order[hand]);
            if (veils.FirstOrDefault(veil => veil > order[target] && veil < at, -1) is var veil and >= 0)
                yield return $"On {screen}, the hand {LayoutAudit.Describe(hand)} points at {LayoutAudit.Describe(target)} under the veil {LayoutAudit.Describe(shown[veil])}";
        }
    }

    // A dialogue brought on by something on the board is about it, and the player is told to look at it.
    static IEnumerable<string> SpeakersOverWhatIsTalkedAbout(UIManager ui, string screen)
    {
        var tutorial = ui.uITutorial;
        if (ui.activeUI is not { uiType: UIType.Gameworld } || tutorial.GetTutorialManager().talkedAbout.Alive() is not { dungeonTile: { } tile } about)
            yield break;
        var face = LayoutAudit.VisibleArea(tile.Subtree().OfType<Collider>().First());
        foreach (var speaker in new[] { tutorial.leftHolder, tutorial.rightHolder, tutorial.devourerHolder }.Where(holder => holder.IsActiveInScene))
        {
            // The portrait and the bubble that holds the words; the glow behind them is light, and hides nothing.
            foreach (var part in speaker.Children.Where(part => part is Animator || part.Children.Count > 0))
            {
                if (SKRect.Intersect(LayoutAudit.VisibleArea(part), face) is { Width: > LeastOverlap, Height: > LeastOverlap })
                    yield return $"On {screen}, the dialogue's {(part is Animator ? "speaker" : "bubble")} {LayoutAudit.Describe(part)} covers what it talks about, the {about.entityID} on tile {tile.tileNumber}";
            }
        }
    }

    // The Devourer is what a room is for, and what is dropped on it goes where it is seen: no bubble or speaker of the
    // dialogue hides any of it. An arranging screen's header stands over it, so only a room itself shows it.
    static IEnumerable<string> OverTheDevourer(Scene scene, UIManager ui, IEnumerable<SpeechBubble> bubbles, string screen)
    {
        if (ui.activeUI is not { uiType: UIType.Gameworld }
            || scene.Find<GameManager>()?.devourerManager.activeDevourer?.boxCollider is not { IsActiveInScene: true } collider)
            yield break;
        var devourer = LayoutAudit.AreaOf(collider);
        // One carried up to the Devourer's mouth talks from in front of it, and its bubble has nowhere else to stand.
        var standing = bubbles.Where(bubble => bubble.GetSpeaker() is not { } speaker
            || SKRect.Intersect(FaceOf(bubble, speaker), devourer) is not { Width: > LeastOverlap, Height: > LeastOverlap });
        List<(string What, Node Part, Node Told)> parts = [.. standing.Select(bubble => ("bubble", (Node)bubble.background, (Node)bubble.mainText))];
        var tutorial = ui.uITutorial;
        foreach (var speaker in new[] { tutorial.leftHolder, tutorial.rightHolder, tutorial.devourerHolder }.Where(holder => holder.IsActiveInScene))
        {
            foreach (var part in speaker.Children.Where(part => part is Animator || part.Children.Count > 0))
                parts.Add((part is Animator ? "dialogue's speaker" : "dialogue's bubble", part, part));
        }
        foreach (var (what, part, told) in parts)
        {
            if (SKRect.Intersect(LayoutAudit.VisibleArea(part), devourer) is { Width: > LeastOverlap, Height: > LeastOverlap })
                yield return $"On {screen}, the {what} {LayoutAudit.Describe(told)} covers the Devourer {LayoutAudit.Describe(collider)}";
        }
    }

    // The instruction line's words stand on a plate of their own, and read as cut off where their ink, a tail under the
    // line included, crosses the plate's ring.
    static string? WordsOffPlate(UITutorial tutorial, Dictionary<Node, int> order)
    {
        if (tutorial.instructionPanel is not { } plate || !order.ContainsKey(plate) || !LayoutAudit.IsDrawn(tutorial.instructionText)
            || plate.Children.OfType<Image>().FirstOrDefault() is not { Sprite: BoxSprite box } backdrop)
            return null;
        var inset = new Vector2(box.FaceInset);
        var face = LayoutAudit.AreaOf(backdrop, -backdrop.Size / 2 + inset, backdrop.Size / 2 - inset);
        var (low, high) = tutorial.instructionText.InkArea;
        var ink = LayoutAudit.AreaOf(tutorial.instructionText, low, high);
        return SKRect.Inflate(face, Slack, Slack).Contains(ink)
            ? null
            : $"the words {LayoutAudit.Describe(tutorial.instructionText)} reach {Format(ink)} and cross the ring of their plate, whose face is {Format(face)}";
    }

    static string Format(SKRect area) => $"{area.Left:0},{area.Top:0} to {area.Right:0},{area.Bottom:0}";

    // A toast stands on the board only where the screen leaves no gap that takes it, as over running text, and never on
    // the selected thing, which the player is looking at. Behind a dialog the thing on the board that it is about is in
    // sight too, and the player looks from one to the other.
    static IEnumerable<string> ToastOverTheBoard(Scene scene, UIManager ui, string screen)
    {
        if (ui.mainScreenMessagePanel is not { Enabled: true, Alpha: > 0 } toast)
            yield break;
        var area = LayoutAudit.VisibleArea(toast);
        var board = scene.Find<GameManager>()!.lairManager.GetActiveRoomManager();
        DungeonTile[] onBoard = ui.activeUI switch
        {
            UIConfirmation { activeConfirmPanel.activeGameEntity: PhysicalEntity { dungeonTile: { } tile } } => [tile],
            { uiType: not UIType.Normal } when board.GetActiveTile() is { linkedEntity: not null } selected => [selected],
            _ => [],
        };
        foreach (var tile in onBoard)
        {
            if (tile.Subtree().OfType<Collider>().FirstOrDefault() is { } collider
                && SKRect.Intersect(area, LayoutAudit.AreaOf(collider)) is { Width: > LeastOverlap, Height: > LeastOverlap })
                yield return $"On {screen}, the toast {LayoutAudit.Describe(toast)} covers the {tile.linkedEntity!.entityID} on tile {tile.tileNumber}";
        }
    }

    // The speaker and the one whose doings the line remarks on are what the player looks for as it is said, and the
    // selected thing is what the player may be tapping.
    static IEnumerable<(string Role, PhysicalEntity Entity)> TalkedAbout(SpeechBubble bubble, Scene scene)
    {
        var speaker = bubble.GetSpeaker();
        if (speaker?.dungeonTile is not null)
            yield return ("its speaker", speaker);
        var game = scene.Find<GameManager>();
        var subject = game?.conversationManager.GetActiveGameEntity();
        if (subject is { dungeonTile: not null } && subject != speaker)
            yield return ("what it talks about", subject);
        if (game?.lairManager.GetActiveRoomManager().GetActiveTile()?.linkedEntity is { } selected && selected != speaker && selected != subject)
            yield return ("the selected thing", selected);
    }

    // Where the entity is seen: its tile's face, carried with it when it is lifted.
    static SKRect FaceOf(SpeechBubble bubble, PhysicalEntity entity)
    {
        var tile = entity.dungeonTile!;
        var face = LayoutAudit.AreaOf(tile, bubble.tileFaceCentre - bubble.tileFaceSize / 2, bubble.tileFaceCentre + bubble.tileFaceSize / 2);
        var lift = entity.Scene.ViewPointOf(entity) - entity.Scene.ViewPointOf(tile);
        return SKRect.Create(face.Left + lift.X, face.Top + lift.Y, face.Width, face.Height);
    }

    /// <returns>What each is, the part that covers and the part that says what it holds.</returns>
    static IEnumerable<(string What, Node Node, Node Told)> Overlays(UIManager ui, IEnumerable<Node> shown)
    {
        foreach (var bubble in shown.OfType<SpeechBubble>().Where(bubble => bubble.IsShown()))
            yield return ("bubble", bubble.background, bubble.mainText);
        var tutorial = ui.uITutorial;
        foreach (var bubble in new[] { tutorial.leftSpeechBubble, tutorial.rightSpeechBubble, tutorial.devourerText.Parent })
        {
            if (bubble is not null)
                yield return ("bubble", bubble, bubble);
        }
        // The dark panel that the speakers stand on hides what lies under it as much as they do.
        if (tutorial.mainTutorialPanel?.Subtree().FirstOrDefault(node => node is Image { Name: "Stage" }) is { } stage)
            yield return ("dialogue's stage", stage, stage);
        // A gain pops up beside the figure that it adds to, and is no use on it.
        foreach (var gain in shown.OfType<ResourceGainedElement>())
            yield return ("gain", gain.amountText, gain.amountText);
        yield return ("toast", ui.mainScreenMessagePanel, ui.mainScreenMessagePanel);
        yield return ("instruction line", tutorial.instructionPanel, tutorial.instructionPanel);
    }

    static bool IsInsideCardOf(SKRect toast, Node text)
    {
        for (var above = text.Parent; above is not null; above = above.Parent)
        {
            if (UIManager.IsFrame(above, out var inset) && ToastTouches.FaceOf(above, inset).Contains(toast))
                return true;
        }
        return false;
    }

    static bool IsPartOf(Node node, IEnumerable<(string What, Node Node, Node Told)> overlays) =>
        overlays.Any(overlay => overlay.Node.Subtree().Contains(node) || node.Subtree().Contains(overlay.Node));

    // What the player reads or reaches: text that is drawn, a button that is not a backdrop wider than the overlay, and a
    // dialog's title bar and picture, which say what the dialog is about.
    static bool Covers(SKRect overlay, Node node, Node titleBar, HashSet<Node> showcases)
    {
        var area = node switch
        {
            _ when node == titleBar || showcases.Contains(node) => LayoutAudit.VisibleArea(node),
            Label label when LayoutAudit.IsDrawn(label) => LayoutAudit.Clipped(label, TextArea(label)),
            Button { Enabled: true } button => LayoutAudit.VisibleArea(button),
            _ => SKRect.Empty,
        };
        return !area.IsEmpty
            && !(node is Button && area.Contains(overlay))
            && SKRect.Intersect(area, overlay) is { Width: > LeastOverlap, Height: > LeastOverlap };
    }

    // Where in its box the text of a label lies.
    static SKRect TextArea(Label label)
    {
        var text = label.TextSize;
        var width = label.Width > 0 ? label.Width : text.X;
        var left = label.Align switch
        {
            TextAlign.Left => -width / 2,
            TextAlign.Right => width / 2 - text.X,
            _ => -text.X / 2,
        };
        var middle = label.AlignTop && label.Height > text.Y ? (label.Height - text.Y) / 2 : 0;
        return LayoutAudit.AreaOf(label, new(left, middle - text.Y / 2), new(left + text.X, middle + text.Y / 2));
    }

    static string KindOf(Node node) => node switch
    {
        Button => "control",
        not Label => "heading",
        Label { Face: Typeface.Body } => "text",
        Label label when label.Text.Any(char.IsDigit) => "figure",
        _ => "heading",
    };

    static bool IsDrawn(Node node) => node is not Graphic graphic || graphic is { Enabled: true, Alpha: > 0 };

    // Where in the drawing order a wash of at least this strength lies over the whole view.
    internal static List<int> Veils(IReadOnlyList<Node> shown, Dictionary<Node, int> order, float alpha) =>
        [.. shown.OfType<Image>().Where(image => IsVeil(image, alpha)).Select(veil => order[veil])];

    static bool IsVeil(Image image, float alpha) =>
        image is { Enabled: true } && Opacity(image) * image.Alpha >= alpha
        && SKRect.Inflate(LayoutAudit.AreaOf(image), 1, 1).Contains(View);

    static float Opacity(Node node) => node.Opacity * (node.Parent is { } parent ? Opacity(parent) : 1);

    internal static string ScreenOf(UIManager ui) => ui.activeUI switch
    {
        UIConfirmation { activeConfirmPanel: { } dialog } =>
            $"the dialog {dialog.confirmID} over {ui.screenBehindDialog?.uiID ?? ui.lastUI?.uiID}",
        { } screen => screen.uiID.ToString(),
        null => "no screen",
    };
}
