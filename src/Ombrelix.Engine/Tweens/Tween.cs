namespace Ombrelix.Engine.Tweens;

/// <summary>
/// A sequence of changes to one node, begun with <c>node.Tween()</c>. Leading steps of no length happen at once. A step
/// takes over from any earlier tween that is changing the same property, and the tween ends with its node.
/// </summary>
public sealed class Tween
{
    readonly List<Step> steps = [];
    int current;
    float elapsed;
    Action<float>? change;

    internal Tween(Node target) => Target = target;

    enum Property { None, Position, Scale, Rotation, Colour, Opacity }

    public bool IsPlaying => !IsKilled && current < steps.Count && !Target.IsDestroyed;

    internal Node Target { get; }

    bool IsKilled { get; set; }

    // Set once a newer tween has taken over the current step's property.
    bool IsOverruled { get; set; }

    Property Changing => change is null || !IsPlaying ? Property.None : steps[current].Property;

    public Tween Move(Vector2 position, float seconds, Ease ease = Ease.Out) =>
        Add(Property.Position, seconds, ease, () =>
        {
            var from = Target.Position;
            return t => Target.Position = Vector2.Lerp(from, position, t);
        });

    public Tween MoveInWorld(Vector2 position, float seconds, Ease ease = Ease.Out) =>
        Add(Property.Position, seconds, ease, () =>
        {
            var from = Target.WorldPosition;
            return t => Target.WorldPosition = Vector2.Lerp(from, position, t);
        });

    /// <summary>Springs out by the offset and back, each time less far, never passing the starting point.</summary>
    public Tween Punch(Vector2 offset, float seconds, int vibrations) =>
        Add(Property.Position, seconds, Ease.Linear, () =>
        {
            var from = Target.Position;
            var bounces = (vibrations + 1) / 2;
            return t => Target.Position = from + offset * (1 - t) * MathF.Abs(MathF.Sin(t * bounces * MathF.PI));
        });

    public Tween Scale(float scale, float seconds, Ease ease = Ease.Out) => Scale(new Vector2(scale), seconds, ease);

    public Tween Scale(Vector2 scale, float seconds, Ease ease = Ease.Out) =>
        Add(Property.Scale, seconds, ease, () =>
        {
            var from = Target.Scale;
            return t => Target.Scale = Vector2.Lerp(from, scale, t);
        });

    public Tween Rotate(float degrees, float seconds, Ease ease = Ease.Out) =>
        Add(Property.Rotation, seconds, ease, () => Lerp(Target.Rotation, degrees, value => Target.Rotation = value));

    /// <summary>Changes the alpha of a graphic's own colour, or the opacity of any other node.</summary>
    public Tween Fade(float alpha, float seconds, Ease ease = Ease.Out) =>
        Target is Graphic graphic
            ? Add(Property.Colour, seconds, ease, () => Lerp(graphic.Alpha, alpha, value => graphic.Alpha = value))
            : FadeAll(alpha, seconds, ease);

    /// <summary>Changes the opacity of the node and everything below it.</summary>
    public Tween FadeAll(float opacity, float seconds, Ease ease = Ease.Out) =>
        Add(Property.Opacity, seconds, ease, () => Lerp(Target.Opacity, opacity, value => Target.Opacity = value));

    /// <summary>Changes any number, such as a volume.</summary>
    public Tween Value(Func<float> get, Action<float> set, float to, float seconds, Ease ease = Ease.Out) =>
        Add(Property.None, seconds, ease, () => Lerp(get(), to, set));

    public Tween Wait(float seconds) => Add(Property.None, seconds, Ease.Linear, static () => static _ => { });

    public Tween Call(Action action) => Add(Property.None, 0, Ease.Linear, () => _ => action());

    /// <summary>Stops where it is; the remaining steps and calls never happen.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Runs through all remaining steps at once.</summary>
    public void Complete() => Advance(float.PositiveInfinity);

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        while (IsPlaying)
        {
            var step = steps[current];
            var apply = change ??= Begin(step);
            if (elapsed < step.Seconds)
            {
                if (!IsOverruled)
                    apply(step.Ease.Apply(elapsed / step.Seconds));
                return;
            }

            // The step is left before it is applied, since a call may kill or complete this very tween.
            elapsed -= step.Seconds;
            change = null;
            current++;
            if (!IsOverruled)
                apply(1);
        }
    }

    static Action<float> Lerp(float from, float to, Action<float> set) => t => set(float.Lerp(from, to, t));

    Action<float> Begin(Step step)
    {
        IsOverruled = false;
        if (step.Property != Property.None && Target.InScene)
        {
            foreach (var other in Target.Scene.Tweens.All)
                other.IsOverruled |= other.Target == Target && other.Changing == step.Property;
        }
        return step.Begin();
    }

    Tween Add(Property property, float seconds, Ease ease, Func<Action<float>> begin)
    {
        steps.Add(new(property, seconds, ease, begin));
        Advance(0);
        return this;
    }

    /// <param name="Begin">Reads the starting value and returns what applies a progress from 0 to 1.</param>
    readonly record struct Step(Property Property, float Seconds, Ease Ease, Func<Action<float>> Begin);
}
