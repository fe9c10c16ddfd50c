using SkiaSharp;

namespace Ombrelix.Engine.Widgets;

/// <summary>A window onto larger content, moved by dragging, flinging or the wheel.</summary>
public sealed class ScrollView : Graphic, IDragHandler, IWheelHandler, IUpdatable
{
    public const float UnitsPerNotch = 160;

    const float Friction = 5;
    const float SlowestFling = 30;
    const float ThumbWidth = 10;

    bool isHeld;
    float lastOffset;
    float velocity;

    public ScrollView(Axis axis = Axis.Vertical)
    {
        Axis = axis;
        BlocksPointer = true;
        Content = Add(new Node().Pin(axis == Axis.Vertical ? Edge.Top : Edge.Left));
    }

    public Axis Axis { get; }

    /// <summary>What is scrolled. Whoever fills it sets its size.</summary>
    public Node Content { get; }

    public bool CanScroll { get; set; } = true;

    /// <summary>Whether content shorter than the view stands in its middle rather than at its top.</summary>
    public bool CentresShortContent { get; set; }

    /// <summary>
    /// How much of the content's two ends, from its top and from its bottom, is bare margin. Content that is too long by
    /// no more than both together is not scrolled, and shows no bar: the overhang is cut from the margins instead.
    /// </summary>
    public (float Top, float Bottom) BareEnds { get; set; }

    /// <summary>Whether there is more to see than the view shows, and the player may move it: then the bar shows.</summary>
    public bool Scrolls => Range > 0 && CanScroll;

    /// <summary>The bar at the side that shows how much more there is.</summary>
    public Sprite? Thumb { get; set; }

    public override bool ClipsChildren => true;

    /// <summary>From 0 at the bottom or left to 1 at the top or right.</summary>
    public float NormalisedPosition
    {
        get => Flip(Range > 0 ? Offset / Range : 0);
        set
        {
            Offset = lastOffset = Flip(value) * Range;
            velocity = 0;
        }
    }

    float Overhang => MathF.Max(0, Axis == Axis.Vertical ? Content.Height - Height : Content.Width - Width);

    float Range => Overhang <= BareEnds.Top + BareEnds.Bottom ? 0 : Overhang;

    // As evenly from both ends as their margins allow.
    float TrimmedFromTop => Math.Clamp(Overhang / 2, Overhang - BareEnds.Bottom, BareEnds.Top);

    /// <summary>How far the content has been moved from its start.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.Y : -Content.X;
        set
        {
            if (Axis == Axis.Vertical)
                Content.Y = Range > 0 ? Math.Clamp(value, 0, Range)
                    : Overhang > 0 ? TrimmedFromTop
                    : CentresShortContent ? -(Height - Content.Height) / 2
                    : 0;
            else
                Content.X = -Math.Clamp(value, 0, Range);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => isHeld = true;

    public void OnDrag(PointerEvent pointer) => Scroll(Axis == Axis.Vertical ? pointer.Delta.Y : -pointer.Delta.X);

    public void OnEndDrag(PointerEvent pointer) => isHeld = false;

    public void OnWheel(float notches)
    {
        velocity = 0;
        Scroll(-notches * UnitsPerNotch);
    }

    public void Update()
    {
        if (!isHeld)
        {
            velocity = MathF.Abs(velocity) < SlowestFling ? 0 : velocity * MathF.Exp(-Friction * Scene.DeltaTime);
            Offset += velocity * Scene.DeltaTime;
        }
        else if (Scene.DeltaTime > 0)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / Scene.DeltaTime, .5f);
        }
        lastOffset = Offset;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Axis != Axis.Vertical || !Scrolls)
            return;
        var length = Height * Height / Content.Height;
        Thumb?.Draw(painter, SKRect.Create(Width / 2 - ThumbWidth, Offset / Range * (Height - length) - Height / 2, ThumbWidth, length));
    }

    float Flip(float fraction) => Axis == Axis.Vertical ? 1 - fraction : fraction;

    void Scroll(float distance)
    {
        if (CanScroll)
            Offset += distance;
    }
}
