namespace Ombrelix.Scenes.UI;

/// <summary>The bar along the bottom of a screen in its four looks, and the back buttons on it.</summary>
static class BottomBars
{
    /// <summary>Where the back buttons stand.</summary>
    public const float ButtonY = -942;

    /// <summary>The top of the bar's rim.</summary>
    public const float Top = StripY + StripHeight / 2;

    const float StripY = -988;
    const float StripHeight = 260;

    public static Node Build(UIBuilder ui)
    {
        var screens = ui.Manager;
        screens.backButton = BackButton(ui, ConfirmPanelType.Normal);
        screens.seasonalBackButton = BackButton(ui, ConfirmPanelType.Seasonal);
        var usualBack = Group(screens.backButton);
        var bar = new UIBottomBar
        {
            normalBottomBar = Strip(ui, ConfirmPanelType.Normal, "IconStar"),
            storeBottomBar = Strip(ui, ConfirmPanelType.Store, "CurrencyGems"),
            alienBottomBar = Strip(ui, ConfirmPanelType.Alien, "CurrencyShard"),
            seasonalBottomBar = new InPlaceOf(usualBack).Hidden().With(Strip(ui, ConfirmPanelType.Seasonal, "IconGift")),
        };
        var strips = Group(bar.normalBottomBar, bar.storeBottomBar, bar.alienBottomBar, bar.seasonalBottomBar);
        bar.seasonalBottomBar.Add(screens.seasonalBackButton);
        screens.bottomBar = UIBuilder.WithCanvas(bar, strips.Sliding(UIMoveType.UpSlightly, bar.uIAnimationElements));
        return Group(bar, usualBack).Fill();
    }

    // It runs on past the edges of the view, so that only its top rim shows, and in a wide window on across the bands
    // to the window's edges, where it would otherwise read as a panel the column's width over the dimmed room.
    static Image Strip(UIBuilder ui, ConfirmPanelType look, string ornament)
    {
        var strip = Panel(1240, StripHeight, ui.CardBox(look));
        strip.ReachesWindowSides = true;
        return strip.At(0, StripY).With(Ornament(ornament, -340), Ornament(ornament, 340));
    }

    static Image Ornament(string picture, float x) => Icon(72, picture).Tinted(Color.White.WithAlpha(.22f)).At(x, 44);

    static GameButton BackButton(UIBuilder ui, ConfirmPanelType look)
    {
        var contents = Row(10, Icon(68, "IconBack"), Title("Back", 130, 44));
        var button = Button(new GameButton { onPress = ui.Manager.PressReturnButton }, contents, 340, 120);
        button.mainButton.Sprite = button.unpressedState = ui.Themed(look, colours => Boxes.Raised(colours.Accent));
        button.pressedState = ui.Themed(look, colours => Boxes.Sunk(colours.Accent));
        return button.At(0, ButtonY).Hidden();
    }

    /// <summary>Hides another node for as long as it is on show itself.</summary>
    sealed class InPlaceOf(Node other) : Node
    {
        protected override void OnEnable() => other.Active = false;

        protected override void OnDisable() => other.Active = true;
    }
}
