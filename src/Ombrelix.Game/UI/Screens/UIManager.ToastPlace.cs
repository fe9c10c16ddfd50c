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
    const float ToastMargin = 20;

    /// <summary>
    /// The looks that a toast may take, largest first: a smaller one is taken only where it finds a place that hides less.
    /// The smallest is as small as any text of the game, and so readable in the smallest window.
    /// </summary>
    static readonly (float Size, float Width)[] ToastLooks = [(42, 940), (34, 700), (30, 520)];

    /// <summary>The looks fitted to the toast on show: its text's size and width, and the panel's size about it.</summary>
    readonly List<(float Size, float Width, Vector2 Panel)> toastLooks = [];
    int toastLook = -1;

    /// <summary>
    /// What a toast hides, from the least harm to the worst. Where every place hides something, a toast takes the place
    /// whose worst is least, and of those the one that hides fewest of it: it goes over the room's pictures first, over
    /// tiles of the board rather than words, over running text rather than a heading, a figure or a control, and never
    /// over what was just pressed or the tutorial's line while any other place will do.
    /// </summary>
    enum ToastHarm
    {
        Tile,
        Text,

        // A heading, a figure, a control or the Devourer: what says where the player is and what they can do.
        Heading,
        Pressed,
        InstructionLine,
    }

    // Each harm outweighs any number of the one below that a view can hold.
    static long WeightOf(ToastHarm harm) => (long)Math.Pow(100, (int)harm);

    /// <summary>Measures the text in each look, once a toast is given, so that a place is sought without laying it out again.</summary>
    void MeasureToastLooks()
    {
        toastLooks.Clear();
        foreach (var (size, most) in ToastLooks)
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
            toastLooks.Add((size, width,
                new(Math.Clamp(text.X + ToastPadding, ToastLeastWidth, ToastMostWidth), text.Y + 2 * ToastMargin)));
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
    /// </summary>
    void KeepToastClear()
    {
        var obstacles = ToastObstacles().ToList();
        var toast = mainScreenMessagePanel.WorldPosition;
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
                    var place = (Low: new Vector2(toast.X, y) - half, High: new Vector2(toast.X, y) + half);
                    var harm = obstacles.Where(obstacle => Hides(place, obstacle)).Sum(obstacle => WeightOf(obstacle.Harm));
                    if (harm < least)
                        (best, bestLook, least) = (y, look, harm);
                }
            }
        }
        if (bestLook != toastLook && bestLook < toastLooks.Count)
        {
            toastLook = bestLook;
            var (size, width, panel) = toastLooks[bestLook];
            WearToastLook(size, width);
            mainScreenMessagePanel.Size = panel;
        }
        mainScreenMessagePanel.WorldPosition = toast with { Y = best };
    }

    // A backdrop that takes in the whole toast is not hidden by it; anything else that it overlaps is.
    static bool Hides((Vector2 Low, Vector2 High) toast, (Vector2 Low, Vector2 High, bool IsControl, ToastHarm Harm) obstacle)
    {
        if (obstacle.IsControl && Vector2.Min(obstacle.Low, toast.Low) == obstacle.Low
            && Vector2.Max(obstacle.High, toast.High) == obstacle.High)
            return false;
        var overlap = Vector2.Min(toast.High, obstacle.High) - Vector2.Max(toast.Low, obstacle.Low);
        return overlap is { X: > ToastBrush, Y: > ToastBrush };
    }

    // What the player can read or press in front of the dimming: over a dialog its own words and buttons, over a screen
    // the screen's and its bar's, over a room its own, and the tutorial's in front of any. Over a room, the board and the
    // Devourer (or the words in its empty arch) too, since they are what the player plays on; and wherever it is, the control that was just pressed, which
    // the toast is most likely about.
    IEnumerable<(Vector2 Low, Vector2 High, bool IsControl, ToastHarm Harm)> ToastObstacles()
    {
        var layers = Scene.Canvas.Children.ToList();
        var host = GetConfirmationUI();
        var dimming = layers.IndexOf(background);
        var from = activeUI switch
        {
            UIConfirmation { screenWash.Active: true } => layers.IndexOf(host),
            { uiType: UIType.Gameworld } => 0,
            _ => dimming + 1,
        };
        var upTo = layers.IndexOf(mainScreenMessagePanel);
        var pressed = Scene.Input.Focused as Node;
        foreach (var node in layers.Take(upTo).Skip(from).Where(layer => layer != background).SelectMany(InSight))
        {
            var ((low, high), isControl, harm) = node switch
            {
                _ when node == uITutorial.instructionPanel => (AreaOf(node, node.Size), false, ToastHarm.InstructionLine),
                _ when node == pressed => (AreaOf(node, node.Size), true, ToastHarm.Pressed),
                Label { Enabled: true, Alpha: > 0, Text.Length: > 0 } label when label.Closest<SpeechBubble>() is null =>
                    (AreaOf(label, label.TextSize), false, label.Face == Typeface.Body ? ToastHarm.Text : ToastHarm.Heading),
                Button { Enabled: true } button => (AreaOf(button, button.Size), true, ToastHarm.Heading),
                _ => ((Vector2.Zero, Vector2.Zero), false, ToastHarm.Tile),
            };
            if (high != low)
                yield return (low, high, isControl, harm);
        }
        if (activeUI is not { uiType: UIType.Gameworld })
            yield break;
        // A tile is where its collider is, the square that takes the pointer.
        foreach (var tile in GetLairManager().GetActiveRoomManager().activeDungeonTiles.SelectMany(tile => tile.Subtree().OfType<Collider>().Take(1)))
        {
            var (low, high) = Scene.CanvasAreaOf(tile);
            yield return (low, high, false, ToastHarm.Tile);
        }
        if (GetDevourerManager().activeDevourer?.boxCollider is { IsActiveInScene: true } devourer)
        {
            var (low, high) = Scene.CanvasAreaOf(devourer);
            yield return (low, high, false, ToastHarm.Heading);
        }
        // Or, while it is away, what brings it back.
        if (GetDungeonManager().GetActiveDungeonHolder()?.devourerAway is { IsActiveInScene: true } away)
        {
            foreach (var line in away.Subtree().OfType<Label>())
            {
                var (low, high) = Scene.CanvasAreaOf(line);
                yield return (low, high, false, ToastHarm.Heading);
            }
        }
    }

    static IEnumerable<Node> InSight(Node node) =>
        node is { Active: true, Opacity: > 0, Scale: { X: not 0, Y: not 0 } }
            ? node.Children.SelectMany(InSight).Prepend(node)
            : [];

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
