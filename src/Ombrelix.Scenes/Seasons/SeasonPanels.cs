/*
 * Lays out the panels that show seasonal entities: headings, station tiles, converters, the guide,
 * the request list and the season's summary. Each method creates a panel, stores the nodes whose
 * content changes in the panel's fields, and wraps them in a box of the seasonal style. Where a
 * panel has two states, both are built and laid over each other, each under a field of its own.
 * SeasonRows chooses among most of these for the shop, and the build menu uses StationTile as
 * well.
 */
namespace Ombrelix.Scenes.Seasons;

/// <summary>The cards of the seasonal lists, and the season's card for a player who has been away.</summary>
static class SeasonPanels
{
    const ConfirmPanelType InSeason = ConfirmPanelType.Seasonal;
    const float InnerWidth = FullWidth - 2 * Padding;
    const int RequestsShown = 6;

    public static UIPanel Heading(UIBuilder ui)
    {
        // The icon starts 30 from the left and is 84 wide, so it ends at 114; the name starts at
        // 134, which leaves a gap of 20.
        var panel = new UIPanel { mainIcon = Icon(84), mainName = Title(width: 800, size: 48).Left() };
        return panel.Around(new Image(ui.TitleBox(InSeason)).Sized(FullWidth, 104)
            .With(panel.mainIcon.Pin(Edge.Left, 30), panel.mainName.Pin(Edge.Left, 134)));
    }

    public static UIPanel StationTile(UIBuilder ui)
    {
        const float width = 313;
        var panel = new UISeasonalBuildPanel { mainName = Title(width: width, size: 34), limitText = Body("", width, 1, 30) };
        // The price button is made before the cost display is touched, because the next step takes
        // the upgrade button off that display.
        var price = PriceButton(panel, ConfirmID.BuildStation, InSeason, width).Sized(width, 120);

        // The limit decides whether the button is on, whatever becomes of the price.
        panel.costDisplay!.upgradeButton = null;
        // This text is a child of the price button, so it moves and hides with it. Its width of
        // 313 - 40 = 273 leaves 20 free on either side.
        price.mainButton.Add(panel.maxedBuilt = Figure("All built", width - 40));
        panel.passedEntityRequirement = Column(4, InfoPortraitButton(panel, 160), panel.limitText, price);
        // The locked state repeats the portrait's 160 by 160 space with a tinted second icon, and
        // puts the lock above the requirement's text where the limit and price would be.
        panel.failedEntityRequirement = Column(8,
            Hollow(160, 160).With(panel.mainIcon2 = Icon(140).Tinted(Palette.Floor.Shade)),
            Hollow(width, 156).With(
                Icon(72, "IconLock").At(0, 28), panel.secondaryText = Figure(width: width - 20, size: 32).At(0, -42)));
        // Both states take the same place under the name, so only one of them should be active at
        // a time.
        var body = Overlay(panel.passedEntityRequirement, panel.failedEntityRequirement);
        return panel.Around(Card(Column(6, panel.mainName, body), ui.CardBox(InSeason), padding: 18));
    }

    public static UIPanel Converter(UIBuilder ui)
    {
        var panel = new UIPanel { dropDisplay = SingleAmount<DropDisplay>() };
        panel.purchasePanel = PriceButton(panel, ConfirmID.PurchaseCurrency, InSeason, width: 220);
        // Has the width of the price button that it lies over, so the "Gives" column beside it
        // stays put when one replaces the other.
        panel.ownedPanel = Hollow(220, 140).With(Figure("Tomorrow", 200, 34).Tinted(Palette.Slime.Base));
        var deal = Row(10, Overlay(panel.purchasePanel, panel.ownedPanel), Stat("Gives", panel.dropDisplay, 130));
        return EntityRow(panel, deal, ui.CardBox(InSeason)).WithoutLevel();
    }

