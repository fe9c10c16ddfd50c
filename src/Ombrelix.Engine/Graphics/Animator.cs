namespace Ombrelix.Engine.Graphics;

/// <summary>
/// An image that plays an <see cref="AnimationSet"/>; without one it shows its plain sprite. Its pose follows from the
/// scene's time alone, so it costs nothing between draws, and animators with the same period move in step.
/// </summary>
public class Animator(AnimationSet? set = null) : Image
{
    Dictionary<string, int>? parameters;
    AnimationState? triggered;
    double triggerTime;

    /// <summary>Changing the set ends a triggered state; flags and integers stay.</summary>
    public AnimationSet? Set
    {
        get;
        set
        {
            if (field != value)
                triggered = null;
            field = value;
        }
    } = set;

    /// <summary>While false the picture stands still.</summary>
    public bool Playing { get; set; } = true;

    /// <summary>From 0 to 1, how far this animator runs ahead of the others.</summary>
    public float Phase { get; set; }

    public AnimationState? State => IsTriggered ? triggered : Set?.Resting(this);

    public override Sprite? Shown => State?.Picture ?? Sprite;

    double Now => InScene ? Scene.Time : 0;

    bool IsTriggered => triggered is not null && Now - triggerTime < triggered.Duration;

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public int GetInteger(string name) => parameters is not null && parameters.TryGetValue(name, out var value) ? value : 0;

    public void SetInteger(string name, int value) => (parameters ??= [])[name] = value;

    /// <summary>Starts the state with this trigger. A trigger that the set lacks goes back to the resting states.</summary>
    public void SetTrigger(string name)
    {
        triggered = Set?.Triggered(name);
        triggerTime = Now;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Playing && State is { Motion: not Motion.None } state && Shown is { } shown)
        {
            var isOneOff = float.IsFinite(state.Duration);
            var rounds = isOneOff ? (Now - triggerTime) / state.Period : Now / state.Period + Phase;
            state.Motion.Apply(painter, (float)(rounds % 1), ShownSize(shown).Y);
        }
        base.Draw(painter);
    }
}
