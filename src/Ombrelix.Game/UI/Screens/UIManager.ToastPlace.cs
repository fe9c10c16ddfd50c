namespace Ombrelix.Game.UI.Screens;

// Where a toast may stand without hiding what the player is reading or reaching for.
public sealed partial class UIManager
{
    // The steps in which a toast looks up and down the view for a free place, and the least overlap that hides anything.
    const float ToastStep = 10;
    const float ToastBrush = 6;
    const int InstructionLineWeight = 1000;

    // Wide enough around its words that it reads as a panel; no wider, so that it fits between a screen's rows.
    const float ToastPadding = 80;
    const float ToastLeastWidth = 360;
    const float ToastMostWidth = 1000;

    void FitToastToText()
    {
        var width = mainScreenMessageText.TextSize.X + ToastPadding;
        mainScreenMessagePanel.Width = Math.Clamp(width, ToastLeastWidth, ToastMostWidth);
    }

    /// <summary>
    /// Moves the toast to the nearest place up or down the view where it covers no words and no control of what is in
    /// sight; where none is free, to the nearest place that hides the fewest.
    /// </summary>
    void KeepToastClear()
    {
        // Over the room the board and the Devourer are what the player plays on, and the toast keeps to its place on the
        // card, clear of both.
        if (activeUI is { uiType: UIType.Gameworld })
            return;
        var obstacles = ToastObstacles().ToList();
        var toast = mainScreenMessagePanel.WorldPosition;
        var half = mainScreenMessagePanel.Size / 2;
        var top = Viewport.Height / 2 - half.Y;
        var (best, fewest) = (toast.Y, int.MaxValue);
        for (var offset = 0f; offset <= Viewport.Height && fewest > 0; offset += ToastStep)
        {
            foreach (var y in offset == 0 ? [toast.Y] : new[] { toast.Y - offset, toast.Y + offset })
            {
                if (MathF.Abs(y) > top)
                    continue;
                var place = (Low: new Vector2(toast.X, y) - half, High: new Vector2(toast.X, y) + half);
                var hidden = obstacles.Where(obstacle => Hides(place, obstacle)).Sum(obstacle => obstacle.Weight);
                if (hidden < fewest)
                    (best, fewest) = (y, hidden);
            }
        }
        mainScreenMessagePanel.WorldPosition = toast with { Y = best };
    }

    // A backdrop that takes in the whole toast is not hidden by it; anything else that it overlaps is.
    static bool Hides((Vector2 Low, Vector2 High) toast, (Vector2 Low, Vector2 High, bool IsControl, int Weight) obstacle)
    {
        if (obstacle.IsControl && Vector2.Min(obstacle.Low, toast.Low) == obstacle.Low
            && Vector2.Max(obstacle.High, toast.High) == obstacle.High)
            return false;
        var overlap = Vector2.Min(toast.High, obstacle.High) - Vector2.Max(toast.Low, obstacle.Low);
        return overlap is { X: > ToastBrush, Y: > ToastBrush };
    }

    // What the player can read or press in front of the dimming: over a dialog its own words and buttons, over a screen
    // the screen's and its bar's. The tutorial's line, which says what to do next, is never
    // to be covered while any other place will do.
    IEnumerable<(Vector2 Low, Vector2 High, bool IsControl, int Weight)> ToastObstacles()
    {
        var layers = Scene.Canvas.Children.ToList();
        var host = GetConfirmationUI();
        var dimming = layers.IndexOf(background);
        var from = activeUI is UIConfirmation { screenWash.Active: true } ? layers.IndexOf(host) : dimming + 1;
        var upTo = layers.IndexOf(mainScreenMessagePanel);
        var inSight = layers.Take(upTo).Skip(from).Where(layer => layer != background).SelectMany(InSight);
        if (uITutorial.instructionPanel.IsActiveInScene)
            inSight = inSight.Append(uITutorial.instructionPanel);
        foreach (var node in inSight)
        {
            var ((low, high), isControl, weight) = node switch
            {
                _ when node == uITutorial.instructionPanel => (AreaOf(node, node.Size), false, InstructionLineWeight),
                Label { Enabled: true, Alpha: > 0, Text.Length: > 0 } label when label.Closest<SpeechBubble>() is null =>
                    (AreaOf(label, label.TextSize), false, 1),
                Button { Enabled: true } button => (AreaOf(button, button.Size), true, 1),
                _ => ((Vector2.Zero, Vector2.Zero), false, 0),
            };
            if (high != low)
                yield return (low, high, isControl, weight);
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
