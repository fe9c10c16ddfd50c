/*
 * Shows one tab at a time, chosen by the mode that the cheat manager stores. SetMode writes the
 * mode and calls UpdatePanel, which sets buttons, tabs and labels from the managers' present
 * values.
 */
namespace Ombrelix.Game.DevTools;

/// <summary>The cheat dialog: its tabs, and a line that shows how far the game has come.</summary>
public sealed class UIConfirmDeveloperCheatPanel : UIConfirmPanel
{
    public GameButton[] navButtons = [];
    public UIPanel[] subPanels = [];
    public Label devourerLevel = null!;
    public Label taskLevel = null!;
    public Label prestigelevel = null!;
    public Label devourerMaxLevel = null!;

    public int GetMode() => GetCheatManager().GetDevCheatPanelMode();

    public void SetMode(int number)
    {
        GetCheatManager().SetDevCheatPanelMode(number);
        UpdatePanel();
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        for (var i = 0; i < navButtons.Length; i++)
        {
            // Buttons and tabs are paired by position, so there must be a tab for every button, in
            // the same order.
            navButtons[i].OverrideButton(i == GetMode());
            subPanels[i].Active = i == GetMode();
        }
        // Only the open tab is brought up to date; the others wait until they are chosen.
        subPanels[GetMode()].UpdatePanel();
        prestigelevel.Text = ConvertToFullNumber(GetPrestigeManager().GetPrestigeLevel());
        devourerLevel.Text = ConvertToFullNumber(GetDevourerManager().devourerLevel.GetQuantity());
        devourerMaxLevel.Text = ConvertToNiceNumber(GetDevourerManager().GetMaxDevourerLevel());
        // Without an active tier the label keeps its last text.
        if (GetTaskManager().GetActiveTaskHolder() is { } tier)
            taskLevel.Text = ConvertToFullNumber(tier.tierLevel);
    }
}
