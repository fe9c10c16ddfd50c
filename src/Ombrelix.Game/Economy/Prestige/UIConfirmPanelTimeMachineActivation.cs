/*
 * Shows what a trip would pay and sets it against the goal for the Devourer's highest level.
 * UpdatePanel works out both figures afresh from PrestigeManager. Confirming resets nothing: it
 * only opens the prestige sequence, and only if the checks pass.
 */
namespace Ombrelix.Game.Economy.Prestige;

/// <summary>The last question before a prestige, with a warning if it would not raise the Devourer's highest level.</summary>
public sealed class UIConfirmPanelTimeMachineActivation : UIConfirmPanel
{
    public Node warningPanel = null!;
    public Label warningText = null!;

    public override bool ShowDenyButton() => true;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        secondaryText?.Text = "+" + ConvertToNiceNumber(GetPrestigeManager().GetTotalPrestigeAmount());
        UpdateWarningPanel();
    }

    public override bool PressConfirmButton()
    {
        // Only a check: it fails if Vurizi holds something, which it tells the player, or if the
        // Devourer's level is too low.
        if (GetPrestigeManager().AttempToPrestige())
            GetUIManager().OpenUIByID(UIID.PrestigeSequence, animate: true);
        return false;
    }

    void UpdateWarningPanel()
    {
        var prestige = GetPrestigeManager();
        var (total, goal) = (prestige.GetTotalPrestigeAmount(), prestige.GetShardGoal());
        warningPanel.Active = !prestige.devourerMaxLevel.IsQuantityMax();
        // Exactly reaching the goal is enough, as in PrestigeActions: 500 of 500 promises the
        // prize, 499 warns.
        warningText.Color = total < goal ? GetColorManager().cannotAfford : Color.White;
        warningText.Text = total < goal
            ? "Warning! Activating the Time Machine won't earn enough Time Shards to permanently increase the Devourer's "
              + $"Max Lvl. ({ConvertToNiceNumber(total)}/{ConvertToNiceNumber(goal)})"
            : $"Activating the Time Machine will {prestige.GetShardGoalPrize()}";
    }
}
