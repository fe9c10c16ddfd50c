namespace Ombrelix.Engine.Graphics;

/// <summary>
/// The states of an animator. A triggered state wins while it lasts; otherwise the first state without a trigger whose
/// condition holds is shown, so the plain state comes last.
/// </summary>
public sealed class AnimationSet(params AnimationState[] states)
{
    public IReadOnlyList<AnimationState> States => states;

    internal AnimationState? Triggered(string trigger) => Array.Find(states, state => state.Trigger == trigger);

    internal AnimationState? Resting(Animator animator)
    {
        foreach (var state in states)
        {
            if (state.Trigger is null && (state.When?.Invoke(animator) ?? true))
                return state;
        }
        return null;
    }
}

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
