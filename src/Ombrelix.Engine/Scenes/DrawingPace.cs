namespace Ombrelix.Engine.Scenes;

/// <summary>
/// How often a stage's picture is drawn. While nobody touches the game, 30 pictures a second are enough: the
/// animations keep their speed and only move in larger steps, and the rules still run every frame. A touch is drawn in
/// the very frame that answers it.
/// </summary>
sealed class DrawingPace
{
    const float UntouchedBeforeIdle = 2;
    const float IdleDrawingGap = 1 / 30f - .002f;

    float untouched;
    float sinceComposed;

    public bool IsDue => untouched < UntouchedBeforeIdle || sinceComposed >= IdleDrawingGap;

    /// <summary>Counts a frame of the given length, in which the player did or did not touch the game.</summary>
    public void Step(float seconds, bool touched)
    {
        untouched = touched ? 0 : untouched + seconds;
        sinceComposed += seconds;
    }

    public void Composed() => sinceComposed = 0;
}
