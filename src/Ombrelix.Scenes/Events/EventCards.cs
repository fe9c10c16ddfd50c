/*
 * Lays out the large cards of an event, each framed by Box. A public method makes the panel
 * object, stores in its fields the nodes that change while the game runs, and wraps the panel
 * around the finished layout. Overview and Choice share OverviewContent, which in turn uses Skin
 * and Showpiece. PrizeTrack is put together from one NextPrize and several LaterPrize panels. Many
 * widths come from Inner, the full width less the padding on both sides, so that rows end flush
 * with the card.
 */
namespace Ombrelix.Scenes.Events;

/// <summary>The large cards of an event: its overview, its prize track, its row to choose it by and its summary.</summary>
static class EventCards
{
    const float Inner = FullWidth - 2 * Padding;
    const int PrizesAhead = 4;

    /// <summary>
    /// Made once and shared by the cards here and the heading of the build menu in EventScreens.
    /// </summary>
    public static Sprite Box { get; } = Boxes.Rimmed(Look.Gold.Frame);

    public static UIPanel Overview()
    {
        var panel = new UIEventOverviewPanel();
        return panel.Around(Card(OverviewContent(panel), Box));
    }

    public static UIPanel Choice()
    {
        // Two panels are nested: the overview keeps its own fields but gets no card, because the
        // outer card frames both.
        var (panel, overview) = (new UIEventSelectPanel(), new UIEventOverviewPanel());
        panel.overviewPanel = overview.Around(OverviewContent(overview));
        panel.eventPlayablePanel = Title("Start", size: 56);
        panel.eventNotPlayablePanel = Column(0,
            Figure("Back in", 400, 32), panel.eventCoolDownText = Figure(width: 400, size: 46));
        // Both faces lie in the same place on the button, so only one of them should be on at a
        // time.
        var faces = Group(panel.eventPlayablePanel, panel.eventNotPlayablePanel);
        panel.mainButton = Button(new GameButton { onPress = panel.OnPressPrimary }, faces, 506, 150, Palette.Green).PlateWhileOff();
        var best = Hollow(506, 150).With(Row(
            Icon(100, "EventScore"),
            Column(0, StatCaption("Best score", 220), panel.highScoreText = Title(width: 220, size: 54))));
        return panel.Around(Card(Column(panel.overviewPanel, Rules(), Row(best, panel.mainButton)), Box));
    }

    public static UIPanel PrizeTrack()
    {
        var panel = new UIEventPrizeClaimPanel { mainName = Title(width: 420, size: 50).Left() };
        // The index in this list is also the offset of the prize: entry 0 is the next one, and
        // Range(1, 4) gives entries 1 to 4 the offsets 1 to 4. Entry 0 goes into the claim box,
        // the others into the row beneath it.
        panel.upcomingPrizes = [NextPrize(), .. Enumerable.Range(1, PrizesAhead).Select(LaterPrize)];
        panel.mainButton = Button("Claim", panel.OnPressPrimary, 270, Palette.Green);
        panel.claimButton = Hollow(Inner, 240).With(
            panel.upcomingPrizes[0],
            Row(10, Icon(64, "EventScore"), panel.mainName).At(-25, -60),
            panel.mainButton.Pin(Edge.BottomRight, -20, 20));
        // Covers the claim box and the row of later prizes together, so it is as high as both and
        // the gap between them. Lowering its centre by half of Gap + 230 keeps its top level with
        // the claim box, 120 above the middle of the 240 space.
        panel.allClaimedPanel = Hollow(Inner, 240 + Gap + 230).At(0, -(Gap + 230) / 2).With(Column(
            Icon(260, "CreatureEvent1Bee7", Motion.Bob), Title("Every prize is yours!", 800, 58).Tinted(Palette.Gold.Base)));

        var rate = Row(10,
            Title("1", size: 54), Icon(90, "CurrencyEvent1Honey"), Icon(60, "IconArrowRight"),
            panel.scoreConversion = Title(width: 100, size: 54), Icon(90, "EventScore"));
        panel.postEventPanel = Column(6,
            panel.postEventText = Body("", Inner - 40).Tinted(Color.White),
            panel.postEventCompleteEventButton = Button("Complete", panel.OnPressSecondary, 400, Palette.Orange));
        // The rate and the closing message share one box of fixed height, so the card keeps its
        // size whichever is shown.
        var footer = Hollow(Inner, 224).With(
            panel.scoreConversionPanel = Column(8, Body("Every drop of Honey adds to your score.", Inner, 1), rate),
            panel.postEventPanel);
        // Space reserves only the 240 of the claim box. The taller panel for a finished track
        // reaches down over the row without pushing it away.
        return panel.Around(Card(
            Column(Space(Inner, 240).With(panel.claimButton, panel.allClaimedPanel), Row([.. panel.upcomingPrizes[1..]]), footer),
            Box));
    }

