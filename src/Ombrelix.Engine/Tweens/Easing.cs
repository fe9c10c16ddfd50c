namespace Ombrelix.Engine.Tweens;

/// <summary>Turns the share of a tween's time that has passed into the share of its way.</summary>
static class Easing
{
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Out => t * (2 - t),
        Ease.In => t * t,
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}
