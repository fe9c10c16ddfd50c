namespace Ombrelix.Game.Core.Requirements;

/// <summary>Asks that enough of a currency has been spent on the bonuses of one holder.</summary>
public sealed class BonusHolderSpendRequirement : Requirement
{
    public BonusHolder bonusHolder = null!;
    public EntityID currencyID;
    public float requiredAmount;

    public override bool CheckRequirementsSpecific() => bonusHolder.CalculateAmountSpentOnResource(currencyID) >= requiredAmount;
}
