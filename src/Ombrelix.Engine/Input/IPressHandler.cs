namespace Ombrelix.Engine.Input;

/// <summary>A node that hears the pointer go down on it and come up again.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
