namespace Ombrelix.Game.Events.Screens;

/// <summary>The screen of the Event room while its event runs.</summary>
public sealed class UIEvent : UIRoom
{
    public UISellPanel sellPanel = null!;
    public EventTimeRemainingDisplay eventTimeRemainingDisplay = null!;
    public UIInventoryPanel uIInventoryPanel = null!;
    public ScoreCurrencyDisplay eventScore = null!;

    public override DungeonTile? GetActiveTile() => GetEventManager().GetActiveTile();

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        eventTimeRemainingDisplay.UpdateTime();
        sellPanel.BuildPanel(GetSelectedEntity());
        eventScore.UpdateConfirmButton();
        UpdateInventoryPanel();
    }

    public override void UpdatePanelOnSecond()
    {
        base.UpdatePanelOnSecond();
        eventTimeRemainingDisplay.UpdateTime();

        // This is then no longer the room's screen, and would not follow the selection any more.
        if (GetEventManager().IsEventOver() && DraggedInstance is null)
            GetUIManager().ReturnToMainScreen();
    }

    public void UpdateInventoryPanel() => uIInventoryPanel.SetUpPanel();
}
