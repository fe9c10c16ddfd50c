namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>A lasting boost from the shop.</summary>
public sealed class BonusShopBoost : BonusEntitySingle
{
    public AnimationSet? animatedIcon;

    public override AnimationSet? GetAnimatedIcon() => animatedIcon;
}
