/*
 * One bonus, Zeal, feeds both the cultist's damage and the food it yields, so a change to
 * CultistDamageAndFood moves the two together.
 */
namespace Ombrelix.Game.Entities.Characters;

/// <summary>A visitor who is as glad to fight for the Devourer as to be eaten by it.</summary>
public sealed class CultistEntity : CharacterEntity
{
    const int DailyLimit = 2;

    float Zeal => GetBonusManager().GetBonusAmount(BonusID.CultistDamageAndFood);

    public override int GetSpawnLimit() => DailyLimit;

    public override EatWarning GetEatWarning() => EatWarning.None;

    public override string GetSecondaryText() => "Can fight or be fed.";

    /// <summary>
    /// The bonuses add up before they multiply: damage 10 with Damage .5 and Zeal .25 gives 10 *
    /// 1.75 = 17.5.
    /// </summary>
    public override float GetDamage() => damage * (1 + GetBonusManager().GetBonusAmount(BonusID.Damage) + Zeal);

    /// <summary>
    /// Zeal is added on top of the base modifier for food; other currencies get a flat 1 without
    /// asking the base.
    /// </summary>
    public override float GetCurrencyModifier(EntityID currencyID) =>
        currencyID == EntityID.CurrencyFood ? base.GetCurrencyModifier(currencyID) + Zeal : 1;

    public override bool CanSurviveCombat() => Random.Roll(GetBonusManager().GetBonusAmount(BonusID.CreatureCombatProtection));

    public override void GrantFoodOnCombatDeath()
    {
        if (GetBonusManager().GetBonusAmount(BonusID.FoodOnCombatDeath) > 0)
            GetDevourerManager().activeDevourer?.FoodOnCombatDeath(this);
    }
}