    public static UIPanel Overview(UIBuilder ui)
    {
        var panel = new UISeasonalOverviewPanel { mainDesc = Body("", InnerWidth - 40, 6, 38) };
        var explain = new ConfirmButton { confirmID = ConfirmID.SeasonalMergeInfo, confirmPanelType = InSeason };
        // The picture's name is taken from the EntityID member, so renaming that member also
        // changes which picture is looked up. The info button opens the dialog that SeasonDialogs
        // lays out with Odds.
        var merges = Row(
            Icon(150, nameof(EntityID.SeasonalMergeTracker)),
            Captioned("Found today", panel.mergeTrackingAmount = Figure(width: 280, size: 60), 320),
            Captioned("Chance per merge", panel.mergeTrackingPercent = Figure(width: 280, size: 60), 320),
            panel.mergeInfoButton = IconButton(explain, "IconInfo"));
        return panel.Around(Card(
            Column(24, Showcase(panel, 440), panel.mainDesc, Title("Merging in the Dungeon pays too", InnerWidth, 44), merges,
                Body("When the clock runs out, the shop stays open for a few more days. After that, whatever is unspent is gone.",
                    InnerWidth - 40, 3, 33)),
            ui.CardBox(InSeason)));
    }

    public static UIPanel RequestList(UIBuilder ui)
    {
        // The six rows are made once, and the same objects go into the array and into the column
        // below. Only the row at place 0 is built as the current request, so the array's order
        // matters to whatever fills it.
        var panel = new UISeasonalRequestListPanel
        {
            uISeasonalRequestListComponents =
                [.. Enumerable.Range(0, RequestsShown).Select(place => Request(isCurrent: place == 0))],
        };
        return panel.Around(Card(
            Column(12, [
                panel.mainName = Title(width: InnerWidth, size: 56),
                panel.mainDesc = Body("", InnerWidth, 2),
                .. panel.uISeasonalRequestListComponents]),
            ui.CardBox(InSeason)));
    }

    public static UISeasonalEventSummaryPanel Summary(UIBuilder ui)
    {
        var panel =
            new UISeasonalEventSummaryPanel { timeText = Figure(width: 250).Left(), scoreText = Figure(width: 170).Left() };
        // The score and the "See the Lobby!" text share one place, while the clock and the time
        // stand outside both and stay visible in either state.
        panel.activePanel = Row(8, panel.mainIcon = Icon(60), panel.scoreText);
        panel.notStartedPanel = Body("See the Lobby!", 280, 1, 34).Tinted(Palette.Gold.Light);
        var facts = Row(Overlay(panel.activePanel, panel.notStartedPanel), Icon(60, "IconClock"), panel.timeText);
        return panel.Around(Panel(FullWidth, 196, ui.CardBox(InSeason)).With(Row(
            panel.ombrelixPortrait = Icon(160),
            Column(8, panel.mainName = Title(width: 640, size: 48), facts),
            panel.groundskeeperPortrait = Icon(160))));
    }

    static UISeasonalRequestListComponent Request(bool isCurrent)
    {
        const float height = 176;
        // The fixed widths of the amount, icon, name, reward icon and reward amount add up to 110
        // + 150 + 440 + 70 + 160 = 930, which has to fit InnerWidth together with the gaps.
        var row = new UISeasonalRequestListComponent { amount = Title(width: 110, size: 60).Tinted(Palette.Gold.Base) };
        var contents = Hollow(InnerWidth, height).With(Row(
            row.amount, row.mainIcon = Icon(150), row.itemName = Title(width: 440, size: 40).Left(),
            row.rewardIcon = Icon(70), row.rewardAmount = Figure(width: 160, size: 40).Left()));
        if (isCurrent)
            contents.Sprite = Stocked;
        // Every row is a button, the current one too; being current changes only the background.
        row.mainPanel = BareButton(new GameButton { onPress = row.PressButton }, contents, InnerWidth, height);
        return row.Sized(InnerWidth, height).With(row.mainPanel);
    }
}
