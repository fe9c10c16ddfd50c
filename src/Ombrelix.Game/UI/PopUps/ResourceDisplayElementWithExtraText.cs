/*
 * Adds a third bouncing node to the icon and amount of the base class, with its own place of rest
 * and tween.
 */
namespace Ombrelix.Game.UI.PopUps;

/// <summary>A bouncing amount with a second line that says what it is for.</summary>
public sealed class ResourceDisplayElementWithExtraText : ResourceDisplayElement
{
    public Label extraText = null!;

    Vector2 startingPosition3;
    Tween? sequence3;

    public override void Initialize(Sprite? icon, bool hideIcon)
    {
        base.Initialize(icon, hideIcon);
        // The running bounce is completed before the position is read, or a point in mid-bounce
        // would be kept as the place of rest.
        sequence3?.Complete();
        extraText.Enabled = false;
        startingPosition3 = extraText.Position;
    }

    public override void UpdateSortingOrder(int number)
    {
        base.UpdateSortingOrder(number);
        extraText.SortingOrder = number + 3;
    }

    public override void ShowTextWithExtra(string text, string extra, Sprite? icon)
    {
        ShowText(text, icon);
        extraText.Text = extra;
        extraText.Enabled = true;
        sequence3 = Bounce(extraText, startingPosition3, sequence3);
    }

    /// <summary>
    /// The amount's tween in ShowText makes this call, so the extra line disappears together with
    /// the amount and needs no callback of its own.
    /// </summary>
    public override void ShownText()
    {
        extraText.Enabled = false;
        base.ShownText();
    }
}
