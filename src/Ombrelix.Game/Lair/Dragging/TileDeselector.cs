namespace Ombrelix.Game.Lair.Dragging;

/// <summary>Lies behind a board; a tap that reaches it clears the selection.</summary>
public sealed class TileDeselector : GameClass, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (Scene.Input.Focused is null)
            GetLairManager().DeselectAllActiveTiles();
    }
}
