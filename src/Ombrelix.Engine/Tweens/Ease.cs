namespace Ombrelix.Engine.Tweens;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    Out,
    Linear,
    In,
    InOut,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}
