namespace Ombrelix.Game.Entities.Characters;

/// <summary>A creature in a block of ice, which an advert thaws.</summary>
public sealed class FrozenCreatureEntity : CharacterEntity
{
    const int DailyLimit = 3;

    public GrantFrozenCreatureEntity frozenCreatureEntity = null!;

    public override int GetSpawnLimit() => DailyLimit;

    public override string GetSecondaryText() => "Tap to watch an advert to free this creature.";

    public override void PressedEntity() => GetAdvertManager().ShowAdvert(frozenCreatureEntity);
}
