/*
 * Holds the sums in one array indexed by BonusID. To recalculate, UpdateBonusValues clears the
 * array and calls each contributing holder, whose bonuses call back into UpdateBonusValue to add
 * their amounts. GetBonusAmount then only reads the stored sum, so a changed level has no effect
 * on it until the next recalculation.
 */
namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>Keeps the sum of all bonuses for each <see cref="BonusID"/>, and adds them up afresh after every change.</summary>
public sealed class BonusManager : Manager
{
    public readonly List<BonusHolder> bonusHolders = [];
    public readonly List<BonusHolder> eventBonusHolders = [];

    /// <summary>One holder for each tab of the spells screen.</summary>
    public readonly List<BonusHolder> spellHolders = [];
    public readonly List<BonusHolder> bonusHoldersToResetOnPrestge = [];
    public BonusHolder stationUnlocks = null!;

    /// <summary>
    /// Sized by the highest BonusID and not by their number, so gaps between the values do no harm:
    /// a highest value of 40 gives 41 slots.
    /// </summary>
    readonly float[] bonusValues = new float[(int)Enum.GetValues<BonusID>().Max() + 1];

    IEnumerable<BonusHolder> ContributingHolders => bonusHolders.Concat(eventBonusHolders);

    public float GetBonusAmount(BonusID bonusID) => bonusValues[(int)bonusID];

    /// <summary>
    /// Adds to the sum and does not replace it, so a pass without ClearBonusValues first would
    /// count every bonus twice.
    /// </summary>
    public void UpdateBonusValue(BonusID bonusID, float amount) => bonusValues[(int)bonusID] += amount;

    public void ClearBonusValues() => Array.Clear(bonusValues);

    public override void UpdateBonusValues()
    {
        ClearBonusValues();
        foreach (var holder in ContributingHolders)
            holder.UpdateBonusValues();
    }

    /// <summary>The event's boosts are not searched.</summary>
    public BonusEntity? FindBonusEntityByID(EntityID entityID) =>
        bonusHolders.Select(holder => holder.FindBonusByID(entityID)).FirstOrDefault(bonus => bonus is not null);

    public override IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) => spellHolders[slotNumber].bonus;

    public int GetSpellCount(bool max) => spellHolders.Sum(holder => holder.GetNumberOfUnlockedResearch(max));

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => ContributingHolders.SelectMany(holder => holder.bonus);

    public override void LoadData(DataTable table)
    {
        foreach (var holder in ContributingHolders)
            holder.LoadData(table);
    }

    public override void InitializeManager()
    {
        UpdateBonusValues();
        GetTaskManager().CheckSpellTasks();
    }

    public override void ResetManager() => bonusHoldersToResetOnPrestge.ForEach(holder => holder.LockAllBonuses());
}
