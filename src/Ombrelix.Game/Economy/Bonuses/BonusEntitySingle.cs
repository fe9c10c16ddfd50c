namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>A bonus with one value, which counts in full once it is unlocked.</summary>
public class BonusEntitySingle : BonusEntity
{
    public float bonusAmount;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        bonusAmount = row.GetFloat("bonusAmount1", bonusAmount);
    }

    public override float GetBonusAmount(BonusID askedID) => AddsTo(askedID) ? bonusAmount : 0;
}
