namespace Ombrelix.Engine.Input;

/// <summary>A node that takes what is dropped on it.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
