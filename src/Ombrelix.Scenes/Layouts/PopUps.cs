namespace Ombrelix.Scenes.Layouts;

/// <summary>Amounts that show for a moment: in the world, sized in tiles, or on the screen.</summary>
public static class PopUps
{
    /// <summary>An icon and an amount, both unseen until there is something to show.</summary>
    public static ResourceDisplayElement FloatingAmount(float size = .26f) => Dress(new ResourceDisplayElement(), size);

    public static ResourceDisplayElementWithExtraText FloatingAmountWithLine(float size = .26f)
    {
        var line = WorldText(size).Tinted(Palette.Gold.Base).At(0, size * 1.3f);
        return Dress(new ResourceDisplayElementWithExtraText { extraText = line }.With(line), size);
    }

    /// <summary>The amount that pulses by a currency's bar, shrinking to the width given.</summary>
    public static ResourceGainedElement Gain(float size = 40, float width = 0)
    {
        // A gain shows for a moment, so it may shrink to its room further than a figure that stays, but no further
        // than can be read in the smallest window.
        var label = Figure(width: width, size: size);
        label.MinFontSize = 21;
        label.Scale = Vector2.Zero;
        return new ResourceGainedElement { amountText = label }.With(label);
    }

    static T Dress<T>(T element, float size) where T : ResourceDisplayElement
    {
        element.sprite = Icon(size * 1.3f).At(-size * 1.15f, 0);
        element.amountText = WorldText(size).Left().Sized(size * 8, size * 1.25f).Pin(Edge.Left, -size * .45f);
        element.With(element.sprite, element.amountText).Initialize(null, hideIcon: true);
        return element;
    }
}
