/*
 * Shows one slot's progress and lets the player step through the live slots. SetUpPanel chooses
 * between the maxed and normal views, ToggleSlots moves to the next slot, and DevourerRequestSlot
 * calls ShowRequest after a counted meal or a payout.
 */
namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>The card on the Dungeon's screen that shows one craving at a time.</summary>
public sealed class UIDevourerRequestInfoPanel : UIPanel
{
    public GameButton toggleButton = null!;
    public Animator eyeShine = null!;
    public Node devourerMaxedPanel = null!;
    public Node devourerNotMaxedPanel = null!;

    Tween? iconSequence;

    public void SetUpPanel()
    {
        var manager = GetDevourerManager();
        var isMaxed = manager.IsDevourerMaxed();
        devourerMaxedPanel.Active = isMaxed;
        devourerNotMaxedPanel.Active = !isMaxed;
        if (!isMaxed)
            BuildPanel(activeGameEntity.Alive() ?? manager.activeDevourerRequestSlots[0]);
    }

    public override void UpdatePanel()
    {
        SetUpStandardEntityValues();
        mainIcon!.Active = activeGameEntity is not null;
        // With no slot the comparison is null == false, which is false, so the count is hidden
        // then as well as when the goal is met.
        secondaryText!.Active = activeGameEntity?.IsQuantityMax() == false;
        if (activeGameEntity is { } slot)
            secondaryText.Text = $"{ConvertToNiceNumber(slot.GetQuantity())}/{ConvertToNiceNumber(slot.GetMaxQuantity())}";
        var manager = GetDevourerManager();
        toggleButton.Active = !manager.IsDevourerMaxed() && manager.GetNumberOfUnlockedDevourerRequestSlots() > 1;
    }

    public void ToggleSlots()
    {
        var slots = GetDevourerManager().LiveSlots.ToList();
        // Wraps round: of three slots, index 2 leads to 0. If none matches, FindIndex gives -1 and
        // the first is shown.
        if (slots.Count > 0)
            BuildPanel(slots[(slots.FindIndex(slot => slot.entityID == activeGameEntity?.entityID) + 1) % slots.Count]);
    }

    public void ShowRequest(DevourerRequestSlot? newSlot, bool newRequest)
    {
        BuildPanel(newSlot);
        // A second meal during the pulse would otherwise leave two tweens scaling the same icon.
        iconSequence?.Kill();
        iconSequence = mainIcon!.Tween().Scale(1, 0).Scale(1.1f, .2f).Wait(.25f).Scale(1, .2f);
        if (newRequest)
            eyeShine.SetTrigger("Shine");
    }
}
