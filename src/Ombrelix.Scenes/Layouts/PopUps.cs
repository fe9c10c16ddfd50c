namespace Ombrelix.Scenes.Layouts;

/// <summary>The short effects that stand beside a piece in the world, sized in tiles, and the one for the screen.</summary>
public static class PopUps
{
    const float SplashSeconds = .5f;

    static readonly string[] Resources = ["Mana", "Slime", "DarkEnergy", "Honey"];

    /// <summary>A burst for each thing that can be produced.</summary>
    public static AnimationSet Splashes { get; } = new([.. Resources.Append("Soul").Select(name =>
        new AnimationState(Art.Get("Splash" + name), Motion.Burst, SplashSeconds) { Trigger = name, Duration = SplashSeconds })]);

    /// <summary>An icon and an amount, both unseen until there is something to show.</summary>
    public static ResourceDisplayElement FloatingAmount(float size = .26f) => Dress(new ResourceDisplayElement(), size);

    public static ResourceDisplayElementWithExtraText FloatingAmountWithLine(float size = .26f)
    {
        var line = WorldText(size).Tinted(Palette.Gold.Base).At(0, size * 1.3f);
        return Dress(new ResourceDisplayElementWithExtraText { extraText = line }.With(line), size);
    }

    public static ResourceAnimationElement Splash()
    {
        var splash = new ResourceAnimationElement { resourceSounds = [.. Resources.Select(name => Sounds.Get("Resource" + name))] };
        splash.resourceSplashAnimator = splash.Add(WorldPicture());
        splash.SetUpAnimator(Splashes);
        return splash;
    }

    public static TextDisplayElement WorldLabel(float size = .24f)
    {
        var label = WorldText(size).Tinted(Color.Clear);
        return new TextDisplayElement { textToShow = label }.With(label);
    }

    /// <summary>The amount that pulses by a currency's bar.</summary>
    public static ResourceGainedElement Gain(float size = 40)
    {
        var label = Figure(size: size);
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
