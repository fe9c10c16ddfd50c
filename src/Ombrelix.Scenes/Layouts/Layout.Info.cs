namespace Ombrelix.Scenes.Layouts;

// The big panel that describes the selected entity, and the figures that it shares with the small ones of a merge chain.
// One is built at every selection and every merge, so each has no more parts than it shows.
public static partial class Layout
{
    public const float InfoHeight = 204;

    /// <summary>The size of a <see cref="Stat(string, Node, float)"/>.</summary>
    public const float StatWidth = 117;
    public const float StatHeight = 164;

    const float InfoMargin = 20;
    const float InfoPortrait = 164;
    const float InfoTextLeft = InfoMargin + InfoPortrait + 20;

    // A standard panel places its figures 100 apart, which is too close for the width of this card.
    const float InfoZoom = 1.25f;

    /// <summary>The hollow behind a count of charges: while there are some, and when there are none.</summary>
    public static Sprite Stocked { get; } = new BoxSprite(22, Palette.Green.Shade);
    public static Sprite Depleted { get; } = new BoxSprite(22, Palette.Blood.Shade);

    /// <summary>Icon, name, hint and the figures that apply, with room before them for one that is the kind's own.</summary>
    public static T StandardInfo<T>(T panel, Node? own = null) where T : UIStandardInfoPanel
    {
        panel.descPanel = new Unzoomed(InfoText(panel, own), InfoZoom)
            .Sized(UIStandardInfoPanel.FullDescWidth, StatHeight / InfoZoom);
        var zoomed = Group(panel.descPanel, StandardStats(panel, InfoZoom).At(182, 0)).At(108, 0);
        zoomed.Scale = new(InfoZoom);
        return InfoCard(panel, zoomed);
    }

    /// <summary>Icon, name and hint, with whatever is to stand on the right: some stats, or a meter.</summary>
    public static T PlainInfo<T>(T panel, params ReadOnlySpan<Node?> right) where T : UIPanel => InfoCard(
        panel,
        InfoText(panel, Row(8, right)).Sized(FullWidth - InfoTextLeft - InfoMargin, StatHeight).Pin(Edge.Right, -InfoMargin));

    /// <summary>Puts the entity's description in the place of its hint.</summary>
    public static T Describing<T>(this T panel) where T : UIPanel
    {
        (panel.mainDesc, panel.secondaryText) = (panel.secondaryText, null);
        return panel;
    }

    /// <summary>A hollow with a caption at its top.</summary>
    public static Image Stat(string caption, Node content, float width = StatWidth) =>
        Stat(StatCaption(caption, width), content, width);

    public static Image Stat(Label caption, Node content, float width = StatWidth) =>
        Hollow(width, StatHeight).With(caption.Pin(Edge.Top, 0, -8), content.At(0, -22));

    /// <summary>A caption over a picture over an amount.</summary>
    public static Image Stat(string caption, string picture, Label amount, float width = StatWidth) =>
        Stat(caption, Group(Icon(56, picture).At(0, 22), amount.At(0, -30)), width);

    public static Label StatCaption(string text, float width = StatWidth) => Figure(text, width, 30).Tinted(Palette.Violet.Light);

    public static Label StatAmount() => Figure(size: 32);

    /// <summary>The name of a bonus over its amount. Its first line stands level with the captions of the stats beside it.</summary>
    public static Image BonusStat(out Label title, out Label amount, float width = 210)
    {
        title = StatCaption("").Sized(width - 10, 80).Pin(Edge.Top, 0, -12);
        title.AlignTop = true;
        amount = BonusAmount(width).At(0, -38);
        return Hollow(width, StatHeight).With(title, amount);
    }

    /// <summary>The amount of a bonus, for a hollow so wide.</summary>
    public static Label BonusAmount(float width) => Figure(width: width - 16, size: 44).Tinted(Palette.Slime.Base);

    /// <summary>The panel's bar, in a hollow with something above it.</summary>
    public static Image Meter(UIPanel panel, Hue hue, Node above, bool isTime = false)
    {
        panel.progressBar = Bar(276, 56, hue).At(0, -44);
        panel.progressBar.isTime = isTime;
        return Hollow(300, StatHeight).With(above.At(0, 32), panel.progressBar);
    }

