namespace Ombrelix.Game.UI.Screens;

/// <summary>The base of every screen. It stays active itself; showing and hiding it switches its canvases.</summary>
public class UIClass : GameClass
{
    public readonly List<Node> mainCanvases = [];

    /// <summary>The tab buttons, one for each mode.</summary>
    public readonly List<GameButton> gameButtons = [];
    public readonly List<UIAnimationElement> uIAnimationElements = [];

    public UIID uiID;
    public UIType uiType;
    public OnBackButtonPress backButtonPress;

    /// <summary>Offered whenever the screen is opened.</summary>
    public TutorialID tutorialID;

    /// <summary>Whether leaving a screen that was opened over this one comes back here.</summary>
    public bool returnable;

    /// <summary>The bar across the top that names the screen, where it has one.</summary>
    public Node? nameBar;

    int mode;

    public UIID GetUIUD() => uiID;

    public virtual bool ShouldFadeFast() => false;

    public virtual bool IsReturnable() => returnable;

    public virtual bool ShowBottomBar() => uiType != UIType.Gameworld;

    public virtual bool ShowBackButton() => uiType is not (UIType.Cinematic or UIType.Gameworld);

    /// <summary>The selected tab.</summary>
    public virtual int GetMode() => mode;

    public virtual void SetMode(int newMode) => mode = newMode;

    public virtual void Initialize() { }

    /// <summary>Answers whether the screen has used the back key itself, and so stays open.</summary>
    public virtual bool PressBackButtonClosePanel() => false;

    public virtual bool DoesBackButtonClosePanel() => backButtonPress == OnBackButtonPress.ClosePanel;

    public virtual bool DoesBackButtonCloseGame() => backButtonPress == OnBackButtonPress.CloseGame;

    public virtual void ShowMainPanel() => mainCanvases.ForEach(canvas => canvas.Active = true);

    public virtual void HideMainPanel() => mainCanvases.ForEach(canvas => canvas.Active = false);

    /// <summary>Keeps the screen drawn as it is now, whatever moves on it, as behind a dialog.</summary>
    public void HoldMainPanelStill() => mainCanvases.ForEach(canvas => canvas.HoldStill());

    public void LetMainPanelMove() => mainCanvases.ForEach(canvas => canvas.LetMove());

    public virtual void OpenPanel()
    {
        UpdatePanel(onOpen: true);
        GetTutorialManager().PlayTutorial(tutorialID);
    }

    public virtual void ClosePanel() { }

    public virtual void UpdatePanel(bool onOpen)
    {
        UpdateButtonsAndAnimations(onOpen);
        UpdateNotifications();
    }

    public virtual void UpdateButtonsAndAnimations(bool animate)
    {
        UpdateButtons();
        if (animate)
            AnimateUIElements();
    }

    public virtual void UpdateButtons()
    {
        for (var i = 0; i < gameButtons.Count; i++)
            gameButtons[i].SetInteractability(i != GetMode());
    }

    public virtual void AnimateUIElements() => uIAnimationElements.ForEach(element => element.Animate());

    public virtual void UpdateNotifications() { }

    public virtual void UpdateProgressBars() { }

    public virtual void UpdatePanelOnAction() { }

    public virtual void UpdatePanelOnSecond() { }

    public virtual void OnTutorialUpdate() { }

    public virtual void OnDragStart(GameEntity gameEntity) { }

    public virtual void OnDragEnd(GameEntity gameEntity) { }
}
