/*
 * Passes each request on to its list of bonuses and combines their answers. The two flags are
 * separate: doNotLoad leaves the bonuses' data unread, and doesNotContribute keeps them out of the
 * shared sums in BonusManager. Locking or unlocking the whole group changes every bonus first and
 * recalculates the sums once afterwards.
 */
namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>A group of bonuses that are loaded, counted, added up and locked together.</summary>
public class BonusHolder : GameEntity
{
    public readonly List<BonusEntity> bonus = [];
    public bool doNotLoad;
    public bool doesNotContribute;

    public void LoadData(DataTable table)
    {
        if (!doNotLoad)
            bonus.ForEach(entity => entity.LoadData(table[entity.entityID]));
    }

    public virtual void UpdateBonusValues()
    {
        if (!doesNotContribute)
            bonus.ForEach(entity => entity.UpdateBonusValues());
    }

    public BonusEntity? FindBonusByID(EntityID bonusEntityID) => bonus.Find(entity => entity.entityID == bonusEntityID);

    public int GetNumberOfLevels() => bonus.Sum(entity => entity.GetQuantity());

    public int GetNumberOfUnlockedResearch(bool maxed) =>
        bonus.Count(entity => entity.IsUnlocked() && (!maxed || entity.IsQuantityMax()));

    /// <summary>
    /// Asks the bonuses directly, not BonusManager, so a holder that does not contribute still
    /// gives its total.
    /// </summary>
    public double GetAmountOfBoost(BonusID bonusID) => bonus.Sum(entity => (double)entity.GetBonusAmount(bonusID));

    public double CalculateAmountSpentOnResource(EntityID currencyID) =>
        bonus.Sum(entity => entity.purchaseRequirement?.CalculateAmountSpentOnSpecificCurrency(currencyID) ?? 0.0);

    public void UnlockAllBonuses()
    {
        bonus.ForEach(entity => entity.Unlock());
        GetGameManager().UpdateBonusValues();
    }

    public void LockAllBonuses()
    {
        bonus.ForEach(entity => entity.Reset());
        GetGameManager().UpdateBonusValues();
    }
}
