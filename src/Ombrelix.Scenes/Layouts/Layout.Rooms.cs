namespace Ombrelix.Scenes.Layouts;

// What the screens of the rooms are made of.
public static partial class Layout
{
    public const float RoomButtonWidth = 204;
    public const float RoomButtonHeight = 156;

    public static T At<T>(this T node, Vector2 place) where T : Node => node.At(place.X, place.Y);

    /// <summary>A button of the bottom row, which follows its requirement whenever the screen is refreshed.</summary>
    public static T RoomButton<T>(UIRoom screen, T button, string caption, string picture, Hue? hue = null) where T : GameButton
    {
        screen.gameButtons.Add(button);
        button.mainIcon = Icon(96, picture).At(0, 20);
        var contents = Group(
            button.mainIcon,
            Title(caption, RoomButtonWidth - 24, 38).At(0, -40),
            LockMark(() => !button.IsButtonActive()).At(56, 42));
        return Button(button, contents, RoomButtonWidth, RoomButtonHeight, hue);
    }

    public static OpenUIButton RoomButton(
        UIRoom screen, UIID opens, string caption, string picture, Requirement? requirement = null) =>
        RoomButton(screen, new OpenUIButton { uiToOpen = opens, requirement = requirement }, caption, picture);

    /// <summary>A button of the bottom row that leads to another room.</summary>
    public static ChangeRoomButton ExitButton(UIRoom screen, Room room, string caption) =>
        RoomButton(screen, new ChangeRoomButton { roomToChange = room }, caption, "IconDoor");

    public const float SmallButtonSize = 92;

    public static T SmallButton<T>(T button, string picture) where T : GameButton =>
        IconButton(button, picture, SmallButtonSize);

    /// <summary>The small button that opens the options.</summary>
    public static OpenUIButton OptionsButton() => SmallButton(new OpenUIButton { uiToOpen = UIID.Options }, "IconOptions");

    /// <summary>The small button that opens the lock screen.</summary>
    public static GameButton LockButton(UIRoom screen) =>
        SmallButton(new GameButton { onPress = () => screen.GetUIManager().OpenLockMode() }, "IconLock");

    /// <summary>A card that hangs on the wall and is itself a button: the panel's icon, over a short caption.</summary>
    public static T SideCard<T>(T button, UIPanel panel, Label caption) where T : GameButton
    {
        button.unpressedState = button.pressedState = Boxes.Card;
        panel.mainIcon = panel.animatedIcon = Icon(144).At(0, 26);
        return BareButton(button, Group(panel.mainIcon, caption.At(0, -72)), 196, 230);
    }

    /// <summary>The round button on the corner of a <see cref="SideCard"/> that turns it to its next subject.</summary>
    public static GameButton SwapButton(Action onPress) => BareButton(
        new GameButton { onPress = onPress },
        new Image(Boxes.Pill(Palette.Violet.Base)).Sized(70, 70).With(Icon(48, "IconSwap")), 90, 90);

    /// <summary>Where the selected entity's panel goes, and what stands there while nothing is selected.</summary>
    public static Node SelectionArea(UIRoom screen, string hint)
    {
        screen.nothingSelectedPanel = () => new UIPanel().With(Panel(FullWidth, InfoHeight).With(
            Hollow(InfoPortrait, InfoPortrait).Pin(Edge.Left, InfoMargin)
                .With(Icon(96, "IconQuestion").Tinted(Palette.Panel.Light)),
            Title("Nothing selected", 800, 42).Left().Tinted(Palette.Violet.Light).Pin(Edge.TopLeft, InfoTextLeft, -22),
            Body(hint, 840, 2, 32).Left().Pin(Edge.BottomLeft, InfoTextLeft, 34)));
        return screen.activePanelHolder = Group().At(Places.SelectedEntity);
    }

    /// <summary>Where, in view units, the heading of a build menu ends.</summary>
    public const float BuildHeadingFoot = BuildHeadingY - BuildHeadingHeight / 2;

    /// <summary>Where, in view units, the sheet of a build menu begins.</summary>
    public const float BuildSheetTop = BuildSheetY + BuildSheetHeight / 2;

    const float BuildSheetY = -576;
    const float BuildSheetHeight = 760;

    const float BuildHeadingY = 894;
    const float BuildHeadingHeight = 342;

    /// <summary>
    /// The panel behind a build menu's title and purse. It reaches down over the raised room's ledge, so that nothing
    /// standing on it peeks out below.
    /// </summary>
    public static Image BuildHeading(Sprite? look = null) => AcrossWindow(Panel(1240, BuildHeadingHeight, look)).At(0, BuildHeadingY);

    // The heading and the sheet run on across a wide window's bands, as the bottom bar does, so that the raised board
    // shows between bands of the menu rather than between two columns standing on the room's wall and floor.
    static Image AcrossWindow(Image panel)
    {
        panel.ReachesWindowSides = true;
        return panel;
    }

    /// <summary>The list of a build menu, which fills the screen below the raised board.</summary>
    public static Node BuildSheet(UIClassDisplayObjects screen, Func<UIPanel> tile)
    {
        screen.listObjectsBuilder = ScrollList(tile, ListWidth, 650).Pin(Edge.Top, 0, -14);
        var sheet = AcrossWindow(Panel(1240, BuildSheetHeight, Boxes.Rimmed(Palette.Panel with { Base = Palette.Panel.Shade })))
            .With(screen.listObjectsBuilder);
        return sheet.At(0, BuildSheetY).Sliding(UIMoveType.UpSlightly, screen.uIAnimationElements);
    }

    /// <summary>For the bottom row: sells the selected entity, and shows what it fetches.</summary>
    public static UISellPanel SellButton(string caption = "Sell")
    {
        var panel = new UISellPanel { feedDisplay = SingleAmount<DropDisplay>() };
        panel.feedBundleHolder = Group(Title(caption, size: 36).At(0, 42), panel.feedDisplay.At(0, -22));
        panel.trashIconHolder = Group(Icon(92, "IconTrash").At(0, 20), Title("Bin", size: 38).At(0, -40));
        panel.mainButton = Button(
            new GameButton { onPress = panel.OnPressPrimary }, Group(panel.feedBundleHolder, panel.trashIconHolder),
            RoomButtonWidth, RoomButtonHeight, Palette.Orange).Named("Sell");
        return panel.With(panel.holder = panel.mainButton.Expanding(panel.uIAnimationElements).Hidden());
    }
}