    /// <summary>The first currency of a bundle, with its amount under its icon.</summary>
    public static CurrencyBundleDisplay SingleAmount<T>() where T : CurrencyDisplay, new()
    {
        var display = new T { doNotCreateButton = true, currencyIcon = Icon(56).At(0, 22), amountText = StatAmount().At(0, -30) };
        display.With(display.currencyIcon, display.amountText);

        // A full chest counts as maxed, and still has its worth.
        var bundle = new CurrencyBundleDisplay { displayCurrencyEvenIfMaxed = true, verticalAlignment = true };
        return bundle.With(bundle.currencyDisplays = [display]);
    }

    /// <summary>Up to three amounts, one over another, each beside the icon of its currency.</summary>
    static StoreFigures StoreColumn(Color tint)
    {
        const int rows = 3;
        const float rowHeight = 38;
        var figures = new StoreFigures
        {
            icons = [.. Enumerable.Range(0, rows).Select(row => Icon(26).At(-46, rowHeight * (1 - row)))],
            amounts = [.. Enumerable.Range(0, rows).Select(row => Figure(width: 92, size: 30).Left().Tinted(tint).At(12, rowHeight * (1 - row)))],
        };
        return figures.With(figures.icons).With(figures.amounts);
    }

    /// <summary>Feed with what a level-up would waste of it, cost, damage and production, for a parent that is enlarged by the zoom.</summary>
    public static Node StandardStats(UIStandardInfoPanel panel, float zoom)
    {
        var width = UIStandardInfoPanel.FigureWidth * zoom - 8;
        return Group(
            panel.feedPanel = Slot(Stat(panel.feedTextHeader = StatCaption("", width),
                Group(panel.feedDisplay = SingleAmount<DropDisplay>(), panel.feedStores = StoreColumn(Color.White).Hidden()), width)),
            panel.lostPanel = Slot(Stat("Lost", Group(
                panel.lostIcon = Icon(56, "CurrencyFood").At(0, 22), panel.lostText = StatAmount().Tinted(Palette.Blood.Light).At(0, -30),
                panel.lostStores = StoreColumn(Palette.Blood.Light).Hidden()), width)),
            panel.costPanel = Slot(Stat("Tap", panel.costDisplay = SingleAmount<CostDisplay>(), width)),
            panel.combatPanel = Slot(Stat("Hits", "IconDamage", panel.combatText = StatAmount(), width)),
            panel.dropPanel = Slot(Stat("Makes", panel.dropDisplay = SingleAmount<DropDisplay>(), width)));

        Node Slot(Node stat)
        {
            stat.Scale = new(1 / zoom);
            return stat.Hidden();
        }
    }

    /// <summary>The panel's level, on a pill that is as wide as the words.</summary>
    public static Node LevelTag(UIPanel panel) => panel.levelHolder = panel.levelText = new PillLabel(LevelPill)
    {
        FontSize = 30,
        OutlineWidth = .11f,
        OutlineColor = Palette.Ink,
    }.Sized(0, 46);

    /// <summary>The panel's icon as a button that opens the info screen.</summary>
    public static InfoButton InfoPortraitButton(UIPanel panel, float size) => BareButton(
        new InfoButton { uiPanel = panel, Name = "Info" },
        Portrait(panel, size).With(Icon(50, "IconInfo").Pin(Edge.TopLeft, -10, 10)), size, size);

    static T InfoCard<T>(T panel, Node body) where T : UIPanel => panel.With(Panel(FullWidth, InfoHeight).With(
        InfoPortraitButton(panel, InfoPortrait).With(LevelTag(panel).Pin(Edge.Bottom, 0, -24)).Pin(Edge.Left, InfoMargin), body));

    static Node InfoText(UIPanel panel, Node? right)
    {
        var taken = right is { Width: > 0 } ? right.Width + 12 : 0;
        panel.mainName = Title(size: 44).Left().Fill(taken / 2, 54).At(-taken / 2, 56);
        panel.secondaryText = Body("", 0, size: 32).Left().Fill(taken / 2, 25).At(-taken / 2, -26);
        return Group(panel.mainName, panel.secondaryText, right?.Pin(Edge.Right));
    }

    /// <summary>Shows its content at its true size under an enlarged parent.</summary>
    sealed class Unzoomed : Node
    {
        readonly Node content;

        public Unzoomed(Node content, float zoom)
        {
            this.content = Add(content);
            content.Scale = new(1 / zoom);
        }

        protected override void OnResized() => content.Size = Size / content.Scale;
    }

    sealed class PillLabel(Sprite pill) : Label
    {
        protected override void Draw(Painter painter)
        {
            pill.Draw(painter, Painter.Centred(new(TextSize.X + 36, Height)));
            base.Draw(painter);
        }
    }
}
