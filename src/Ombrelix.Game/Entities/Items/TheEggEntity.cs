namespace Ombrelix.Game.Entities.Items;

/// <summary>An egg that keeps to itself what it will hatch into.</summary>
public sealed class TheEggEntity : ItemEntity
{
    public override string GetSecondaryText() => GetEntityDesc();
}
