namespace Ombrelix.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait
{
    Wait(double duration, bool isEndOfFrame) => (Duration, IsEndOfFrame) = (duration, isEndOfFrame);

    public static Wait NextFrame => default;

    /// <summary>After this frame's routines and tweens; asked for at that point, the same point of the next frame.</summary>
    public static Wait EndOfFrame => new(0, true);

    internal double Duration { get; }

    internal bool IsEndOfFrame { get; }

    public static Wait Seconds(double seconds) => new(seconds, false);
}
