namespace Ombrelix.Game.UI.Buttons;

/// <summary>The dot that says something new is waiting.</summary>
public class NotificationPoint : GameClass
{
    public required Image image;
    public GameButton? linkedButton;

    public virtual void ShowNotification(bool state) => image.Enabled = state;

    public bool PassedButtonRequirement() => linkedButton?.CheckRequirement() ?? true;
}
