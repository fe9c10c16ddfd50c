using Ombrelix.Scenes.Layouts;

namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Finds a control that looks alive and answers nothing: a greyed button that a press leaves without a word. What has
/// nothing to do should read as text, and what is shut for now should say why when it is pressed.
/// </summary>
static class DeadControls
{
    public static IEnumerable<string> FindFaults(Scene scene, IReadOnlyList<Node> shown)
    {
        if (scene.Find<GameManager>()?.uiManager is not { } ui)
            return [];
        var screen = Coverings.ScreenOf(ui);
        return from button in shown.OfType<Button>()
               where !button.Interactable && IsGreyed(button) && button.Parent is GameButton { } control
                   && !control.AnswersWhenShut() && LayoutAudit.CanBeReached(button)
               select $"On {screen}, the button {LayoutAudit.Describe(button)} looks greyed but a press on it says nothing";
    }

    static bool IsGreyed(Button button) =>
        (button.Shown is ChangingSprite changing ? changing.Current : button.Shown) == Layout.DisabledButton;
}
