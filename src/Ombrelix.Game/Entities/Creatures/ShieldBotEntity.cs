/*
 * Asks the crashed saucer tracker for its index on each call and picks both the award and the
 * animation by it, so the two lists must share one order and cover each index that the tracker can
 * give.
 */
namespace Ombrelix.Game.Entities.Creatures;

/// <summary>A legendary that produces whichever resource the crashed saucers are tuned to.</summary>
public sealed class ShieldBotEntity : CreatureLegendaryEntity
{
    public List<AwardCurrencyBundle> awardCurrencyBundles = [];
    public List<AnimationSet> physicalAnimations = [];
    public Func<DisposableAnimation> changeResourceDisposableAnimation = null!;

    int Resource => GetDungeonManager().crashedSaucerTracker.GetResourceIndex();

    public override AwardCurrencyBundle GetAwardCurrencyBundle() => awardCurrencyBundles[Resource];

    public override AnimationSet GetPhysicalAnimation() => physicalAnimations[Resource];

    public void ChangeResource()
    {
        PlayDisposableAnimation(changeResourceDisposableAnimation, dungeonTile);
        UpdateVisuals();
    }
}
