/*
 * Dresses the tube in a currency's sprites through BuildBar, and shows its level through
 * UpdateProgressBar by sliding the filling rather than resizing it.
 */
namespace Ombrelix.Game.UI.Displays;

/// <summary>A tube that a currency fills from below.</summary>
public sealed class VerticalProgressBar : GameClass
{
    /// <summary>The filling, which slides up into view.</summary>
    public Node progressBar = null!;
    public float barlength;
    public Image? background;
    public Animator? mainAnimator;
    public OwnedCurrencyDisplay? ownedCurrencyDisplay;

    public void BuildBar(Currency currency)
    {
        mainAnimator?.Set = currency.animatedVerticalBarSprite;
        background?.Sprite = currency.verticalBarBackgroundSprite;
        ownedCurrencyDisplay?.UpdateOwnedCurrency(currency.entityID);
    }

    public float GetProgressPercentage(double current, double max) => ProgressBar.Fill(current, max, barlength);

    /// <summary>
    /// An empty bar sits at -barlength and a full one at 0: with a barlength of 200, 50 of 100
    /// gives 100 - 200 = -100.
    /// </summary>
    public void UpdateProgressBar(double current, double max) =>
        progressBar.At(0, GetProgressPercentage(current, max) - barlength);
}
