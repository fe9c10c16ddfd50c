/*
 * Teleport only plays an animation, here on arrival, on defeat and when the player tries to eat or
 * cage the cadet. Defeat pays the bounty and then reports to the Telepad, if one is on the board.
 */
namespace Ombrelix.Game.Entities.Combat;

/// <summary>An enemy beamed in by the Telepad, who teleports out of anything but a fight.</summary>
public sealed class CadetEntity : CombatEntity
{
    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        this.Teleport();
    }

    public override void PlayDeathAnimation() => this.Teleport();

    public override int GetCurrerncyAdditional(EntityID currencyID) => (int)GetBonusManager().GetBonusAmount(BonusID.CadetBounty);

    /// <summary>
    /// Replaces the base payout, and pays only the bundle's first currency. An amount of 20 with a
    /// CadetBounty of 5.7 pays 25, as the bonus is cut to a whole number.
    /// </summary>
    public override void GrantCombatEntityReward(DungeonTile tile)
    {
        var reward = awardCurrencyBundle!;
        var currencyID = reward.GetCurrencyID(0);
        var bounty = reward.GetCurrencyAmount(0) + GetCurrerncyAdditional(currencyID);
        reward.SpendOrAwardSpecificCurrencyAmount(currencyID, bounty, modifier: 1);
        if (GetDungeonManager().FindEntityOnGameBoard(EntityID.StationTelepad1, randomise: false) is TelepadEntity telepad)
            telepad.RecruitDefeated();
    }

    /// <summary>
    /// The answer is no either way, but a mere question shows the message without the animation.
    /// </summary>
    public override bool Edible()
    {
        ShowMainMessage("The Cadet teleports out of the Devourer's stomach.", high: false);
        if (!askingOnly)
            this.Teleport();
        return false;
    }

    /// <summary>
    /// Asking for the Cage text also plays the teleport, so call this only for a real attempt.
    /// </summary>
    public override string CannotBeStoredText(EntityID inventoryID)
    {
        if (inventoryID != EntityID.InventoryCage)
            return "Cadets cannot be put in the Crate.";
        this.Teleport();
        return "The Cadet teleports out of the Cage.";
    }
}
