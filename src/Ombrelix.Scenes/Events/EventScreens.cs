/*
 * Builds the screens and dialogs of the Event room and hands each to the UI builder under its
 * identifier. Build is the way in: it creates the screen objects and passes them to the methods
 * that fill their fields while laying out the nodes. The room and the shop both use Purse for the
 * score and the two currencies. TimeLeft makes a separate countdown for each screen that asks for
 * one, on the same plaque as the score.
 */
namespace Ombrelix.Scenes.Events;

/// <summary>The screens and dialogs of the Event room.</summary>
static class EventScreens
{
    const ConfirmPanelType Golden = ConfirmPanelType.Store;

    static readonly Sprite Plaque = Boxes.Rimmed(Look.Gold.Frame, radius: 36);

    public static void Build(UIBuilder ui)
    {
        RoomScreen(ui, new());
        Shop(ui, new() { uiID = UIID.EventShop });
        BuildMenu(ui, new() { uiType = UIType.Arrangement, refreshEachTimeOnUpdate = false });
        ui.ListScreen(UIID.EventSelect, new UIEventSelect(), new("Events", Golden) { Icon = "EventScore" }, EventCards.Choice);
        Dialogs(ui);
    }

    /// <summary>Lays out the time that an event or a season has left.</summary>
    public static T TimeLeft<T>(T display, float width = 380) where T : EventTimeRemainingDisplay
    {
        // The clock, the two figures and the spaces between them take 56 + 130 + 144 + 12 = 342,
        // which fits the usual 380. A much smaller width would let them spill over the plaque.
        display.timeLeftPanel = Row(6,
            Icon(56, "IconClock"),
            display.daysRemaining = Figure(width: 130, size: 34).Tinted(Palette.Gold.Light),
            display.timeRemaining = Figure(width: 144, size: 34));
        // Lies in the same place as the time left, so only one of the two should be on.
        display.eventOverPanel = Figure("The event is over", width - 40).Tinted(Palette.Gold.Light);
        return display.Around(new Image(Plaque).Sized(width, 80).With(display.timeLeftPanel, display.eventOverPanel));
    }

    static void RoomScreen(UIBuilder ui, UIEvent screen)
    {
        // Made before the layout because the call below places it twice: the panel on the screen,
        // and its holder as the fifth place of the bottom row.
        screen.sellPanel = SellButton("Claim");
        ui.RoomScreen(
            UIID.Event,
            screen,
            Purse(out screen.eventScore).At(Places.TopRow),
            screen.eventTimeRemainingDisplay = TimeLeft(new EventTimeRemainingDisplay()).At(0, 872),
            OptionsButton().At(-495, 862),
            LockButton(screen).At(495, 862),
            SelectionArea(screen, "Tap a hive for eggs and merge them into bees. Bees only work beside a flower."),
            screen.sellPanel,
            // Claim comes and goes with what is selected, and the other four spread out evenly while it is away.
            Places.SpreadRow(
                ExitButton(screen, Room.Lobby, "Lobby"),
                RoomButton(screen, UIID.EventBuild, "Build", "IconBuild"),
                screen.uIInventoryPanel = InventoryPanels.Skull(EntityID.InventoryEvent),
                RoomButton(screen, UIID.EventShop, "Prizes", "IconGift"),
                screen.sellPanel.holder));
    }

    static void Shop(UIBuilder ui, UIEventShop screen)
    {
        screen.eventTimeRemainingDisplay = TimeLeft(new EventTimeRemainingDisplay());
        // The gems and gold stand at the two edges of a strip that shares its place in the header
        // with the countdown.
        screen.topPanels = Space(FullWidth, 80).With(
            Owned(EntityID.CurrencyGems).Pin(Edge.Left), Owned(EntityID.CurrencyGold).Pin(Edge.Right));
        // Has to come before the page, whose header reads the height of these buttons to reserve
        // their room.
        screen.bottomButtons = Tabs(screen, "Prizes", "Build", "Boosts", "Trades");
        screen.exitEventButton = Button(new ChangeRoomButton { roomToChange = Room.Lobby }, "Back to the Lobby", 480);
        var page = new Page("Apiary", Golden)
        {
            Icon = "CurrencyEvent1Honey",
            // The tabs stand at the top, as on every other screen with tabs, and keep their room once they are gone.
            Header = Column(12,
                Purse(out screen.eventScore),
                Overlay(screen.topPanels, screen.eventTimeRemainingDisplay),
                Overlay(Space(FullWidth, screen.bottomButtons.Height), screen.bottomButtons)),
        };
        ui.ListScreen(UIID.EventShop, screen, page, EventWares.Buildable);

        // Once the event is over there is no bar along the bottom, and the way out stands where Back stands on other screens.
        screen.mainCanvases[0].Add(screen.exitEventButton.At(0, BottomBars.ButtonY));
    }

