namespace Ombrelix.Engine.Input;

/// <summary>A node that can be dragged.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>Comes after the drop, if there is one.</summary>
    void OnEndDrag(PointerEvent pointer);
}
