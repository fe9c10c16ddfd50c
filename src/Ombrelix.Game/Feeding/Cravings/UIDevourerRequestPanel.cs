/*
 * Fills one slot's panel from its entity, where a null entity means the slot is still locked. An
 * open slot shows its craving, reward and progress; a locked one shows the level found through its
 * bonus.
 */
namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>One craving slot on the Devourer's screen: its craving, or the level at which it opens.</summary>
public sealed class UIDevourerRequestPanel : UIPanel
{
    public Node slotUnlocked = null!;
    public Node slotLocked = null!;
    public BonusDevourerRequestSlots? bonusDevourerRequestSlots;
    public ConfirmButton requiredStationButton = null!;

    public override void UpdatePanel()
    {
        slotUnlocked.Active = activeGameEntity is not null;
        slotLocked.Active = activeGameEntity is null;
        if (activeGameEntity is DevourerRequestSlot slot)
        {
            requiredStationButton.gameEntity = slot.GetCravedCreature();
            SetUpStandardEntityValues();
            // The same modifier scales the payout in DevourerRequestSlot.
            dropDisplay?.UpdatePanel(slot.GetAwardCurrencyBundle(), [slot.GetCravingBonusModifier()]);
        }
        else if (bonusDevourerRequestSlots is { } bonus)
        {
            // Looked up among the level rewards by the bonus's ID, so the text follows the level
            // that grants it.
            secondaryText!.Text = $"Lvl {GetDevourerManager().devourerLevel.FindRewardsLevelByID(bonus.entityID)} Devourer";
        }
    }

    public override void UpdateProgressBars()
    {
        // A locked slot has no counts to show, so its bar is left untouched.
        if (activeGameEntity is { } slot)
            progressBar?.UpdateProgressBar(slot.GetQuantity(), slot.GetMaxQuantity());
    }
}
