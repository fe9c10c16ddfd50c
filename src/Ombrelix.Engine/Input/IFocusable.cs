namespace Ombrelix.Engine.Input;

/// <summary>A control that takes the focus when it is pressed.</summary>
public interface IFocusable
{
    void OnFocus(bool hasFocus) { }
}
