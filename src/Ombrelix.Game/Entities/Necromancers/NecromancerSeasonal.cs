namespace Ombrelix.Game.Entities.Necromancers;

/// <summary>The Necromancer dressed for a season, with a word for anyone who tries to hand it in.</summary>
public sealed class NecromancerSeasonal : NecromancerOtherRoom
{
    public string notEdibleText = "";

    public override AnimationSet? GetPhysicalAnimation() => physicalAnimation;

    public override bool Edible()
    {
        ShowMainMessage(notEdibleText, high: false);
        return false;
    }
}
