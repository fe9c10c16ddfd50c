namespace Ombrelix.Game.Entities.Inventions;

/// <summary>A fighter that survives every fight, and comes out of each one stronger.</summary>
public sealed class BladeoEntity() : InventionChargingEntity("BladeoChargeTime", rechargeSeconds: 8 * 3600)
{
    /// <summary>Its quantity counts the fights, and its amounts are the damage after so many.</summary>
    public BonusEntityMultiple damageTracker = null!;

    // While it recharges, "Can fight." would send the player to a foe that it will not fight.
    public override string GetEntityDesc()
    {
        var growth = damageTracker.IsQuantityMax() ? "Max Damage reached." : "Damage increases after it fights.";
        return IsCharging()
            ? $"Recharging: fights again in {ConvertToTime(GetChargeTimeRemaining(), showSeconds: false)}. {growth}"
            : $"Can fight. {growth} Must recharge in the Lair for 8h after use.";
    }

    public override bool CanFight() => !IsCharging();

    public override bool CanSurviveCombat() => true;

    public override float GetDamage() =>
        damageTracker.GetBonusAmountByIndex(damageTracker.GetQuantity()) * (1 + GetBonusManager().GetBonusAmount(BonusID.Damage));

    public override void OnDeathSurvive()
    {
        damageTracker.IncreaseQuantity(1);
        Drain();
    }
}
