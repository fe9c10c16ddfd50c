namespace Ombrelix.Game.UI.Screens;

/// <summary>What the back key does on a screen, beyond leaving it.</summary>
public enum OnBackButtonPress
{
    Nothing,
    CloseGame,
    ClosePanel,
}
