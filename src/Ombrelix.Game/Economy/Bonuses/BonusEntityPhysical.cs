namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>The bonus of a board entity, which counts for as long as that entity stands on its board.</summary>
public class BonusEntityPhysical : BonusEntitySingle
{
    public override bool IsUnlocked() => true;
}
