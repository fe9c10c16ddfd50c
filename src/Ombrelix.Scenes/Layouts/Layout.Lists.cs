namespace Ombrelix.Scenes.Layouts;

// Scrolling lists and tabs.
public static partial class Layout
{
    /// <summary>The width of a list across the screen: a full card, and room for the scroll bar.</summary>
    public const float ListWidth = FullWidth + 44;

    static readonly Sprite SelectedTab = Boxes.Sunk(Palette.Orange);

    public static UIListObjectsBuilder ScrollList(Func<UIPanel> row, float width, float height) =>
        ScrollList(new UIListObjectsBuilder { defaultPanel = row }, new UIListObjects(), width, height);

    /// <summary>A list whose panels stand as many to a row as fit, so tiles make a grid and full cards a column.</summary>
    public static T ScrollList<T>(T builder, UIListObjects list, float width, float height) where T : UIListObjectsBuilder
    {
        list.scrollRect = Scroll(width, height);
        list.content = list.scrollRect.Content;
        list.allignment = Allignment.Center;
        list.maxSizeHorizontal = width;
        list.xBuffer = list.yBuffer = Gap;
        builder.listObjects = list.With(list.scrollRect);
        return builder.Sized(width, height).With(list);
    }

    /// <summary>A row of tabs across the screen, one for each of its modes.</summary>
    public static Stack Tabs(UIClass screen, params string[] captions)
    {
        var width = (FullWidth + Gap) / captions.Length - Gap;
        return Row([.. captions.Select(caption => Tab(screen, Title(caption, width - 36, 38), width))]);
    }

    /// <summary>A choice among others that is off while it is the one chosen, and is then lit like a selected tab, not greyed.</summary>
    public static T ChosenWhileOff<T>(this T button) where T : GameButton
    {
        button.mainButton.DisabledSprite = SelectedTab;
        return button;
    }

    /// <summary>The screen's next tab. The selected tab is switched off like a locked one, but is lit, not greyed, and has no padlock.</summary>
    public static OpenUIButton Tab(UIClass screen, Node contents, float width, float height = ButtonHeight)
    {
        var mode = screen.gameButtons.Count;
        var tab = new OpenUIButton { uiToOpen = screen.uiID, setMode = mode };
        var shut = () => screen.GetMode() != mode && !tab.IsButtonActive();
        Button(tab, contents, width, height).mainButton.Add(LockMark(shut, 48).Pin(Edge.Right, -24));
        tab.mainButton.DisabledSprite = new ChangingSprite(() => screen.GetMode() == mode ? SelectedTab : DisabledButton);
        screen.gameButtons.Add(tab);
        return tab;
    }
}
