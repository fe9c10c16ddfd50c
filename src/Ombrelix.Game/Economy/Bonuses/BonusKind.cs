namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>How the amount of a bonus is written. The totals carry no plus sign.</summary>
public enum BonusKind
{
    None,
    Int,
    Percent,
    Time,
    TotalInt,
    TotalPercent,
}
