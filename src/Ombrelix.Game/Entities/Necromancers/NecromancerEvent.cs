namespace Ombrelix.Game.Entities.Necromancers;

/// <summary>The Necromancer dressed for an event, whatever skin it wears at home.</summary>
public sealed class NecromancerEvent : NecromancerOtherRoom
{
    public override AnimationSet? GetPhysicalAnimation() => physicalAnimation;
}
