namespace Ombrelix.Game.UI.Buttons;

/// <summary>Opens a screen, perhaps on one of its tabs.</summary>
public class OpenUIButton : GameButton
{
    public UIID uiToOpen;
    public bool closeIfAlreadyOpened;

    /// <summary>The tab to open; -1 keeps the one that was last selected.</summary>
    public int setMode = -1;

    protected override void OnPressSpecific()
    {
        var screens = GetUIManager();
        if (closeIfAlreadyOpened && screens.IsActiveUI(uiToOpen))
        {
            screens.ReturnToMainScreen();
            return;
        }
        if (setMode != -1)
            screens.FindUI(uiToOpen)?.SetMode(setMode);
        screens.OpenUIByID(uiToOpen, animate: true);
    }
}
