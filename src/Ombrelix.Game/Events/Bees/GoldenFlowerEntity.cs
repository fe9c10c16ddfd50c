namespace Ombrelix.Game.Events.Bees;

/// <summary>A flower that always outdoes the best plain one on the board.</summary>
public sealed class GoldenFlowerEntity : FlowerEntity
{
    public override bool Edible() => false;

    public override float GetFlowerBoost() => GetEventManager().goldenFlowerBoost + 1 + BoostBonus;
}
