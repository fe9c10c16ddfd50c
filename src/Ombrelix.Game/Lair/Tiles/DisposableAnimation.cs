namespace Ombrelix.Game.Lair.Tiles;

/// <summary>An effect that plays once over a tile, with one of its sounds, and then removes itself.</summary>
public sealed class DisposableAnimation : GameClass
{
    /// <summary>The trigger that starts the animator's motion from its beginning.</summary>
    public const string PlayTrigger = "Play";

    public Animator mainAnimator = null!;
    public List<AudioClip> sounds = [];
    public float destroyTime = 1;
    public int extraOffset;

    public void PlayAnimation(int number)
    {
        SortingOrder = number + extraOffset + 10;
        mainAnimator.SetTrigger(PlayTrigger);
        if (sounds.Count > 0)
            PlayLairSound(Random.Pick(sounds));
        this.Tween().Wait(destroyTime).Call(Destroy);
    }
}
