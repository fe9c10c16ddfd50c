/*
 * Uses the level as an index into an array of values, so the array's length also sets the highest
 * level. LoadData fills the array, a purchase raises the level, and GetBonusAmount then gives the
 * sums the value at that level, or 0 while the bonus is locked.
 */
namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>A bonus with a value for each level, starting at level 0.</summary>
public class BonusEntityMultiple : BonusEntity
{
    public float[] bonusAmount = [];
    public GenericUISounds upgradeSound = GenericUISounds.Reward_Normal;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        bonusAmount = row.GetFloatArray("bonusAmount1");
        if (!row.Has("bonusAmount1"))
            row.Report("bonusAmount1", "a value is needed for each level");
    }

    /// <summary>
    /// Level 0 takes up the first entry, so five values give a highest level of 4.
    /// </summary>
    public override int GetMaxQuantity() => Math.Max(0, bonusAmount.Length - 1);

    public override float GetBonusAmount(BonusID askedID) => AddsTo(askedID) ? GetBonusAmountByIndex(GetQuantity()) : 0;

    public override float GetBonusAmountByIndex(int index) => GetBonusAmountByIndexNoChecks(Math.Min(index, GetMaxQuantity()));

    public override float GetBonusAmountByIndexNoChecks(int index) =>
        bonusAmount.Length == 0 ? 0 : bonusAmount[Math.Clamp(index, 0, bonusAmount.Length - 1)];

    public override string GetPlayerFacingLevel() => GetQuantity() == 0 ? "Unlock?" : "Lvl " + ConvertToFullNumber(GetQuantity());

    public override bool CanAfford() => !IsQuantityMax() && base.CanAfford();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        // The level must rise before AnnounceChange, because the sums are read from it.
        GainLevel();
        if (!GetGameManager().IsInitialized())
            return;
        AnnounceChange();
        GetTaskManager().CheckSpellTasks();
        if (upgradeSound != GenericUISounds.None)
            PlayGenericUISound(upgradeSound);
    }
}
