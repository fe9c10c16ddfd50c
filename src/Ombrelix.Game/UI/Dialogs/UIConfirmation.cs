namespace Ombrelix.Game.UI.Dialogs;

/// <summary>The screen that shows every dialog. It holds the open one, and at most one hidden under it.</summary>
public sealed partial class UIConfirmation : UIClass
{
    public readonly List<ConfirmTemplate> confirmPanels = [];
    public readonly List<ConfirmTemplate> shopConfirmPanels = [];
    public readonly List<ConfirmTemplate> alienConfirmPanels = [];
    public readonly List<ConfirmTemplate> seasonalConfirmPanels = [];

    public UIConfirmPanel? activeConfirmPanel;
    public UIConfirmPanel? backupConfirmPanel;

    UIID oldUIID;
    bool fadeFast;

    bool IsOpen => GetUIManager().activeUI == this;

    /// <summary>Whether a dialog that came up unasked is open here, or hidden under another, waiting for its answer.</summary>
    public bool AwaitsAnswer() =>
        IsOpen && (activeConfirmPanel?.ReturnsToAnyScreen() == true || backupConfirmPanel?.ReturnsToAnyScreen() == true);

    public List<ConfirmTemplate> GetTemplates(ConfirmPanelType confirmPanelType) => confirmPanelType switch
    {
        ConfirmPanelType.Normal => confirmPanels,
        ConfirmPanelType.Store => shopConfirmPanels,
        ConfirmPanelType.Alien => alienConfirmPanels,
        ConfirmPanelType.Seasonal => seasonalConfirmPanels,
        _ => [],
    };

    public override bool ShouldFadeFast() => fadeFast;

    // A dialog in its own frame keeps its bar, dimmed, under a dialog asked from it.
    public override bool ShowBottomBar() =>
        (activeConfirmPanel?.ShowBottomBar() ?? false) || (DialogInSightBehind?.ShowBottomBar() ?? false);

    public override bool ShowBackButton() =>
        (activeConfirmPanel?.ShowBackButton() ?? false) || (DialogInSightBehind?.ShowBackButton() ?? false);

    public SpendCurrencyBundle? GetPurchaseRequirement() => activeConfirmPanel?.GetPurchaseRequirement();

    public void ShowConfirmPanelNow(
        ConfirmID confirmID, GameEntity? entity, ConfirmPanelType confirmPanelType,
        DungeonTile? dungeonTile, int extraInt, float extraFloat)
    {
        // Dialogs that were left behind when another screen opened must not come back from under this one.
        if (!IsOpen)
            DestroyPanels();
        HideActivePanel();
        oldUIID = GetUIManager().activeUI?.uiID ?? UIID.None;
        fadeFast = confirmID == ConfirmID.EatWarning;
        GetUIManager().OpenUIByID(UIID.Confirmation, animate: true);

        if (GetTemplates(confirmPanelType).Find(template => template.ConfirmID == confirmID) is not { } found)
        {
            Log.Error($"There is no dialog {confirmID} in the look {confirmPanelType}.");
            return;
        }
        var dialog = activeConfirmPanel = holder.Add(found.Create());
        dialog.SetExtraValues(dungeonTile, extraInt, extraFloat);
        dialog.BuildPanel(entity);
        // A dialog that keeps its frame still brings in its own parts instead.
        if (!dialog.AnimateHolder())
            dialog.AnimateUIElements();
        UpdatePanel(onOpen: true);
        AnimateUIElements();
        GetTutorialManager().PlayTutorial(dialog.tutorialID);
    }

    public void PressConfirmButton()
    {
        if (activeConfirmPanel is not { } dialog)
            return;
        var expectsFollowUp = dialog.isPurchasePanel
            && dialog.activeGameEntity?.ShowConfirmOnPurchase() is not (null or ConfirmID.None);
        var isDone = dialog.PressConfirmButton();
        if (activeConfirmPanel is null)
        {
            LeaveConfirmUI();
        }
        else if (isDone && activeConfirmPanel == dialog)
        {
            if (expectsFollowUp)
                DestroyPanels();
            LeaveConfirmUI();
        }
        else if (isDone && backupConfirmPanel == dialog)
        {
            // The purchase has opened a dialog of its own, which takes the place of this one.
            ClearBackUp();
        }
    }

    public void PressDenyButton()
    {
        var dismissed = activeConfirmPanel;
        LeaveConfirmUI();
        dismissed?.OnDismissed();
    }

    /// <summary>Closes both dialogs, and the screen that they were opened from unless that is the room's own.</summary>
    public void PressMoreButton()
    {
        ClearBackUp();
        LeaveConfirmUI();
        if (!GetUIManager().IsActiveUI(GetUIManager().GetDefaultRoomUI()))
            GetUIManager().LeaveUI();
    }

    /// <summary>Clears the way for a dialog that replaces the open one. The host stays the active screen.</summary>
    public void DestroyPanels()
    {
        Discard(ref activeConfirmPanel);
        ClearBackUp();
    }

    public void ClearBackUp()
    {
        var wasInSight = DialogInSightBehind is not null;
        Discard(ref backupConfirmPanel);
        // Without the dialog that stood behind it, the open one shows over the screen again, with its bar and dimming.
        if (wasInSight && IsOpen && activeConfirmPanel is not null)
            UpdatePanel(onOpen: false);
    }

    public void LeaveConfirmUI()
    {
        var screens = GetUIManager();
        var canReturn = activeConfirmPanel is not null && oldUIID != UIID.Confirmation
            && (activeConfirmPanel.ReturnsToAnyScreen() || screens.FindUI(oldUIID)?.IsReturnable() == true);
        Discard(ref activeConfirmPanel);
        if (backupConfirmPanel is not null)
        {
            (activeConfirmPanel, backupConfirmPanel) = (backupConfirmPanel, null);
            BringForward(activeConfirmPanel);
            UpdatePanel(onOpen: false);
        }
        else if (canReturn)
        {
            screens.OpenUIByIDNoRefresh(oldUIID, animate: false);
        }
        else if (IsOpen)
        {
            screens.LeaveUI();
        }
    }

    static void Discard(ref UIConfirmPanel? dialog)
    {
        dialog?.Hidden().Destroy();
        dialog = null;
    }

    void HideActivePanel()
    {
        if (activeConfirmPanel is null)
            return;
        ClearBackUp();
        (backupConfirmPanel, activeConfirmPanel) = (activeConfirmPanel, null);
        // One that fills the view as a screen does is what the player asked the next one from, so it stays in sight
        // under it, dimmed, as a screen would; one in the shared frame gives the frame up to the next.
        if (backupConfirmPanel.hideMainPanel)
            KeepBehind(backupConfirmPanel);
        else
            backupConfirmPanel.Hidden();
    }
}