    /// <summary>
    /// Returns the exact panel type and not a plain UIPanel, so a caller can reach its fields.
    /// </summary>
    public static UIEventSummaryPanel Summary()
    {
        var panel = new UIEventSummaryPanel { ombrelixAnimator = Icon(170), tipStoneAnimator = Icon(170) };
        var figures = Row(8,
            Icon(60, "EventScore"), panel.scoreText = Figure(width: 170, size: 42).Left(),
            Icon(60, "IconClock"), panel.timeText = Figure(width: 260, size: 42).Left());
        var text = Column(10, panel.mainName = Title(width: 660, size: 52).Tinted(Palette.Gold.Base), figures);
        return panel.Around(Panel(FullWidth, 210, Box).With(Row(panel.ombrelixAnimator, text, panel.tipStoneAnimator)));
    }

    static Node OverviewContent(UIEventOverviewPanel panel)
    {
        var heading = Row(
            Showcase(panel, 200),
            Column(4,
                panel.mainName = Title(width: 812, size: 56).Left().Tinted(Palette.Gold.Base),
                panel.mainDesc = Body("", 812, 3).Left()));
        var star = Showpiece(panel.exclusiveRewardIcon = Icon(170), Figure("Grand prize", 300).Tinted(Palette.Gold.Light));
        // The button takes its size from the showpiece that is its face, so all of the tile can be
        // pressed, with the info icon as a mere mark in the corner.
        panel.exclusiveRewardButton = BareButton(
            new InfoButton(), star.With(Icon(50, "IconInfo").Pin(Edge.TopLeft, 10, -10)), star.Width, star.Height);
        return Column(heading, Row(panel.tipStoneSkin = Skin(), panel.exclusiveRewardButton, panel.ombrelixSkin = Skin()));
    }

    static UIEventOverviewPanel.PrizeSkin Skin()
    {
        // The panel is made first because the button needs it as the subject of its dialog, and it
        // is wrapped around that button last.
        var panel = new UIEventOverviewPanel.PrizeSkin { scoreText = Figure(width: 110) };
        panel.ownedPanel = Figure("Unlocked", 300).Tinted(Palette.Slime.Base);
        panel.purchasePanel = Row(6, Icon(50, "EventScore"), panel.scoreText);
        // One node serves as both the still and the animated icon. The "Unlocked" and price
        // captions share a place, so one has to be hidden.
        var face = Showpiece(panel.mainIcon = panel.animatedIcon = Icon(170), Group(panel.ownedPanel, panel.purchasePanel));
        var button = new ConfirmButton { confirmID = ConfirmID.ViewWithIconAndDesc, uiPanel = panel };
        return panel.Around(BareButton(button, face, face.Width, face.Height));
    }

    /// <summary>
    /// Three of these and the two gaps between them fill Inner. With an Inner of 1000 and a Gap of
    /// 20, each would be 960 / 3 = 320 wide.
    /// </summary>
    static Image Showpiece(Node icon, Node caption) =>
        Hollow((Inner - 2 * Gap) / 3, 260).With(icon.At(0, 32), caption.At(0, -90));

    static Node Rules() => Column(10,
        Rule("StationEvent1Hive2", "Tap hives for eggs and Honeycomb, and merge the eggs into bees."),
        Rule("StationEvent1Flower4", "A bee beside a flower makes Honey, even while you are away."),
        Rule("CombatEntityEvent1Bear2", "Set bees on bears for a great deal of Honey at once."),
        Rule("IconGift", "Honey raises your score, and your score wins prizes for the lair."));

    static Image Rule(string picture, string text) =>
        Hollow(Inner, 130).With(Row(Icon(110, picture), Body(text, 850, 2, 35).Left().Tinted(Color.White)));

    static UIEventUpcomingPrizePanel NextPrize()
    {
        var panel = new UIEventUpcomingPrizePanel { secondaryText = Title(width: 760, size: 48).Left() };
        // The portrait reaches from -496 to -292. The texts are 760 wide around 108 and so start
        // at -272, which leaves 20 between them.
        return panel.With(panel.panelHolder = Group(
            InfoPortraitButton(panel, 204).At(-394, 0),
            StatCaption("Next prize", 760).Left().At(108, 82),
            panel.secondaryText.At(108, 38)));
    }

    static UIEventUpcomingPrizePanel LaterPrize(int offset)
    {
        // Adding one Gap before dividing allows for the last card, which has none after it. With
        // an Inner of 1000 and a Gap of 20, each is 1020 / 4 - 20 = 235 wide, and four cards with
        // three gaps make 1000 again.
        const float width = (Inner + Gap) / PrizesAhead - Gap;
        var panel = new UIEventUpcomingPrizePanel { prizeOffset = offset };
        panel.mainName = Figure(width: width - 20, size: 38).At(0, -80);
        panel.mainIcon = panel.animatedIcon = Icon(150).At(0, 26);
        var face = Hollow(width, 230).With(panel.mainIcon, panel.mainName);
        // The holder is the button itself, so hiding it takes the whole prize away.
        return panel.Around(panel.panelHolder = BareButton(new InfoButton { uiPanel = panel }, face, width, 230));
    }
}
