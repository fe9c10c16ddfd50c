namespace Ombrelix.Game.UI.Screens;

// Where a toast may stand without hiding what the player is reading or reaching for.
public sealed partial class UIManager
{
    // The steps in which a toast looks up and down the view for a free place, and the least overlap that hides anything.
    const float ToastStep = 10;
    const float ToastBrush = 6;

    // Wide enough around its words that it reads as a panel; no wider, so that it fits between a screen's rows.
    const float ToastPadding = 80;
    const float ToastLeastWidth = 360;
    const float ToastMostWidth = 1000;

    // In tiles: how far a board's rim reaches beyond its tiles, and the tallest picture on its top row above them.
    const float BoardRim = .13f;
    const float BoardOverhang = .25f;

    /// <summary>
    /// The looks that a toast may take, largest first: a smaller one is taken only where it finds a place that hides less.
    /// The smallest is as small as any text of the game, and so readable in the smallest window: on one line, wide to fit
    /// between two rows of cards, or on two, narrow between two columns. None is drawn close about its words to squeeze
    /// into a gap: one squeezed between two rows reads as part of them, so where no gap takes a readable toast it stands
    /// over what hides least, the running text inside a card rather than anything else.
    /// </summary>
    static readonly (float Size, float Width, float Margin)[] ToastLooks =
        [(42, 940, 20), (34, 700, 20), (30, 940, 20), (30, 520, 20)];

    /// <summary>The looks fitted to the toast on show: its text's size, width and margin, and the panel's size about it.</summary>
    readonly List<(float Size, float Width, float Margin, Vector2 Panel)> toastLooks = [];
    int toastLook = -1;

    // What the toast hid where it was last put: it stays there while it hides no more.
    long toastHarm;

    /// <summary>
    /// Where the control stands that the toast answers, from its foot to its head, while a toast answers one: an answer
    /// read far from what was pressed is missed, or taken for news of something else.
    /// </summary>
    (float Low, float High)? toastAnswers;

    /// <summary>
    /// What a toast hides, from the least harm to the worst. Where every place hides something, a toast takes the place
    /// whose worst is least, and of those the one that hides fewest of it: it goes over the room's pictures first, then
    /// close about words, over the running text of a screen dimmed behind a dialog, over tiles of the board rather
    /// than words, over running text (or a heading dimmed behind a dialog) rather than a heading, a figure or a control,
    /// and never over what was just pressed or the tutorial's line while any other place will do. An answer to a press
    /// keeps near the control pressed, over running text there rather than away from it, and away from it rather than over
    /// a heading, a figure or a control.
    /// </summary>
    enum ToastHarm
    {
        // Close about words or a dialog's title bar, where a toast crowds them without hiding any of them.
        Crowding,

        // What is dimmed behind a dialog's wash, yet still read through it.
        Behind,
        Tile,
        Text,

        // An answer to a press that stands away from what was pressed, so that the player must look for it.
        Away,

        // A heading, a figure, a control or the Devourer: what says where the player is and what they can do.
        Heading,
        Pressed,
        InstructionLine,
    }

    /// <summary>
    /// Something that a toast may hide, where it stands, and the room within it where a toast stands clear of it: a
    /// backdrop's whole face, or a card's inside its rim.
    /// </summary>
    readonly record struct Obstacle(Vector2 Low, Vector2 High, ToastHarm Harm, (Vector2 Low, Vector2 High)? Room = null);

    // Each harm outweighs any number of the one below that a view can hold.
    static long WeightOf(ToastHarm harm) => (long)Math.Pow(100, (int)harm);

