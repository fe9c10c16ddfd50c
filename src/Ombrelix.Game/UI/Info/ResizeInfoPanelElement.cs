namespace Ombrelix.Game.UI.Info;

/// <summary>Fits the card of a small info panel to its icon and up to three figures.</summary>
public sealed class ResizeInfoPanelElement : GameClass
{
    const int MostFigures = 3;

    public Node panels = null!;
    public Node icon = null!;
    public Node backGround = null!;

    public void ResizeInfoPanel(int count)
    {
        count = Math.Min(count, MostFigures);
        backGround.Width = 100 * count + 195;
        icon.X = -50 * count;
        panels.X = 50 * count - 75;
    }
}
