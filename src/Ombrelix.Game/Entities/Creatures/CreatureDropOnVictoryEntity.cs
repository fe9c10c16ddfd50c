namespace Ombrelix.Game.Entities.Creatures;

/// <summary>A creature that leaves a drop only when its own blow wins the fight, and says so before it is wasted.</summary>
public sealed class CreatureDropOnVictoryEntity : CreatureEntity
{
    const int Warnings = 3;

    public string secondaryText = "";

    public override string GetSecondaryText() => secondaryText;

    public override DropTable? GetCombatVictoryReward() => GetDropTable();

    public override bool PassedFinalFightCheck(PhysicalEntity defender)
    {
        var dungeon = GetDungeonManager();
        if (GetDamage() >= defender.GetQuantity() || dungeon.GetUndeadFightWarning() >= Warnings)
        {
            dungeon.ResetUndeadFightWarning();
            return true;
        }
        dungeon.IncreaseUndeadFightWarning();
        return Refuse(
            $"Undead Aliens only drop runes if they win the fight. (Warning {dungeon.GetUndeadFightWarning()}/{Warnings})");
    }
}
