namespace Ombrelix.Engine.Input;

/// <summary>A press and a release on the same node with no drag in between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
