/*
 * Fades a single world label in with new text, and out again over .1 seconds or at once.
 */
namespace Ombrelix.Game.UI.PopUps;

/// <summary>A label in the world that fades in and out.</summary>
public sealed class TextDisplayElement : GameClass
{
    const float FadeSeconds = .1f;

    public Label textToShow = null!;

    /// <summary>
    /// For the same number this lies one above the amount label of ResourceDisplayElement, which
    /// uses number + 3.
    /// </summary>
    public void UpdateSortingOrder(int number) => textToShow.SortingOrder = number + 4;

    public void ShowElement(string text)
    {
        textToShow.Color = Color.White;
        textToShow.Text = text;
        textToShow.Tween().Fade(1, FadeSeconds);
    }

    public void HideElement(bool instant) => textToShow.Tween().Fade(0, instant ? 0 : FadeSeconds);
}
