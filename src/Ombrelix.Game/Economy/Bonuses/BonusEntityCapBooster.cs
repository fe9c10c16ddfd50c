namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>The bonus of a booster, shown as what it really adds to the cap once the percentages have applied.</summary>
public sealed class BonusEntityCapBooster : BonusEntityPhysical
{
    public override string GetCurrentNiceBonusAmount() => GetNiceBonusAmount(GetBonusAmount(bonusID) * bonusID switch
    {
        BonusID.ManaCapStatic => Factor(BonusID.ManaCapPercent),
        BonusID.SlimeCapStatic => Factor(BonusID.SlimeCapPercent),
        BonusID.DarkEnergyCapStatic => Factor(BonusID.DarkEnergyCapPercent),
        _ => 1,
    });

    float Factor(BonusID ownPercent) =>
        1 + GetBonusManager().GetBonusAmount(BonusID.AllResourceCapPercent) + GetBonusManager().GetBonusAmount(ownPercent);
}
