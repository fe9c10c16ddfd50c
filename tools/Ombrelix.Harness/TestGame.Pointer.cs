namespace Ombrelix.Harness;

// What a player can see and do. Everything here goes through the input queue, as the window's events do.
public sealed partial class TestGame
{
    const int Mouse = 0;

    /// <summary>Every text that is on show, in drawing order.</summary>
    public IEnumerable<string> Texts => All<Label>(label => label.Text.Length > 0).Select(label => label.Text);

    /// <summary>The nodes of a kind that are on show, though perhaps scrolled away or covered.</summary>
    public IEnumerable<T> All<T>(Func<T, bool>? match = null) where T : Node =>
        ShownBelow(Scene.Root).OfType<T>().Where(node => match?.Invoke(node) ?? true);

    /// <summary>Where a node's box is in the view, from its lowest corner to its highest.</summary>
    public (Vector2 Min, Vector2 Max) AreaOf(Node node)
    {
        var toView = node.ToWorld * Scene.ToView(node);
        var (from, to) = (Vector2.Transform(-node.Size / 2, toView), Vector2.Transform(node.Size / 2, toView));
        return (Vector2.Min(from, to), Vector2.Max(from, to));
    }

    public T Find<T>(Func<T, bool>? match = null) where T : Node =>
        All(match).FirstOrDefault() ?? throw new InvalidOperationException($"No such {typeof(T).Name} is on show.");

    /// <summary>The front-most button with this name or caption.</summary>
    public Button Button(string nameOrCaption) =>
        All<Button>(button => button.Name == nameOrCaption || button.Parent!.Name == nameOrCaption
            || ShownBelow(button).OfType<Label>().Any(label => label.Text == nameOrCaption)).LastOrDefault()
        ?? throw new InvalidOperationException($"No button \"{nameOrCaption}\" is on show among: {string.Join(" | ", Texts)}");

    /// <summary>Whether a tap on the middle of the node would land on it.</summary>
    public bool CanReach(Node node)
    {
        var hit = Scene.NodeAt(Scene.ViewPointOf(node));
        while (hit is not null && hit != node)
            hit = hit.Parent;
        return hit is not null;
    }

    public void Tap(string nameOrCaption) => Tap(Button(nameOrCaption));

    /// <summary>Scrolls to the node and taps it; fails if the pointer cannot get at it.</summary>
    public void Tap(Node node)
    {
        ScrollTo(node);
        if (!CanReach(node))
        {
            var cover = Scene.NodeAt(Scene.ViewPointOf(node));
            throw new InvalidOperationException($"{PathOf(node)} cannot be tapped; the pointer hits {PathOf(cover)}.");
        }
        TapAt(Scene.ViewPointOf(node));
    }

    public void TapAt(Vector2 viewPoint)
    {
        PressAt(viewPoint);
        ReleaseAt(viewPoint);
    }

    /// <summary>Clicks the node twice within one frame, as a bouncing button does.</summary>
    public void DoubleTap(Node node)
    {
        ScrollTo(node);
        var point = Scene.ViewPointOf(node);
        Send(input =>
        {
            for (var click = 0; click < 2; click++)
            {
                input.PointerDown(Mouse, point);
                input.PointerUp(Mouse, point);
            }
        });
    }

    public void Drag(Node from, Node to) => Drag(Scene.ViewPointOf(from), Scene.ViewPointOf(to));

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        MoveTo(Vector2.Lerp(from, to, .5f));
        MoveTo(to);
        ReleaseAt(to);
    }

    public void PressAt(Vector2 viewPoint, int pointer = Mouse) => Send(input => input.PointerDown(pointer, viewPoint));

    public void MoveTo(Vector2 viewPoint, int pointer = Mouse) => Send(input => input.PointerMove(pointer, viewPoint));

    public void ReleaseAt(Vector2 viewPoint, int pointer = Mouse) => Send(input => input.PointerUp(pointer, viewPoint));

    public void Press(Key key) => Send(input => input.KeyDown(key));

    public void Back() => Press(Key.Back);

    public void Type(string text) => Send(input => input.Type(text));

    /// <summary>Turns the wheel over the node, towards the end of a list for notches above 0.</summary>
    public void Wheel(Node over, float notches) => Send(input => input.Wheel(Scene.ViewPointOf(over), notches));

    /// <summary>Turns the wheel over the list that holds the node until the node is in the middle of it, if it is out of sight.</summary>
    public void ScrollTo(Node node)
    {
        if (node.Closest<ScrollView>() is not { } list || list.Contains(node.ToWorld.Translation))
            return;
        Send(input => input.Wheel(Scene.ViewPointOf(list), NotchesTo(node, list)));
    }

    /// <summary>The turn of the wheel that brings the node to the middle of its list.</summary>
    public static float NotchesTo(Node node, ScrollView list)
    {
        var distance = node.ToWorld.Translation - list.ToWorld.Translation;
        return (list.Axis == Axis.Vertical ? distance.Y : -distance.X) / ScrollView.UnitsPerNotch;
    }

    static string PathOf(Node? node) => node is null ? "nothing" : node.Parent is null ? "" : $"{PathOf(node.Parent)}/{node.Name}";

    static IEnumerable<Node> ShownBelow(Node root)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            if (!node.Active || node.Opacity <= 0)
                continue;
            if (node is not Graphic graphic || graphic is { Enabled: true, Alpha: > 0 })
                yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    void Send(Action<InputQueue> input)
    {
        input(Stage.Input);
        Step();
    }
}