    /// <summary>Measures the text in each look, once a toast is given, so that a place is sought without laying it out again.</summary>
    void MeasureToastLooks()
    {
        toastLooks.Clear();
        foreach (var (size, most, margin) in ToastLooks)
        {
            WearToastLook(size, most);
            // A toast of two lines has them of a length, rather than a lone word under a full line.
            var (lines, width) = (mainScreenMessageText.LineCount, most);
            while (lines > 1 && width * .95f > ToastLeastWidth)
            {
                mainScreenMessageText.Width = width * .95f;
                if (mainScreenMessageText.LineCount > lines || mainScreenMessageText.FittedFontSize < size)
                    break;
                width *= .95f;
            }
            WearToastLook(size, width);
            var text = mainScreenMessageText.TextSize;
            toastLooks.Add((size, width, margin,
                new(Math.Clamp(text.X + ToastPadding, ToastLeastWidth, ToastMostWidth), text.Y + 2 * margin)));
        }
        toastLook = -1;
    }

    void WearToastLook(float size, float width)
    {
        mainScreenMessageText.FontSize = size;
        mainScreenMessageText.Size = new(width, size * 2.6f);
    }

    /// <summary>
    /// Moves the toast to the nearest place up or down the view where it hides nothing the player reads or reaches for, in
    /// a smaller look where only that fits; where no place is free, to the least harmful one (<see cref="ToastHarm"/>).
    /// A toast that hides no more where it stands than where it was put stays there.
    /// </summary>
    void KeepToastClear(bool fresh)
    {
        var obstacles = ToastObstacles().ToList();
        var toast = mainScreenMessagePanel.WorldPosition;
        if (!fresh && toastLook >= 0 && HarmAt(toast.Y, mainScreenMessagePanel.Size / 2) is var here && here <= toastHarm)
        {
            toastHarm = here;
            return;
        }
        var (best, bestLook, least) = (toast.Y, 0, long.MaxValue);
        for (var look = 0; look < toastLooks.Count && least > 0; look++)
        {
            var half = toastLooks[look].Panel / 2;
            var top = Viewport.Height / 2 - half.Y;
            for (var offset = 0f; offset <= Viewport.Height && least > 0; offset += ToastStep)
            {
                foreach (var y in offset == 0 ? [toast.Y] : new[] { toast.Y - offset, toast.Y + offset })
                {
                    if (MathF.Abs(y) > top)
                        continue;
                    var harm = HarmAt(y, half);
                    if (harm < least)
                        (best, bestLook, least) = (y, look, harm);
                }
            }

            // The gap between two rows may be barely taller than the toast, and narrower than a step, so the places
            // where the toast just brushes each thing are tried too.
            const float brushing = ToastBrush - .5f;
            var edges = obstacles.SelectMany(obstacle =>
                new[] { obstacle.High.Y - brushing + half.Y, obstacle.Low.Y + brushing - half.Y });
            foreach (var y in edges.Where(y => MathF.Abs(y) <= top).OrderBy(y => MathF.Abs(y - toast.Y)))
            {
                var harm = HarmAt(y, half);
                if (harm < least)
                    (best, bestLook, least) = (y, look, harm);
            }
        }
        if (bestLook != toastLook && bestLook < toastLooks.Count)
        {
            toastLook = bestLook;
            var (size, width, margin, panel) = toastLooks[bestLook];
            WearToastLook(size, width);
            // A long list of names may take a third line in the smallest look.
            mainScreenMessageText.Height = Math.Max(mainScreenMessageText.Height, panel.Y - 2 * margin);
            mainScreenMessagePanel.Size = panel;
        }
        mainScreenMessagePanel.WorldPosition = toast with { Y = best };
        toastHarm = least;

        long HarmAt(float y, Vector2 half)
        {
            var place = (Low: new Vector2(toast.X, y) - half, High: new Vector2(toast.X, y) + half);
            var harm = obstacles.Where(obstacle => Hides(place, obstacle)).Sum(obstacle => obstacle.Harm == ToastHarm.Crowding
                ? (long)MathF.Min(Depth(place, obstacle), ToastClearance)
                : WeightOf(obstacle.Harm));
            // Near is within the toast's own height of the control, above or below it.
            return toastAnswers is var (foot, head) && (place.Low.Y > head + 2 * half.Y || place.High.Y < foot - 2 * half.Y)
                ? harm + WeightOf(ToastHarm.Away)
                : harm;
        }
    }

