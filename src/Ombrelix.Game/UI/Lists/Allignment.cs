namespace Ombrelix.Game.UI.Lists;

/// <summary>Where a row that is shorter than the widest stands. A row on the right also runs from right to left.</summary>
public enum Allignment
{
    Left,
    Center,
    Right,
}
