namespace Ombrelix.Game.UI.Screens;

/// <summary>Owns the screens. One is active at a time, and at most one earlier screen is remembered.</summary>
public sealed partial class UIManager : Manager, IUpdatable
{
    public readonly List<UIClass> allUI = [];

    public UIMain mainUI = null!;
    public UIInfo infoUI = null!;
    public UIShop uIShop = null!;
    public UISeasonal uISeasonal = null!;
    public UIOffline offlineUI = null!;
    public UIClass bottomBar = null!;

    /// <summary>Not among the screens, since it stays in front of whichever is open.</summary>
    public UITutorial uITutorial = null!;
    public GameButton backButton = null!;
    public GameButton seasonalBackButton = null!;

    /// <summary>None only during start-up.</summary>
    public UIClass? activeUI;
    public UIClass? lastUI;

    /// <summary>The screen that a dialog was opened over, which stays in sight, dimmed, under a dialog in the shared frame.</summary>
    public UIClass? screenBehindDialog;

    /// <summary>
    /// The screen whose bar, back button and dimming of the world are in sight: the open one, or under a dialog in the
    /// shared frame the one that the dialog was opened over, for the dialog is drawn over that screen as the player left
    /// it; unless it was asked from a dialog in a frame of its own, which stands in sight in that screen's place.
    /// </summary>
    public UIClass? ScreenInSight =>
        activeUI is UIConfirmation { screenWash.Active: true, DialogInSightBehind: null } && screenBehindDialog is { } behind
            ? behind
            : activeUI;

    // A dialog that sent the player on to another screen, which is where Back from that screen leads: the refills, say,
    // whose No Adverts opens the shop. The player left the dialog, not the screen that it was opened over.
    sealed record DialogLeft(
        UIClass Screen, UIID Over, ConfirmID ConfirmID, GameEntity? Entity, ConfirmPanelType Look, DungeonTile? Tile,
        int ExtraInt, float ExtraFloat);

    DialogLeft? dialogLeft;

    UIConfirmation? confirmationUI;

    public event UpdateTimeNow? updateTime;

    public override void InitializeManager()
    {
        allUI.ForEach(screen => screen.Initialize());
        mainScreenMessagePanel.Alpha = mainScreenMessageText.Alpha = 0;
        OpenUIByID(UIID.Main, animate: true);
        UpdateTutorial();
        FadeOut();
        uITutorial.ShowMainPanel();
    }

    public override void ActionsPerSecond()
    {
        activeUI?.UpdatePanelOnSecond();
        updateTime?.Invoke();
    }

    public void Update()
    {
        // A toast raised outside a frame has not begun to show by the next, and is already the screen's that opens in it.
        if (mainScreenMessagePanel.Alpha > 0 || Scene.Frame - toastFrame <= 1)
        {
            EndToastOfAnotherScreen();
            PlaceToast(fresh: false);
        }
        if (Scene.Input.WasPressed(Key.Back) && GetTutorialManager().activeTutorialEntity is null && !Services.Adverts.IsShowing)
            PressReturnButton();
        focusedLastFrame = Scene.Input.Focused as Node;
    }

    public UIClass? FindUI(UIID uiID) => allUI.Find(screen => screen.uiID == uiID);

    public bool IsActiveUI(UIID uiID) => activeUI?.uiID == uiID;

    public UIConfirmation GetConfirmationUI() => confirmationUI ??= (UIConfirmation)FindUI(UIID.Confirmation)!;

    public void OpenUIByID(UIID uiID, bool animate) => Open(uiID, runOpenScript: true, animate);

    /// <summary>Comes back to a screen without its opening sound, animations and tutorial.</summary>
    public void OpenUIByIDNoRefresh(UIID uiID, bool animate) => Open(uiID, runOpenScript: false, animate);

    /// <summary>Closes the open dialog for a screen, from which Back comes back to the dialog.</summary>
    public void OpenUIFromDialog(UIID uiID, Action open)
    {
        var confirmation = GetConfirmationUI();
        if (confirmation.activeConfirmPanel is not { } dialog || FindUI(uiID) is not { } screen)
        {
            open();
            return;
        }
        var left = new DialogLeft(screen, screenBehindDialog?.uiID ?? GetDefaultRoomUI(), dialog.confirmID,
            dialog.activeGameEntity, dialog.confirmPanelType, dialog.dungeonTile, dialog.extraInt, dialog.extraFloat);
        confirmation.PressMoreButton();
        open();
        dialogLeft = activeUI == screen ? left : null;
    }

    public void OpenDefaultUI() => OpenUIByID(GetDefaultRoomUI(), animate: true);

    public UIID GetDefaultRoomUI() => GetRoom() switch
    {
        Room.Lobby => UIID.Lobby,
        Room.Vault => UIID.Vault,
        Room.Event => GetEventManager().IsEventOver() ? UIID.EventShop : UIID.Event,
        Room.Seasonal => GetSeasonalManager().IsInActiveSeasonalPeriod() ? UIID.Seasonal : UIID.SeasonalShop,
        _ => UIID.Main,
    };

    public void ReturnToMainScreen() => GetLairManager().EnterDefaultRoomState();

    public void OpenInfoPanel(PhysicalEntity entity)
    {
        infoUI.activePhyiscalEntity = entity;
        OpenUIByID(UIID.Info, animate: true);
    }

