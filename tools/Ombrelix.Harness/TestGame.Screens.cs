namespace Ombrelix.Harness;

// Screens, dialogs and toasts.
public sealed partial class TestGame
{
    public UIManager UI => Manager.uiManager;

    public UIID ActiveScreen => UI.activeUI?.uiID ?? UIID.None;

    /// <summary>The dialog that is on show.</summary>
    public UIConfirmPanel? Dialog => ActiveScreen == UIID.Confirmation ? UI.GetConfirmationUI().activeConfirmPanel : null;

    public ConfirmID OpenDialog => Dialog?.confirmID ?? ConfirmID.None;

    /// <summary>The text of the toast, for as long as it can be seen.</summary>
    public string? Toast => UI.mainScreenMessageText is { Alpha: > 0 } toast ? toast.Text : null;

    /// <summary>Opens a screen without going to its button, and waits for it to come to rest.</summary>
    public UIClass Open(UIID uiID, int? tab = null)
    {
        var screen = UI.FindUI(uiID) ?? throw new InvalidOperationException($"There is no screen {uiID}.");
        if (tab is { } mode)
            screen.SetMode(mode);
        UI.OpenUIByID(uiID, animate: true);
        Settle();
        return screen;
    }

    /// <summary>Opens a dialog without going to its button, and waits for it to come to rest.</summary>
    public UIConfirmPanel Open(ConfirmID confirmID, GameEntity? entity, ConfirmPanelType look = ConfirmPanelType.Normal)
    {
        UI.ShowConfirmPanel(confirmID, entity, look);
        Settle();
        return Dialog!;
    }

    public void Confirm() => Tap(UI.GetConfirmationUI().confirmButton);

    public void Deny() => Tap(UI.GetConfirmationUI().denyButton);

    /// <summary>The panel on show for an entity; in a list, it can be scrolled to and tapped.</summary>
    public UIPanel PanelOf(EntityID entityID) => Find<UIPanel>(panel => panel.activeGameEntity?.entityID == entityID);
}
