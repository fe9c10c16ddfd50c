namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>A bonus that can be bought again and again, adding the same value each time.</summary>
public class BonusEntityEndless : BonusEntitySingle
{
    public override float GetBonusAmount(BonusID askedID) => base.GetBonusAmount(askedID) * GetQuantity();

    public override float GetBonusAmountByIndex(int index) => bonusAmount;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        GainLevel();
        AnnounceChange();
    }
}
