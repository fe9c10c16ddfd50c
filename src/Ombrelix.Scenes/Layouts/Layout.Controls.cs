namespace Ombrelix.Scenes.Layouts;

// Buttons and bars.
public static partial class Layout
{
    public const float ButtonHeight = 110;

    /// <summary>The face of a button that is off for now: greyed, but still a button, so a press on it must answer.</summary>
    public static Sprite DisabledButton { get; } = Boxes.Raised(Palette.Floor);

    public static GameButton Button(string caption, Action? onPress, float width = 280, Hue? hue = null) =>
        Button(new GameButton { onPress = onPress }, caption, width, hue);

    public static T Button<T>(T button, string caption, float width = 280, Hue? hue = null) where T : GameButton =>
        Button(button, Title(caption, width - 36, 40), width, ButtonHeight, hue);

    public static GameButton IconButton(string picture, Action? onPress, float size = ButtonHeight, Hue? hue = null) =>
        IconButton(new GameButton { onPress = onPress }, picture, size, hue);

    /// <summary>A square button, named after its picture.</summary>
    public static T IconButton<T>(T button, string picture, float size = ButtonHeight, Hue? hue = null) where T : GameButton =>
        Button(button, button.mainIcon = Icon(size * .62f, picture), size, size, hue).Named(picture);

    /// <summary>Dresses any kind of button as a raised one that sinks when pressed.</summary>
    public static T Button<T>(T button, Node contents, float width, float height, Hue? hue = null) where T : GameButton
    {
        hue ??= Palette.Violet;
        button.unpressedState = Boxes.Raised(hue);
        button.pressedState = Boxes.Sunk(hue);
        contents.Y += 5;
        BareButton(button, contents, width, height).mainButton.DisabledSprite = DisabledButton;
        return button;
    }

    /// <summary>
    /// While the button is off (and the test holds, if there is one), shows it as a plate with words on it: a control
    /// that has nothing to do reads as text, not as a greyed button that might yet answer.
    /// </summary>
    public static T PlateWhileOff<T>(this T button, Func<bool>? holds = null) where T : GameButton
    {
        button.mainButton.DisabledSprite = holds is null ? HollowBox : new ChangingSprite(() => holds() ? HollowBox : DisabledButton);
        return button;
    }

    /// <summary>A padlock that shows for as long as the test holds, so that a button its requirement keeps shut reads as locked.</summary>
    public static Image LockMark(Func<bool> locked, float size = 56) =>
        new Image(new ChangingSprite(() => locked() ? Art.Get("IconLock") : null)).Sized(size, size);

    /// <summary>A button that shows only its contents, unless it has sprites of its own.</summary>
    public static T BareButton<T>(T button, Node? contents, float width, float height) where T : GameButton
    {
        button.mainButton.Sprite = button.unpressedState;
        button.mainButton.With(contents);
        return button.Sized(width, height);
    }

    /// <summary>Gives the button another colour for as long as it is overridden, as a switch that is on.</summary>
    public static T OverriddenAs<T>(this T button, Hue hue) where T : GameButton
    {
        button.overrideUnpressedState = Boxes.Raised(hue);
        button.overridePressedState = Boxes.Sunk(hue);
        return button;
    }

    /// <summary>Adds the dot that stays lit until the button, known to the save by this name, is first tapped.</summary>
    public static T WithDot<T>(this T button, string saveName) where T : GameButton
    {
        button.alreadyTappedSaveString = saveName;
        button.notificationPoint = button.Add(Dot());
        button.notificationPoint.linkedButton = button;
        return button;
    }

    /// <summary>A notification dot for the top right corner of its parent.</summary>
    public static NotificationPoint Dot()
    {
        var image = new Animator(new(new AnimationState(Boxes.Pill(Color.Hex(0xff4d6d)), Motion.Pulse))).Sized(44, 44);
        return new NotificationPoint { image = image, Anchor = Edge.TopRight }.With(image).At(-12, -8);
    }

    public static ProgressBar Bar(float width = 420, float height = 56, Hue? hue = null, bool showText = true)
    {
        const float margin = 7;
        var fill = new Image(Boxes.BarFill(hue ?? Palette.Green)).Sized(0, height - 2 * margin).Pin(Edge.Left, margin);
        var bar = new ProgressBar
        {
            progressBar = fill,
            barImage = fill,
            barlength = width - 2 * margin,
            barText = showText ? Figure(width: width - 30, size: Math.Clamp(height * .6f, 30, 44)) : null,
        };
        return bar.Sized(width, height).With(new Image(Boxes.Track).Fill(), fill, bar.barText);
    }
}
