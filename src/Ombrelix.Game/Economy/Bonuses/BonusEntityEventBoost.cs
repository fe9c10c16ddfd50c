namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>A boost that lasts until its event is over.</summary>
public class BonusEntityEventBoost : BonusEntityMultiple
{
    public string durationText = "";
}
