namespace Ombrelix.Game.Events.Screens;

/// <summary>Confirms the right to build something in an event.</summary>
public sealed class UIConfirmPanelUnlockEventStation : UIConfirmPanel
{
    public Label unlockWarning = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        unlockWarning.Text = (activeGameEntity as BonusEntityUnlockEventStation)?.unlockWarning ?? "";
    }
}
