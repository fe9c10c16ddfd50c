namespace Ombrelix.Scenes.UI;

/// <summary>The layers of the interface, and the way to add a screen or a dialog to them.</summary>
public sealed partial class UIBuilder
{
    readonly Node roomLayer = Layer("Rooms");
    readonly Node screenLayer = Layer("Screens");
    readonly UIConfirmation host;

    public UIBuilder(MainBuilder main)
    {
        main.Scene.Provide(this);
        Manager = main.Game.uiManager = main.Add(new UIManager());
        Manager.background = Wash(Palette.Ink.WithAlpha(0));
        Manager.blackOut = Wash(Palette.Ink);
        Manager.mainScreenMessageText = Title(width: 940, size: 42).Sized(940, 110);
        Manager.roomToastY = Places.SelectedEntity.Y;
        Manager.mainScreenMessagePanel = new Image(new BoxSprite(40, Color.Black)).Sized(1000, 130)
            .With(Manager.mainScreenMessageText);
        host = DialogFrame.Build(this);
        Manager.allUI.Add(host);
        main.Scene.Canvas.With(
            new UICanvasScaler(), roomLayer, SpeechLayer, Manager.background, screenLayer, BottomBars.Build(this),
            InstructionLayer, host, TutorialLayer, Manager.mainScreenMessagePanel, Manager.blackOut);
    }

    public UIManager Manager { get; }

    /// <summary>In front of the rooms' controls, and behind every other screen.</summary>
    public Node SpeechLayer { get; } = Layer("Speech");

    /// <summary>
    /// In front of every screen and its bar, and behind the dialogs: the tutorial's line says what to do on the screen,
    /// and under a dialog's veil it waits with that screen.
    /// </summary>
    public Node InstructionLayer { get; } = Layer("Instruction");

    /// <summary>In front of every screen and dialog, and behind only the toast, which is news of what the player just did.</summary>
    public Node TutorialLayer { get; } = Layer("Tutorial");

    /// <summary>Which look is the season's. It is asked whenever something seasonal is drawn.</summary>
    public Func<Look> Season { get; set; } = () => Look.Halloween;

    /// <summary>A box in the colours of a look, which for the seasonal look follows the season.</summary>
    public Sprite Themed(ConfirmPanelType look, Func<Look, Sprite> box)
    {
        Dictionary<Look, Sprite> boxes = [];
        return look switch
        {
            ConfirmPanelType.Store => box(Look.Gold),
            ConfirmPanelType.Alien => box(Look.Teal),
            ConfirmPanelType.Seasonal =>
                new ChangingSprite(() => boxes.GetValueOrDefault(Season()) ?? (boxes[Season()] = box(Season()))),
            _ => box(Look.Purple),
        };
    }

    /// <summary>The rimmed panel of a look, for frames and cards.</summary>
    public Sprite CardBox(ConfirmPanelType look) => Themed(look, colours => Boxes.Rimmed(colours.Frame));

    public Sprite TitleBox(ConfirmPanelType look) => Themed(look, colours => Boxes.Rimmed(colours.Accent, radius: 44));

    /// <summary>Adds a screen over the dimmed world. Its content has the canvas down to the bottom bar, at -850.</summary>
    public T Screen<T>(UIID uiID, T screen, params ReadOnlySpan<Node?> content) where T : UIClass
    {
        screen.returnable = true;
        return Register(screenLayer, uiID, screen, content);
    }

    /// <summary>Adds a screen that is the world itself, under the dimming. It is not returnable: the room decides that.</summary>
    public T RoomScreen<T>(UIID uiID, T screen, params ReadOnlySpan<Node?> content) where T : UIClass
    {
        screen.uiType = UIType.Gameworld;
        return Register(roomLayer, uiID, screen, content);
    }

    /// <summary>Adds a dialog in all four looks. The recipe runs each time that the dialog is asked for.</summary>
    public void Dialog(ConfirmID confirmID, Func<UIConfirmPanel> recipe)
    {
        foreach (var look in Enum.GetValues<ConfirmPanelType>())
        {
            host.GetTemplates(look).Add(new(confirmID, () =>
            {
                var dialog = InLook(look, recipe());
                (dialog.confirmID, dialog.confirmPanelType) = (confirmID, look);
                return dialog;
            }));
        }
    }

    /// <summary>Adds a dialog of a given class, whose layout is handed the new dialog.</summary>
    public void Dialog<T>(ConfirmID confirmID, Func<T, UIConfirmPanel> layout) where T : UIConfirmPanel, new() =>
        Dialog(confirmID, () => layout(new T()));

    /// <summary>Makes the currencies shown in the node describe themselves in this look.</summary>
    public static T InLook<T>(ConfirmPanelType look, T node) where T : Node
    {
        if (node is CurrencyDisplay display)
        {
            display.confirmPanelType = look;
            display.currencyButton?.confirmPanelType = look;
        }
        for (var i = 0; i < node.Children.Count; i++)
            InLook(look, node.Children[i]);
        return node;
    }

    /// <summary>Gives the screen a canvas for this content, hidden until the screen opens.</summary>
    internal static T WithCanvas<T>(T screen, params ReadOnlySpan<Node?> content) where T : UIClass
    {
        screen.Fill().Add(CanvasOf(screen, content));
        return screen;
    }

    /// <summary>A canvas of the screen's, shown and hidden with it, to be put in a layer of its own.</summary>
    internal static Node CanvasOf(UIClass screen, params ReadOnlySpan<Node?> content)
    {
        var canvas = Layer("Canvas").Hidden().With(content);
        screen.mainCanvases.Add(canvas);
        return canvas;
    }

    static Node Layer(string name) => Group().Fill().Named(name);

    T Register<T>(Node layer, UIID uiID, T screen, ReadOnlySpan<Node?> content) where T : UIClass
    {
        if (Manager.FindUI(uiID) is not null)
            Manager.Log.Error($"The screen {uiID} is built twice.");
        screen.uiID = uiID;
        Manager.allUI.Add(screen);
        return layer.Add(WithCanvas(screen, content).Named(uiID.ToString()));
    }
}