    // How far into the room about a heading a toast reaches: the nearer its words, the more it crowds them, and where it
    // must crowd one, it keeps as far off as it can.
    static float Depth((Vector2 Low, Vector2 High) toast, Obstacle obstacle)
    {
        var overlap = Vector2.Min(toast.High, obstacle.High) - Vector2.Max(toast.Low, obstacle.Low);
        return MathF.Min(overlap.X, overlap.Y) - ToastBrush;
    }

    // A toast that stands within an obstacle's room, as on a backdrop or inside a card's rim, is clear of it; anything
    // else that it overlaps is hidden.
    static bool Hides((Vector2 Low, Vector2 High) toast, Obstacle obstacle)
    {
        if (obstacle.Room is var (low, high) && Vector2.Min(low, toast.Low) == low && Vector2.Max(high, toast.High) == high)
            return false;
        var overlap = Vector2.Min(toast.High, obstacle.High) - Vector2.Max(toast.Low, obstacle.Low);
        return overlap is { X: > ToastBrush, Y: > ToastBrush };
    }

    // What the player can read or press in front of the dimming: over a dialog its own words and buttons, over a screen
    // the screen's and its bar's, over a room its own, and the tutorial's in front of any. Behind a dialog's wash the
    // screen it was opened over is still read, though less. Where the world is in sight, the board and the Devourer (or
    // the words in its empty arch) too, since they are what the player plays on; and wherever it is, the control that
    // was just pressed, which the toast is most likely about.
    IEnumerable<Obstacle> ToastObstacles()
    {
        var layers = Scene.Canvas.Children.ToList();
        var host = GetConfirmationUI();
        var dimming = layers.IndexOf(background);
        var washed = activeUI is UIConfirmation { screenWash.Active: true };
        var from = activeUI switch
        {
            _ when washed => layers.IndexOf(host),
            { uiType: UIType.Gameworld } => 0,
            _ => dimming + 1,
        };
        var upTo = layers.IndexOf(mainScreenMessagePanel);
        var pressed = Scene.Input.Focused as Node;
        var behindFrom = screenBehindDialog is { uiType: UIType.Gameworld } ? 0 : dimming + 1;
        var behind = washed ? layers.Take(from).Skip(behindFrom).Where(layer => layer != background) : [];
        var inFront = layers.Take(upTo).Skip(from).Where(layer => layer != background);
        var showcases = ShowcasesOf(host);
        // A dialog that is still growing is taken where it comes to rest, so that a toast in its way moves once, clear of it.
        var growing = host.uIAnimationElements is [{ IsActiveInScene: true, Scale: { X: > 0, Y: > 0 } scale } frame, ..]
            && scale != Vector2.One ? frame : null;
        (Vector2, Vector2) AtRest((Vector2 Low, Vector2 High) area)
        {
            var (middle, grown) = (growing!.WorldPosition, growing.Scale);
            return (middle + (area.Low - middle) / grown, middle + (area.High - middle) / grown);
        }
        foreach (var (node, dimmed) in behind.SelectMany(InSight).Select(node => (node, true))
            .Concat(inFront.SelectMany(InSight).Select(node => (node, false))))
        {
            var ((low, high), room, harm) = node switch
            {
                _ when node == uITutorial.instructionPanel => (AreaOf(node, node.Size), null, ToastHarm.InstructionLine),
                _ when node == pressed => (AreaOf(node, node.Size), AreaOf(node, node.Size), ToastHarm.Pressed),
                // A dialog's title bar says what the dialog is about from edge to edge, not only where its words are.
                _ when node == host.titleBar => (AreaOf(node, node.Size), null, ToastHarm.Heading),
                // A dialog's picture shows what it is about as its title says it.
                _ when !dimmed && showcases.Contains(node) => (AreaOf(node, node.Size), null, ToastHarm.Heading),
                Label { Enabled: true, Alpha: > 0, Text.Length: > 0 } label when label.Closest<SpeechBubble>() is null =>
                    (AreaOf(label, label.TextSize), null, label.Face == Typeface.Body ? ToastHarm.Text : ToastHarm.Heading),
                Button { Enabled: true } button => (AreaOf(button, button.Size), AreaOf(button, button.Size), ToastHarm.Heading),
                // A toast across a card's rim seems to lie on the card, and cuts it off from its neighbours: it stands
                // clear of the card, or well inside its rim.
                _ when !dimmed && IsFrame(node, out var inset) =>
                    (AreaOf(node, node.Size), AreaOf(node, node.Size - new Vector2(2 * (inset + ToastClearance))), ToastHarm.Heading),
                _ => ((Vector2.Zero, Vector2.Zero), ((Vector2, Vector2)?)null, ToastHarm.Tile),
            };
            (low, high) = ClippedArea(node, (low, high));
            if (growing is not null && IsWithin(node, growing))
            {
                (low, high) = AtRest((low, high));
                room = room is { } grownRoom ? AtRest(grownRoom) : null;
            }
            if (high.X <= low.X || high.Y <= low.Y)
                continue;
            // What says where the player is and what they can do is never touched while another place will do: a toast
            // that touches it seems to belong to it.
            var keep = !dimmed && harm >= ToastHarm.Heading ? new Vector2(ToastClearance + ToastBrush) : Vector2.Zero;
            yield return new(low - keep, high + keep, !dimmed ? harm : IsNameOfScreenBehind(node) ? ToastHarm.Behind : Dimmed(harm), room);
            // A toast that touches words seems to stand on them, and the tails of their letters may reach below the line
            // that was measured, so it keeps a little way off while it can.
            if (!dimmed && harm == ToastHarm.Text && node is Label)
                yield return new(low - new Vector2(ToastBrush + ToastClearance), high + new Vector2(ToastBrush + ToastClearance), ToastHarm.Crowding);
        }
        // An arranging screen such as Build leaves the world in sight undimmed, and a dialog over a room or such a screen
        // leaves it in sight dimmed, with the thing that the dialog is most likely about on its board.
        var worldDimmed = washed && screenBehindDialog is { uiType: not UIType.Normal };
        if (activeUI is null or { uiType: UIType.Normal } && !worldDimmed)
            yield break;
        var (onBoard, onWorld) = worldDimmed ? (ToastHarm.Behind, Dimmed(ToastHarm.Heading)) : (ToastHarm.Tile, ToastHarm.Heading);
        // A tile is where its collider is, the square that takes the pointer.
        var board = GetLairManager().GetActiveRoomManager();
        var tiles = board.activeDungeonTiles
            .SelectMany(tile => tile.Subtree().OfType<Collider>().Take(1)).Select(Scene.CanvasAreaOf).ToList();
        foreach (var (low, high) in tiles)
            yield return new(low, high, onBoard);
        // Where no gap above or below takes a readable toast it stands on the board, but never on the selected thing,
        // which the player is looking at and may be about to tap.
        if (!worldDimmed && board.GetActiveTile()?.Subtree().OfType<Collider>().FirstOrDefault() is { } selected)
        {
            var (low, high) = Scene.CanvasAreaOf(selected);
            yield return new(low, high, ToastHarm.Heading);
        }
        // The board's rim stands out beyond its tiles, and what stands on its top row rises above it; a toast on either
        // is on the board all the same.
        if (tiles.Count > 0)
        {
            var tile = tiles[0].High - tiles[0].Low;
            var low = tiles.Aggregate(tiles[0].Low, (least, each) => Vector2.Min(least, each.Low)) - tile * BoardRim;
            var high = tiles.Aggregate(tiles[0].High, (most, each) => Vector2.Max(most, each.High));
            yield return new(low, high + tile * new Vector2(BoardRim, BoardOverhang), onBoard);
            // A toast across the rim seems to lie on the board's edge: on the board, it keeps within the tiles.
            if (!worldDimmed)
                yield return new(low, high + tile * BoardRim, ToastHarm.Heading, (low + tile * BoardRim, high));
        }
        // An arranging screen's header stands over the top of the room, where the Devourer is, so that only a room itself
        // shows it.
        if ((washed ? screenBehindDialog : activeUI) is not { uiType: UIType.Gameworld })
            yield break;
        if (GetDevourerManager().activeDevourer?.boxCollider is { IsActiveInScene: true } devourer)
        {
            var (low, high) = Scene.CanvasAreaOf(devourer);
            yield return new(low, high, onWorld);
        }
        // Or, while it is away, what brings it back.
        if (GetDungeonManager().GetActiveDungeonHolder()?.devourerAway is { IsActiveInScene: true } away)
        {
            foreach (var line in away.Subtree().OfType<Label>())
            {
                var (low, high) = Scene.CanvasAreaOf(line);
                yield return new(low, high, onWorld);
            }
        }
    }

