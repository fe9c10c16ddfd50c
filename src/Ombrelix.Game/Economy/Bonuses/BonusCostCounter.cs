namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>Shows how much of a currency has gone into the bonuses of one holder.</summary>
public sealed class BonusCostCounter : GameEntity
{
    public BonusHolder bonusHolder = null!;
    public EntityID currencyID;

    public double GetCostOfBonusHolder() => bonusHolder.CalculateAmountSpentOnResource(currencyID);

    public override string GetSecondaryText() => ConvertToNiceNumber(GetCostOfBonusHolder());
}
