namespace Ombrelix.Workbench.Play.Plans;

/// <summary>Which trades a player takes: chests, runes, Orbs and Cubes, for Gold or for nothing.</summary>
public static class Bargains
{
    public static bool IsOne(TradeEntity trade) =>
        trade.purchaseRequirement is not SpendAdvertBundle && trade.CanAfford()
        && (trade.purchaseRequirement?.GetCurrencyID(0) ?? EntityID.None) switch
        {
            EntityID.None => true,
            EntityID.CurrencyGold => trade.GetPhysicalEntityToGrant() is ChestEntity or ResourcePileEntity,
            _ => false,
        };
}
