namespace Ombrelix.Game.UI.Displays;

/// <summary>One entry of a drop table: what drops, and how often.</summary>
public sealed class DropTableDisplayElement : Node
{
    public Image icon = null!;
    public Label chance = null!;
}
