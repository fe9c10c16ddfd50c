namespace Ombrelix.Game.Lair.Dragging;

/// <summary>The frame round the selected tile.</summary>
public sealed class TileSelector : TileMarker
{
    public Image backSprite = null!;

    public void UpdateSelector(int tileNumber) => backSprite.SortingOrder = tileNumber * 10 - 2;
}