    /// <summary>A rimmed panel, such as a card, a well or a bar, with how far its rim reaches in; a button's own is the button's.</summary>
    public static bool IsFrame(Node node, out float inset)
    {
        inset = node is Image { Enabled: true, Alpha: > 0, Sprite: BoxSprite { FaceInset: > 0 } box, FillsWindow: false } image
            && image.Closest<Button>() is null ? box.FaceInset : 0;
        return inset > 0;
    }

    /// <summary>
    /// Whether this is the name of the screen behind a dialog: while the dialog's own title says what is open, the name of
    /// the screen that the player opened it from is known, and is the least of what the dimmed screen shows.
    /// </summary>
    public bool IsNameOfScreenBehind(Node node) =>
        screenBehindDialog?.nameBar is { } bar && IsWithin(node, bar);

    static bool IsWithin(Node node, Node above)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == above)
                return true;
        }
        return false;
    }

    /// <summary>The pictures of what the open dialog is about: the main picture of each of its panels.</summary>
    public static HashSet<Node> ShowcasesOf(UIConfirmation host) =>
        host.activeConfirmPanel is { IsActiveInScene: true } dialog
            ? [.. dialog.Subtree().OfType<UIPanel>().Select(panel => panel.mainIcon).OfType<Image>().Where(icon => icon.Sprite is not null)]
            : [];

    // Behind a dialog's wash running text is barely read, and a heading, a figure or a control no more than running text.
    static ToastHarm Dimmed(ToastHarm harm) => harm == ToastHarm.Text ? ToastHarm.Behind : ToastHarm.Text;

    static IEnumerable<Node> InSight(Node node) =>
        node is { Active: true, Opacity: > 0, Scale: { X: not 0, Y: not 0 } }
            ? node.Children.SelectMany(InSight).Prepend(node)
            : [];

    // What of an area is left in sight by the lists that the node scrolls in: a row scrolled out of one hides nothing.
    static (Vector2 Low, Vector2 High) ClippedArea(Node node, (Vector2 Low, Vector2 High) area)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (!above.ClipsChildren)
                continue;
            var (low, high) = AreaOf(above, above.Size);
            area = (Vector2.Max(area.Low, low), Vector2.Min(area.High, high));
        }
        return area;
    }

    // The canvas's rectangle of a part of a node, of the size given, about where its words or its face are.
    static (Vector2 Low, Vector2 High) AreaOf(Node node, Vector2 size)
    {
        var left = node is Label { Align: var align } label && label.Width > size.X
            ? align switch
            {
                TextAlign.Left => -label.Width / 2,
                TextAlign.Right => label.Width / 2 - size.X,
                _ => -size.X / 2,
            }
            : -size.X / 2;
        var (first, second) = (Vector2.Transform(new(left, -size.Y / 2), node.ToWorld),
            Vector2.Transform(new(left + size.X, size.Y / 2), node.ToWorld));
        return (Vector2.Min(first, second), Vector2.Max(first, second));
    }
}
