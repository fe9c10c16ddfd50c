namespace Ombrelix.Game.UI.Dialogs;

/// <summary>The looks that a dialog comes in.</summary>
public enum ConfirmPanelType
{
    Normal,
    Store,
    Alien,
    Seasonal,
}
