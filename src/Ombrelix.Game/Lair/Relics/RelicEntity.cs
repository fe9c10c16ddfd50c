/*
 * Lets a booster's bonus count only through the pedestal beneath it. The relic keeps no active
 * flag of its own: IsActivated asks the pedestal each time, so the state belongs to the tile. A
 * press leads to a confirm panel, which calls ActivateRelic, and that has the bonuses worked out
 * again.
 */
namespace Ombrelix.Game.Lair.Relics;

/// <summary>A booster of the Vault, whose bonus counts only while it stands on a pedestal that it has activated.</summary>
public sealed class RelicEntity : BoosterEntity
{
    /// <summary>The seconds for which activating it keeps it on its pedestal.</summary>
    public int lockTime;

    /// <summary>
    /// Null both when the relic is off the board and when its tile is no pedestal.
    /// </summary>
    public PedestalDungeonTile? Pedestal => dungeonTile?.GetPedestalDungeonTile();

    public bool IsActivated => Pedestal?.IsPedestalActive() == true;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        lockTime = row.GetInt("lockTime");
    }

    public override EntityFamily GetEntityFamily() => EntityFamily.Relic;

    public override string GetEntityDesc() =>
        $"Increases {bonusEntity.GetEntityName()}. Must be placed on a Pedestal and activated.";

    public override string GetSecondaryText() =>
        (Pedestal is null ? "Needs Pedestal." : IsActivated ? "Active." : "Tap to activate.")
        + (GetMergeResult(false) is null ? "" : " Merge to level up.");

    public override EatWarning GetEatWarning() => EatWarning.Sell;

    public override void SpecificAddEntityToBoard(DungeonTile tile) => PlayGenericUISound(GenericUISounds.Reward_Normal);

    /// <summary>
    /// An inactive relic skips the update and so adds nothing.
    /// </summary>
    public override void UpdateBonusValues()
    {
        if (IsActivated)
            base.UpdateBonusValues();
    }

    /// <summary>
    /// Compares bonuses and not relics, so an active relic of another level blocks this one if it
    /// boosts the same bonusID.
    /// </summary>
    public bool CanActivate() => !GetVaultManager().CheckPedestalsForMatchingBoost(bonusEntity.bonusID);

    public void ActivateRelic()
    {
        if (Pedestal is not { } pedestal || !CanActivate())
            return;
        // The pedestal must be active before the bonuses are updated, or IsActivated would still
        // be false and this relic would be left out. The lock time is stored on the pedestal,
        // where PressedEntity reads it back.
        pedestal.ActivatePedestal();
        pedestal.SetTileLock(true);
        pedestal.SetSecondaryQuantity(lockTime);
        GetGameManager().UpdateBonusValues();
    }

    public override void PressedEntity()
    {
        if (dungeonTile is null)
            return;
        // The order matters: an active relic would find its own boost in CanActivate, so
        // IsActivated is tested first.
        if (Pedestal is null)
            ShowMainMessage("Place this on a pedestal to activate it.", high: true);
        else if (IsActivated)
            ShowMainMessage("This relic and its boost are active. " + DescribeLock(Pedestal.GetSecondaryQuantity()), high: true);
        else if (CanActivate())
            ShowConfirmPanel(ConfirmID.ActivateRelic, this);
        else
            ShowMainMessage($"A {GetEntityName()} is already active. Two can't be active at once.", high: true);
    }

    static string DescribeLock(int seconds) => seconds > 0
        ? $"The relic can't be moved for {ConvertToTime(seconds, showSeconds: false)}."
        : "Moving this relic will deactivate it.";
}
