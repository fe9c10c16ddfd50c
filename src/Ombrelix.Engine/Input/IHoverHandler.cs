namespace Ombrelix.Engine.Input;

/// <summary>A node that hears the pointer come over it and leave it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
