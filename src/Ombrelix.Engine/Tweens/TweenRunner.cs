namespace Ombrelix.Engine.Tweens;

/// <summary>Advances a scene's tweens, oldest first.</summary>
sealed class TweenRunner(Scene scene)
{
    readonly List<Tween> all = [];

    /// <summary>The scene's tweens, which only the scene's thread may reach.</summary>
    public List<Tween> All
    {
        get
        {
            scene.Owner.Check();
            return all;
        }
    }

    public void Advance(float seconds)
    {
        // Tweens that a call starts begin to move in the next frame.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (!scene.Guard((tween: all[i], seconds), static step => step.tween.Advance(step.seconds)))
                all[i].Kill();
        }
        all.RemoveAll(static tween => !tween.IsPlaying);
    }
}
