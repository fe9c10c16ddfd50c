namespace Ombrelix.Scenes.Progression;

/// <summary>A hand that jabs at a control or a tile from the middle of the view, and is not seen while there is none.</summary>
public sealed class PointingHand : Image, IUpdatable
{
    const float Length = 150;
    const float Jab = 26;
    const float Slant = 40;

    readonly Func<Node?> findTarget;

    public PointingHand(Func<Node?> findTarget) : base(Art.Get("PointingHand"))
    {
        this.findTarget = findTarget;
        Size = new(Length);
        Pivot = Edge.Top;
        Enabled = false;
    }

    public Node? Target { get; private set; }

    public void Update()
    {
        Target = findTarget();
        Enabled = Target is not null;
        if (Target is null)
            return;
        var aim = Scene.Canvas.ViewToCanvas(Scene.ViewPointOf(Target));
        // A wide bar carries its figure in the middle: point at its side so the figure stays readable.
        if (Target.Size.X > 350)
            aim.X += Target.Size.X * .36f;
        var fromAbove = aim.Y < -700;
        // Low on the screen a control often has another stacked above it: come in slanted from the right, past it.
        if (fromAbove)
            aim.X += Target.Size.X * .3f;
        var distance = 8 + Jab * MathF.Abs(MathF.Sin((float)Scene.Time * 4));
        Rotation = fromAbove ? 180 - Slant : 0;
        WorldPosition = aim + new Vector2(0, fromAbove ? distance : -distance);
    }
}
