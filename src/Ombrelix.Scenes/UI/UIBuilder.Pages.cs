namespace Ombrelix.Scenes.UI;

// The standard screen: title, header, tabs, a body that takes the room that is left, and a footer.
public sealed partial class UIBuilder
{
    const float PageTop = 995;
    const float PageBottom = -845;

    /// <summary>Adds a standard screen. The body is told how high it may be.</summary>
    public T PageScreen<T>(UIID uiID, T screen, Page page, Func<float, Node> body) where T : UIClass
    {
        screen.uiID = uiID;
        var title = screen.nameBar = TitleBar(page.Title, page.Look, page.Icon);
        var head = Column(20, title, page.Header, page.Tabs.Length > 0 ? Tabs(screen, page.Tabs) : null);
        var top = PageTop - head.Height - Gap;
        var bottom = PageBottom + (page.Footer is null ? 0 : page.Footer.Height + Gap);
        var content = body(top - bottom).At(0, (top + bottom) / 2);
        return InLook(page.Look, Screen(
            uiID, screen,
            content,
            head.At(0, PageTop - head.Height / 2),
            page.Footer?.At(0, PageBottom + page.Footer.Height / 2),
            new PageRoom(content, page.Footer, top, bottom, PageBottom)));
    }

    /// <summary>Adds a standard screen whose body is one scrolling list.</summary>
    public T ListScreen<T>(UIID uiID, T screen, Page page, Func<UIPanel> row) where T : UIClassDisplayObjects =>
        PageScreen(uiID, screen, page, height => screen.listObjectsBuilder = PageList(page, row, height));

    /// <summary>Adds a standard screen with a list for each tab, and so a kind of row for each.</summary>
    public T TabbedListScreen<T>(UIID uiID, T screen, Page page, params Func<UIPanel>[] rows)
        where T : UIClassDisplayObjectsMultiple =>
        PageScreen(uiID, screen, page, height =>
        {
            screen.listObjectsBuilder.AddRange(rows.Select(row => PageList(page, row, height).Hidden()));
            screen.canvases.AddRange(screen.listObjectsBuilder);
            return Group([.. screen.canvases]);
        });

    public Image TitleBar(string title, ConfirmPanelType look = ConfirmPanelType.Normal, string? icon = null) =>
        new Image(TitleBox(look)).Sized(800, 123).With(
            Title(title, 540, 58),
            icon is null ? null : Icon(84, icon).Pin(Edge.Left, 30),
            icon is null ? null : Icon(84, icon).Pin(Edge.Right, -30));

    static UIListObjectsBuilder PageList(Page page, Func<UIPanel> row, float height) =>
        ScrollList(() => InLook(page.Look, row()), ListWidth, height);
}
