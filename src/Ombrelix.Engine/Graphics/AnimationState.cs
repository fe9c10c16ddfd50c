namespace Ombrelix.Engine.Graphics;

/// <summary>A picture and the way it moves. Without a picture, the animator's own sprite is shown.</summary>
/// <param name="Period">Seconds for one round of the motion.</param>
public sealed record AnimationState(Sprite? Picture, Motion Motion = Motion.None, float Period = 1)
{
    /// <summary>A condition on the animator's flags and integers.</summary>
    public Func<Animator, bool>? When { get; init; }

    public string? Trigger { get; init; }

    /// <summary>How long a triggered state lasts. By default it holds until the next trigger.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;
}
