namespace Ombrelix.Engine.Tweens;

/// <summary>Advances a scene's tweens, oldest first.</summary>
sealed class TweenRunner(Scene scene)
{
    public List<Tween> All { get; } = [];

    public void Advance(float seconds)
    {
        // Tweens that a call starts begin to move in the next frame.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (!scene.Guard((tween: All[i], seconds), static step => step.tween.Advance(step.seconds)))
                All[i].Kill();
        }
        All.RemoveAll(static tween => !tween.IsPlaying);
    }
}
