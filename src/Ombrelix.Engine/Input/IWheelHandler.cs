namespace Ombrelix.Engine.Input;

/// <summary>A node that the wheel scrolls.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
