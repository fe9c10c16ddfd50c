/*
 * One hidden animator is reused for every blow, and shown for about .7 seconds each time.
 */
namespace Ombrelix.Game.Entities.Combat;

/// <summary>The cloud of dust that hides a defender while it takes a blow.</summary>
public sealed class FightCloud : GameClass
{
    public readonly Animator cloud;
    public List<AudioClip> fightSounds = [];

    Tween? cloudSequence;

    public FightCloud(Animator picture) => cloud = Add(picture.Hidden());

    /// <summary>
    /// Each tile gets a band of ten orders, so tile 7 puts its cloud at 73.
    /// </summary>
    public void UpdateSortingOrder(int tileNumber) => SortingOrder = tileNumber * 10 + 3;

    public void ShowCloud(AnimationSet? animation)
    {
        cloud.Set = animation;
        cloud.Active = true;
        // Otherwise the last blow's closing call would hide the cloud in the middle of this one.
        cloudSequence?.Kill();
        cloudSequence = cloud.Tween().Fade(0, 0).Fade(1, .1f).Wait(.5f).Fade(0, .1f).Call(() => cloud.Active = false);
        if (fightSounds.Count > 0)
            PlayLairSound(Random.Pick(fightSounds));
    }
}
