namespace Ombrelix.Scenes.Progression;

/// <summary>A hand that jabs at a control or a tile from the middle of the view, and is not seen while there is none.</summary>
public sealed class PointingHand : Image, IUpdatable
{
    const float Length = 150;
    const float Jab = 26;
    const float Slant = 40;
    const float EdgeInset = 20;
    const float BottomRow = -850;
    // Where a bottom button's picture ends to its side, and a little over the picture's middle, clear of the caption.
    const float PictureReach = 46;
    const float PictureRise = 34;

    readonly Func<Node?> findTarget;
    readonly Func<Node, bool> fromSide;
    readonly Func<Label?> keepClear;

    /// <param name="fromSide">Which targets the hand comes at level from the right, for a control with another close above it.</param>
    /// <param name="keepClear">Words that the hand must leave readable, such as the instruction line that it goes with.</param>
    public PointingHand(Func<Node?> findTarget, Func<Node, bool>? fromSide = null, Func<Label?>? keepClear = null)
        : base(Art.Get("PointingHand"))
    {
        this.findTarget = findTarget;
        this.fromSide = fromSide ?? (_ => false);
        this.keepClear = keepClear ?? (() => null);
        Size = new(Length);
        Pivot = Edge.Top;
        Enabled = false;
    }

    public Node? Target { get; private set; }

    /// <summary>The point on the target, on the canvas, that the finger jabs at: where a player following it taps.</summary>
    public Vector2 Aim { get; private set; }

    public void Update()
    {
        Target = findTarget();
        Enabled = Target is not null;
        if (Target is null)
            return;
        var aim = Scene.Canvas.ViewToCanvas(Scene.ViewPointOf(Target));
        var distance = 8 + Jab * MathF.Abs(MathF.Sin((float)Scene.Time * 4));
        if (fromSide(Target))
        {
            Scale = Vector2.One;
            Aim = aim + new Vector2(Target.Size.X / 2 - EdgeInset, 0);
            Rotation = 90;
            WorldPosition = Aim + new Vector2(distance, 0);
            return;
        }
        // The card of the selected thing stands close over the bottom row, and a hand from above would hide its words,
        // one from below its caption and the edge of the view: come level at a bottom button's picture from the side
        // that faces the middle, where a neighbour always stands.
        if (aim.Y < BottomRow)
        {
            var toMiddle = aim.X > 0 ? -1 : 1;
            Aim = aim + new Vector2(toMiddle * PictureReach, PictureRise);
            Rotation = 90 * toMiddle;
            Scale = new(toMiddle, 1);
            WorldPosition = Aim + new Vector2(toMiddle * distance, 0);
            return;
        }
        Scale = Vector2.One;
        // A wide bar carries its figure in the middle: point at its side so the figure stays readable.
        if (Target.Size.X > 350)
            aim.X += Target.Size.X * .36f;
        // Low on the screen a control often has another stacked above it: come in slanted from the right, past it. Where
        // a hand from below would hide the words that go with it, it comes from above as well.
        if (aim.Y < -700 || Hides(keepClear(), Pose(aim, distance, fromAbove: false)))
            Pose(aim, distance, fromAbove: true);
    }

    // A button may carry its price under its icon: a hand from below touches its lower edge so the figure stays readable.
    PointingHand Pose(Vector2 aim, float distance, bool fromAbove)
    {
        if (fromAbove)
            aim.X += Target!.Size.X * .3f;
        else if (Target is GameButton)
            aim.Y -= Target.Size.Y / 2 - EdgeInset;
        Aim = aim;
        Rotation = fromAbove ? 180 - Slant : 0;
        WorldPosition = aim + new Vector2(0, fromAbove ? distance : -distance);
        return this;
    }

    // Whether the hand, as it is posed, lies over any of the words, at the far end of its jab.
    static bool Hides(Label? words, PointingHand hand)
    {
        if (words is not { IsActiveInScene: true, Text.Length: > 0 })
            return false;
        var (min, max) = Extent(words.ToWorld, -words.TextSize / 2, words.TextSize / 2);
        var turn = Matrix3x2.CreateRotation(hand.Rotation * MathF.PI / 180) * Matrix3x2.CreateTranslation(hand.WorldPosition);
        var (from, to) = Extent(turn, new(-hand.Width / 2, -hand.Height - Jab), new(hand.Width / 2, 0));
        return from.X < max.X && min.X < to.X && from.Y < max.Y && min.Y < to.Y;
    }

    static (Vector2 Min, Vector2 Max) Extent(Matrix3x2 transform, Vector2 low, Vector2 high)
    {
        Vector2[] corners = [low, high, new(low.X, high.Y), new(high.X, low.Y)];
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(corner, transform);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return (min, max);
    }
}