    /// <summary>
    /// The currencies and the countdown make a row of 280 + 30 + 380 + 30 + 280 = 1000, so widening
    /// one part calls for narrowing another. The sheet lists its entries with the same panel as the
    /// shop.
    /// </summary>
    static void BuildMenu(UIBuilder ui, UIEventBuild screen) => ui.Screen(
        UIID.EventBuild,
        screen,
        BuildHeading(EventCards.Box),
        ui.TitleBar("Build", Golden, "IconBuild").At(0, 934),
        Row(30,
            Owned(EntityID.CurrencyEvent1Honey, 280),
            screen.eventTimeRemainingDisplay = TimeLeft(new EventTimeRemainingDisplay()),
            Owned(EntityID.CurrencyEvent1HoneyComb, 280)).At(0, 824),
        BuildSheet(screen, EventWares.Buildable));

    static void Dialogs(UIBuilder ui)
    {
        ui.Dialog<UIConfirmEventBoostPanel>(ConfirmID.EventBoost, dialog =>
            Dialog(dialog, null, Showcase(dialog), Description(dialog), dialog.secondaryText = Note()));
        ui.Dialog<UIConfirmPanelUnlockEventStation>(ConfirmID.UnlockEventStation, dialog =>
            Dialog(dialog, null, Showcase(dialog), Description(dialog), dialog.unlockWarning = Note()));
        ui.Dialog<UIConfirmEventTradePanel>(ConfirmID.EventTrade, dialog =>
        {
            // The ware is a panel inside the dialog, with its own picture, name and description.
            // Those helpers are therefore given the ware and not the dialog, and the ware is
            // wrapped around them before it is placed.
            var ware = dialog.rewardPanel = new();
            ware.Around(Column(Showcase(ware), ware.mainName = Title(width: DialogWidth), Description(ware, lines: 2)));
            return Dialog(dialog, "Trade", ware, Note("Vurizi will hold it for you in the Apiary."));
        });
        ui.Dialog<UIConfirmUnlockedBundlePanel>(ConfirmID.UnlockedEventBundle, dialog =>
            OfferPanels.Claimed(dialog, "How Sweet!"));
        ui.Dialog<UIConfirmViewEventScorePanel>(ConfirmID.ViewEventScore, dialog => Notice(
            dialog,
            null,
            Showcase(dialog, 200).Expanding(dialog.uIAnimationElements),
            new Image(Boxes.Track).Sized(480, 74).With(dialog.scoreText = Figure(width: 440, size: 44)),
            Description(dialog, lines: 2),
            Row(8, dialog.scorePerHourIcon = Icon(60), dialog.scorePerHour = Figure(width: 320, size: 38))));
    }

    /// <summary>
    /// Left empty for labels that the dialog keeps in a field, and given its text at once where
    /// that is fixed, as in the trade dialog.
    /// </summary>
    static Label Note(string text = "") => Body(text, DialogWidth, 1, 32).Tinted(Palette.Gold.Light);

    // The score stands between the event's two currencies.
    static Node Purse(out ScoreCurrencyDisplay score)
    {
        // Handed out through the parameter so that each screen keeps its own display. The amount
        // sits 30 right of the middle to make room for the icon at the left edge.
        score = new() { amountText = Title(width: 260, size: 50).Tinted(Palette.Gold.Base).At(30, 0) };
        var face = new Image(Plaque).Sized(400, 90).With(Icon(96, "EventScore").Pin(Edge.Left, 10), score.amountText);
        // The whole plaque is the button, and it opens the dialog that Dialogs adds under the same
        // ViewEventScore identifier.
        score.confirmButton =
            BareButton(new ConfirmButton { confirmID = ConfirmID.ViewEventScore }, face, 400, 90).Named("Score");
        return Row(40,
            Owned(EntityID.CurrencyEvent1Honey, 300),
            score.Around(score.confirmButton),
            Owned(EntityID.CurrencyEvent1HoneyComb, 300));
    }
}
