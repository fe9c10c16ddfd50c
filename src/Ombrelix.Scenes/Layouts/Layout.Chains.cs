namespace Ombrelix.Scenes.Layouts;

// The small panels that make up a merge chain on the info screen.
public static partial class Layout
{
    const float ChainZoom = 1.1f;
    const float ChainCardHeight = 182;
    const float DropsLeft = -UIListInfoObjects.WidestDropTable / 2;

    // Light enough for the silhouette of an undiscovered rank to show on it.
    static readonly Sprite RankBackdrop = new BoxSprite(22, Palette.Floor.Base);

    /// <summary>A rank with the figures that apply to it, and beside it what it drops or brings along.</summary>
    public static T StandardRank<T>(T panel) where T : UIStandardInfoPanel => Rank(panel, StandardStats(panel, ChainZoom));

    /// <summary>A rank with figures of its own, each made by <see cref="RankStat"/>.</summary>
    public static T Rank<T>(T panel, Node stats) where T : UIStandardInfoPanel
    {
        panel.resizeInfoPanel = RankCard(panel, stats);
        panel.mainPanel = panel.resizeInfoPanel;
        panel.mergeRewardPanel = Panel(190, ChainCardHeight).Hidden().With(
            Figure("Also", size: 30).At(0, 58),
            panel.mergeRewardIcon = Icon(116).At(0, -18), panel.mergeRewardPointer = RightPointer());
        return AsRank(panel, panel.mainPanel, Group(RankDrops(panel)).At(DropsLeft, 0), panel.mergeRewardPanel);
    }

    /// <summary>A rank of a fixed width, that of so many figures.</summary>
    public static T PlainRank<T>(T panel, int figures, Node stats, bool withDrops = false) where T : UIInfoPanel
    {
        var card = RankCard(panel, stats);
        card.ResizeInfoPanel(figures);
        return withDrops
            ? AsRank(panel, card.At(-25 * figures - 220, 0), RankDrops(panel).At(25 * figures + 150 + DropsLeft, 0))
            : AsRank(panel, card);
    }

    /// <summary>Fits a stat to a rank's card, over some of its places for figures. Place 0 is the rightmost.</summary>
    public static Node RankStat(Node stat, int place = 0, int places = 1)
    {
        stat.Scale = new(1 / ChainZoom);
        stat.Width = UIStandardInfoPanel.FigureWidth * ChainZoom * places - 8;
        return stat.At(108 - UIStandardInfoPanel.FigureWidth * (place + (places - 1) / 2f), 0);
    }

    // A rank's card stands at the top of its panel, and the room under it holds the arrow down to the next rank: kept over
    // the card instead, it would leave the first rank, which no arrow comes into, under a band of nothing.
    static T AsRank<T>(T panel, params ReadOnlySpan<Node?> parts) where T : UIInfoPanel
    {
        panel.isSmallPanel = true;
        var zoomed = Group(parts).At(0, 14);
        zoomed.Scale = new(ChainZoom);
        return panel.Sized(FullWidth, 236).With(zoomed);
    }

    static ResizeInfoPanelElement RankCard(UIInfoPanel panel, Node stats)
    {
        var card = new ResizeInfoPanelElement { panels = stats };
        panel.pointer1 = Icon(60, "IconArrowRight", Motion.Pulse, 1).Tinted(Palette.Gold.Base).Pin(Edge.Left, -36).Hidden();
        panel.arrow = Icon(56, "IconArrowDown").Pin(Edge.Top, 0, 54);
        // The whole card is the rank's button: a tap explains it at the head of the screen.
        var face = new Button(Boxes.Card).Sized(0, ChainCardHeight);
        face.Clicked += panel.OnPressRank;
        card.backGround = face.With(panel.arrow, panel.pointer1, panel.pointer2 = RightPointer());
        card.icon = new Image(RankBackdrop).Sized(150, 150)
            .With(panel.mainIcon = panel.animatedIcon = Icon(138), LevelTag(panel).Pin(Edge.Bottom, 0, -22));
        return card.With(card.backGround, card.icon, stats);
    }

    static Animator RightPointer() =>
        Icon(60, "IconArrowLeft", Motion.Pulse, 1).Tinted(Palette.Gold.Base).Pin(Edge.Right, 36).Hidden();

    // A table grows to the right, from where the left edge of the widest would be.
    static DropTableDisplay RankDrops(UIInfoPanel panel)
    {
        var display = panel.dropTableDisplay = Drops();
        display.Pivot = Edge.Left;
        ((Image)display.background).Sprite = Boxes.Card;
        display.background.With(panel.dropTablePointer = RightPointer());
        return display;
    }
}