    public void UpdateSpawnInfoPanel(CharacterEntity character) => mainUI.spawnInfoPanel.ShowSpawn(character);

    public void OpenLockMode()
    {
        GetLairManager().GetActiveRoomManager().SetActiveTile(null, showSelector: true);
        OpenUIByID(UIID.Lock, animate: true);
    }

    public void PressReturnButton()
    {
        if (IsActiveUI(UIID.Confirmation))
            GetConfirmationUI().PressDenyButton();
        else
            LeaveUI();
    }

    /// <summary>Goes back to the previous screen, or without one to the room's own, behind which there is nothing.</summary>
    public void LeaveUI()
    {
        if (IsActiveUI(UIID.PrestigeSequence))
            return;
        if (dialogLeft is { } left && activeUI == left.Screen)
        {
            dialogLeft = null;
            if (left.Over == GetDefaultRoomUI())
                ReturnToMainScreen();
            else
                OpenUIByIDNoRefresh(left.Over, animate: false);
            ShowConfirmPanel(left.ConfirmID, left.Entity, left.Look, left.Tile, left.ExtraInt, left.ExtraFloat);
        }
        else if (activeUI?.DoesBackButtonCloseGame() == true)
            Scene.Stage.RequestQuit();
        else if (activeUI?.DoesBackButtonClosePanel() == true && activeUI.PressBackButtonClosePanel())
            lastUI = null;
        else if (lastUI is null || IsActiveUI(GetDefaultRoomUI()))
            ReturnToMainScreen();
        else
            ReturnToLastUI(lastUI);
    }

    /// <summary>Clears the way for the offline screen, but never cuts the prestige sequence short.</summary>
    public void CloseForOffline()
    {
        if (IsActiveUI(UIID.Confirmation))
            GetConfirmationUI().PressDenyButton();
        else if (!IsActiveUI(UIID.PrestigeSequence))
            ReturnToMainScreen();
    }

    public void ClosePanel()
    {
        activeUI?.ClosePanel();
        GetGameManager().InteractedWithGame();
        PlayGenericUISound(GenericUISounds.UIClose);
    }

    public void HideEverything()
    {
        HidePanels();
        HideBackground();
        bottomBar.HideMainPanel();
    }

    /// <summary>Refreshes the open screen after something that it shows has changed.</summary>
    public void UpdatePanels()
    {
        activeUI?.UpdatePanel(onOpen: false);
        UpdateProgressBars();
        UpdateTutorial();
    }

    public void UpdateProgressBars() => activeUI?.UpdateProgressBars();

    public void UpdatePanelOnAction() => activeUI?.UpdatePanelOnAction();

    public void UpdateTutorial()
    {
        uITutorial.UpdatePanel(onOpen: false);
        activeUI?.OnTutorialUpdate();
    }

    public void UpdateBottomBar(bool animate)
    {
        var screen = ScreenInSight;
        backButton.Active = seasonalBackButton.Active = screen?.ShowBackButton() == true;
        if (screen?.ShowBottomBar() != true)
        {
            bottomBar.HideMainPanel();
            return;
        }
        bottomBar.ShowMainPanel();
        bottomBar.UpdatePanel(onOpen: false);
        if (animate)
            bottomBar.AnimateUIElements();
    }

    void ReturnToLastUI(UIClass screen)
    {
        OpenUIByIDNoRefresh(screen.uiID, animate: false);
        lastUI = null;
    }

    void Open(UIID uiID, bool runOpenScript, bool animate)
    {
        if (FindUI(uiID) is { } screen)
            SetActivePanel(screen, runOpenScript, animate);
        GetGameManager().InteractedWithGame();
    }

    void SetActivePanel(UIClass newUI, bool runOpenScript, bool animate)
    {
        if (newUI != activeUI)
        {
            // Screens opened on the way, such as an offer's info, lead back to it; the room's own means it was left.
            if (newUI.uiID == GetDefaultRoomUI())
                dialogLeft = null;
            // What the dialog's buttons did is told at the control that opened it, once the dialog has closed.
            if (newUI.uiID == UIID.Confirmation && activeUI is not null)
                dialogOpener = (Scene.Input.Focused as Node ?? focusedLastFrame) is { IsActiveInScene: true } opener
                    ? (activeUI, AreaOf(opener, opener.Size)) : null;
            else if (newUI != screenBehindDialog)
                dialogOpener = null;
            HidePanels();
            lastUI = activeUI?.IsReturnable() == true ? activeUI : null;
            screenBehindDialog?.LetMainPanelMove();
            screenBehindDialog = newUI.uiID == UIID.Confirmation ? activeUI : null;
            activeUI = newUI;
        }
        newUI.ShowMainPanel();
        DimWorld();
        UpdateBottomBar(animate);
        if (runOpenScript)
            OpenPanel();
        else
            UpdatePanels();
    }

    void OpenPanel()
    {
        activeUI?.OpenPanel();
        UpdateProgressBars();
        PlayGenericUISound(GenericUISounds.UIOpen);
        UpdateTutorial();
    }

    /// <summary>Dims the world behind the screen in sight, as that screen asks.</summary>
    public void DimWorld()
    {
        if (ScreenInSight is { uiType: UIType.Normal } screen)
            ShowBackground(activeUI!.ShouldFadeFast() || screen != activeUI);
        else
            HideBackground();
    }

    void HidePanels() => allUI.ForEach(screen => screen.HideMainPanel());
}
