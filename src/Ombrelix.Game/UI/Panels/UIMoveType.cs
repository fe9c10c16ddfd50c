namespace Ombrelix.Game.UI.Panels;

/// <summary>The direction in which an element slides in.</summary>
public enum UIMoveType
{
    UpSlightly,
    DownSlightly,
    RightSlightly,
    LeftSlightly,
}
