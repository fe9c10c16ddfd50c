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
