namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>Owning this lets a visitor find the lair.</summary>
public sealed class BonusCharacterSpawnable : BonusEntityMultiple;
