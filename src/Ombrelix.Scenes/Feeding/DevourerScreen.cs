/*
 * Builds the Devourer's screen and the level button that leads to it. Build needs the manager that
 * DevourerBuilder stores in main.Game, with its level and slots already in place. The level and
 * cravings views are laid over each other in one scroll view and kept in two holder fields, so
 * that the screen can show one at a time. One level-up panel is shared between the page's header,
 * which holds its level text, and the level view, which holds its reward.
 */
namespace Ombrelix.Scenes.Feeding;

/// <summary>The Devourer's screen with its two views, and the level and Food bar that open it from the Dungeon.</summary>
static class DevourerScreen
{
    const float Inner = FullWidth - 2 * Padding;

    public static void Build(MainBuilder main)
    {
        var manager = main.Game.devourerManager;
        // The level-up panel is created together with the screen because Header, called on the
        // next line, already writes to its levelText.
        var screen = new UIDevourer { devourerLevelUpPanel = new() { activeGameEntity = manager.devourerLevel } };
        var page = new Page("The Devourer") { Icon = "CurrencyFood", Header = Header(screen), Tabs = ["Level", "Cravings"] };
        // The two holders are assigned only when the page calls this function with its height;
        // before that they are not set here.
        main.UI.PageScreen(UIID.Devourer, screen, page, height => Views(
            height,
            screen.devourerLevelHolder = Column(NextReward(screen.devourerLevelUpPanel), ShardsCard()).Pin(Edge.Top),
            screen.devourerRequestHolder = Cravings(screen, manager).Pin(Edge.Top)));
    }

    // The two views fit the page, but scroll where the page grows shorter to make room for the tutorial's speakers.
    static ScrollView Views(float height, Node level, Node cravings)
    {
        var views = Scroll(ListWidth, height);
        // Both views start at the top of the same content, so it takes the height of the taller:
        // views of 900 and 1200 give 1200.
        views.Content.Size = new(ListWidth, MathF.Max(level.Height, cravings.Height));
        views.Content.With(level, cravings);
        return views;
    }

    /// <summary>The level over the Food bar, as one button.</summary>
    public static UIDevourerLevelUpPanel LevelPanel(DevourerLevel level)
    {
        const float width = 380;
        var panel = new UIDevourerLevelUpPanel { activeGameEntity = level }.Sized(width, 140);
        // At 430 the bar is wider than the panel of 380 and stands out by 25 on either side.
        panel.levelRewardPanel = FoodBar(width + 50);
        panel.maxLevelPanel = new Image(Boxes.Pill(Palette.Orange.Base)).Sized(width - 60, 74).With(Figure("Max Lvl")).Hidden();
        var opener = Opener(UIDevourer.LevelMode).Named("DevourerLevel");
        // The button comes last, to lie over the other parts. It is 170 high and sits 10 below the
        // middle, so it reaches from 75 above to 95 below, which takes in the bar hanging 14 under
        // the panel's edge at 70.
        return panel.With(
            panel.levelText = Title(width: 220).Tinted(Palette.Gold.Base).Pin(Edge.Top),
            panel.levelRewardPanel.Pin(Edge.Bottom, 0, -14),
            panel.maxLevelPanel.Pin(Edge.Bottom, 0, -14),
            BareButton(opener, null, width, 170).At(0, -10));
    }

    /// <summary>
    /// The mode picks the view that opens: LevelMode from the level button here, CravingsMode from
    /// the card in CravingLayouts.
    /// </summary>
    public static OpenUIButton Opener(int mode) => new() { uiToOpen = UIID.Devourer, setMode = mode };

    /// <summary>An icon in the proportions of the Devourer's pictures.</summary>
    public static Animator Likeness(float width) => new Animator().Sized(width, width * .75f);

    static OwnedCurrencyDisplay FoodBar(float width) => OpenCurrencyBar(EntityID.CurrencyFood, Palette.Orange, width);

    static Image Header(UIDevourer screen)
    {
        screen.devourerAnimator = Likeness(560).Pin(Edge.Bottom, 0, -6);
        // Starts hidden because it shares its place and its width of 760 with the Food bar in the
        // overlay below.
        screen.mainProgressBar = Bar(760, 74, Palette.Orange).Hidden();
        return Card(Column(8,
            Hollow(Inner, 420).With(Glow(Palette.Blood.Base.WithAlpha(.55f), 420), screen.devourerAnimator),
            Row(screen.devourerLevelUpPanel.levelText = Title(width: 220, size: 56).Tinted(Palette.Gold.Base),
                screen.maxLevel = Figure(width: 200).Tinted(Palette.SoftText)),
            Overlay(screen.feedBar = FoodBar(760), screen.mainProgressBar)));
    }

    static UIDevourerLevelUpPanel NextReward(UIDevourerLevelUpPanel panel)
    {
        // What the portrait of 270 and one gap leave of Inner, so the row comes out as wide as the
        // title above it.
        const float textWidth = Inner - 270 - Gap;
        panel.levelRewardPanel = Card(Column(
            Title("Feed it to the next level for", Inner, 40).Tinted(Palette.Violet.Light),
            Row(Portrait(panel, 270),
                Column(8, panel.mainName = Title(width: textWidth, size: 52).Left(),
                    panel.mainDesc = Body("", textWidth, 3, 36).Left()))));
        // Both fields hold the same node. Code that sets the visibility of one after the other
        // acts twice on it, and the last call decides.
        panel.maxLevelPanel = panel.playerShouldPrestigePanel = TimeMachineLayouts.Hint(devourerLevel: true).Hidden();
        return panel.Around(Overlay(panel.levelRewardPanel, panel.maxLevelPanel));
    }

    static Image ShardsCard() => Card(Row(
        Hollow(170, 170).With(Icon(130, "CurrencyShard", Motion.Bob)),
        Column(4,
            Title("Time Shards", 596, 42).Left(),
            Body("Should you ever turn back time, a bigger Devourer leaves more of them behind.", 596, 3, 31).Left()),
        Button(new ConfirmButton { confirmID = ConfirmID.DevoureLevelBasePrestige }, "View", 230)));

    static Stack Cravings(UIDevourer screen, DevourerManager manager)
    {
        // The slots' panels are made here in the manager's order, and the column below reads them
        // from the list, so that order is also the one on screen.
        screen.devourerRequestPanels.AddRange(manager.devourerRequestSlots.Select(CravingLayouts.Slot));
        screen.maxLevelPanel = TimeMachineLayouts.Hint(devourerLevel: true).Hidden();
        return Column([.. screen.devourerRequestPanels, screen.maxLevelPanel]);
    }
}
