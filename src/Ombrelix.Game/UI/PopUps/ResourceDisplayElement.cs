/*
 * Bounces an icon and an amount from their places of rest. Initialize must run first, since it
 * records those places and whether the icon hides between bounces. ShowText then starts one tween
 * for each node, and the amount's tween ends by calling ShownText, which hides what should not
 * stay.
 */
namespace Ombrelix.Game.UI.PopUps;

/// <summary>An amount and an icon that bounce up beside their owner, in the world.</summary>
public class ResourceDisplayElement : GameClass
{
    public Image sprite = null!;
    public Label amountText = null!;

    bool hideIcon;
    Vector2 startingPosition;
    Vector2 startingPosition2;
    Tween? sequence1;
    Tween? sequence2;

    public virtual void Initialize(Sprite? icon, bool hideIcon)
    {
        this.hideIcon = hideIcon;
        sprite.Sprite = icon;
        sprite.Enabled = !hideIcon;
        amountText.Enabled = false;

        // A bounce that is under way must not be taken for the place of rest.
        sequence1?.Complete();
        sequence2?.Complete();
        (startingPosition, startingPosition2) = (sprite.Position, amountText.Position);
    }

    public virtual void UpdateSortingOrder(int number)
    {
        sprite.SortingOrder = number + 2;
        amountText.SortingOrder = number + 3;
    }

    public void ShowText(string text, Sprite? icon)
    {
        sprite.Sprite = icon;
        amountText.Text = text;
        sprite.Enabled = amountText.Enabled = true;
        // The numbers cross over: sequence2 moves the icon around startingPosition, while
        // sequence1 moves the amount around startingPosition2.
        sequence2 = Bounce(sprite, startingPosition, sequence2);
        sequence1 = Bounce(amountText, startingPosition2, sequence1).Call(ShownText);
    }

    public virtual void ShowTextWithExtra(string text, string extra, Sprite? icon) => ShowText(text, icon);

    public virtual void ShownText()
    {
        amountText.Enabled = false;
        // Without hideIcon the icon stays in sight after the bounce, and only the amount
        // disappears.
        if (hideIcon)
            sprite.Enabled = false;
    }

    protected static Tween Bounce(Node node, Vector2 rest, Tween? running)
    {
        running?.Kill();
        // The first move puts the node back at rest, so a bounce that interrupts another does not
        // start from a displaced position; the last one clears any drift left by the punch.
        return node.Tween().Move(rest, 0).Punch(new(0, .3f), 1, vibrations: 7).Move(rest, 0);
    }
}
