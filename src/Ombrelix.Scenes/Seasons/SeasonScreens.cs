/*
 * Builds the Seasonal room's screen, its shop and its build menu, and then has SeasonDialogs
 * register their dialogs. The seasons must already be in the seasonal manager, because PerSeason
 * makes one view for each of them in its constructor. The three screens share Header, which shows
 * the season's currencies and the time left; the shop and the build menu get it through Heading,
 * under the season's title. The buttons that lead to the shop carry a mode, which says what it
 * opens on.
 */
namespace Ombrelix.Scenes.Seasons;

/// <summary>The Seasonal room's screen, its shop and its build menu.</summary>
static class SeasonScreens
{
    const ConfirmPanelType InSeason = ConfirmPanelType.Seasonal;

    public static void Build(MainBuilder main)
    {
        RoomScreen(main, main.UI.Manager.uISeasonal = new());
        Shop(main, new() { uiID = UIID.SeasonalShop, refreshEachTimeOnUpdate = false });
        BuildMenu(main, new() { uiType = UIType.Arrangement, refreshEachTimeOnUpdate = false });
        SeasonDialogs.Build(main);
    }

    /// <summary>
    /// The arguments are evaluated first, so InLook receives a finished screen. The assignments
    /// among them store the time display and the request panel in the screen's fields as they are
    /// placed.
    /// </summary>
    static void RoomScreen(MainBuilder main, UISeasonal screen) => UIBuilder.InLook(InSeason, main.UI.RoomScreen(
        UIID.Seasonal, screen,
        Header(main, screen.seasonalEventTimeRemainingDisplay = new()).At(Places.TopRow),
        screen.seasonalRequestPanel = RequestBadge(main.UI).At(Places.CravingCard),
        LockButton(screen).At(Places.Gems with { X = -495 }),
        OptionsButton().At(Places.Gems with { X = -395 }),
        SelectionArea(screen, "Tap something to see what it does. Merge two of a kind, and drag it up to hand it in."),
        ExitButton(screen, Room.Lobby, "Lobby").At(Places.BottomRow(0)),
        RoomButton(screen, UIID.SeasonalBuild, "Build", "IconBuild").At(Places.BottomRow(1)),
        ShopButton(screen, SeasonalShopMode.Overview, "Guide", "IconInfo").At(Places.BottomRow(2)),
        ShopButton(screen, SeasonalShopMode.Requests, "Requests", "IconFeats").At(Places.BottomRow(3)),
        ShopButton(screen, SeasonalShopMode.Rewards, "Rewards", "IconShop").At(Places.BottomRow(4))));

    static OpenUIButton ShopButton(UISeasonal screen, SeasonalShopMode mode, string caption, string picture) =>
        RoomButton(screen, Opening(mode), caption, picture);

    /// <summary>
    /// The mode is passed as a plain integer, so the numbers of SeasonalShopMode must agree with
    /// how the shop reads setMode.
    /// </summary>
    static OpenUIButton Opening(SeasonalShopMode mode) => new() { uiToOpen = UIID.SeasonalShop, setMode = (int)mode };

    static UISeasonalRequestPanel RequestBadge(UIBuilder ui)
    {
        var shine = new AnimationState(Art.Get("EffectMergeBig"), Motion.Burst, .6f) { Trigger = "Shine", Duration = .6f };
        var panel = new UISeasonalRequestPanel { secondaryText = Title(width: 170, size: 42) };
        var card = SideCard(Opening(SeasonalShopMode.Requests).Named("RequestCard"), panel, panel.secondaryText);
        // All three sprites are the same box, so the card's background does not change when it is
        // pressed.
        card.mainButton.Sprite = card.unpressedState = card.pressedState = ui.CardBox(InSeason);
        // SideCard has to run first, since the glow is added to the parent of the icon. It is sent
        // to the back so that the icon is drawn over it.
        panel.mainIcon!.Parent!.Add(Glow(Color.White.WithAlpha(.45f), 190).At(0, 26)).SendToBack();
        panel.eyeShine = new Animator(new(shine)).Sized(240, 240).At(0, 26);
        return panel.With(card, panel.allDone = Icon(130, "IconConfirm"), panel.eyeShine);
    }

    static void Shop(MainBuilder main, UISeasonalShop screen)
    {
        var rows = new SeasonRows(main.UI);
        // The list is 1470 high and centred on -95, so it reaches from -830 up to 640, below the
        // row of tabs at 710.
        screen.listObjectsBuilder = ScrollList(rows, new UIListObjects(), ListWidth, 1470).At(0, -95);
        screen.bottomButtons = Tabs(screen, "Guide", "Build", "Rewards", "Requests");
        screen.exitButton = Button(new ChangeRoomButton { roomToChange = Room.Lobby }, "Back to the Lobby", 520, Palette.Green);

        // The tabs stand under the heading, as on every other screen with tabs; after the season, the way out takes
        // their place.
        UIBuilder.InLook(InSeason, main.UI.Screen(
            UIID.SeasonalShop, screen,
            screen.listObjectsBuilder,
            Heading(main, screen.seasonalEventTimeRemainingDisplay = new()),
            Overlay(screen.bottomButtons, screen.exitButton).At(0, 710)));
    }

    static void BuildMenu(MainBuilder main, UISeasonalBuild screen) => UIBuilder.InLook(InSeason, main.UI.Screen(
        UIID.SeasonalBuild, screen,
        BuildHeading(),
        Heading(main, screen.seasonalEventTimeRemainingDisplay = new()),
        BuildSheet(screen, () => SeasonPanels.StationTile(main.UI))));

    /// <summary>
    /// Each call makes new nodes, and each screen hands in its own time display, so nothing is
    /// shared between two screens' trees.
    /// </summary>
    static Node Heading(MainBuilder main, SeasonalEventTimeRemainingDisplay time) => Group(
        new PerSeason(main, season => main.UI.TitleBar(season.entityName, InSeason, season.entityID.ToString())).At(0, 934),
        Header(main, time).At(0, 820));

    /// <summary>
    /// The time is 400 wide and centred, so it ends at 200; the currencies are 300 wide and centred
    /// 390 to either side, so they begin at 240. A wider time display would use up that gap of 40.
    /// </summary>
    static Node Header(MainBuilder main, SeasonalEventTimeRemainingDisplay time) => Group(
        new PerSeason(main, season =>
            Group(Owned(season.mainCurrency, 300).At(-390, 0), Owned(season.scoreCurrency, 300).At(390, 0))),
        EventScreens.TimeLeft(time, width: 400));

    /// <summary>Holds a view for each season, and shows that of the one in progress.</summary>
    sealed class PerSeason : GameClass
    {
        /// <summary>
        /// The views are made hidden and in the order of seasonalEntities, which OnEnable relies
        /// on. A season added after this has no view.
        /// </summary>
        public PerSeason(MainBuilder main, Func<SeasonalEntity, Node> view) =>
            this.With([.. main.Game.seasonalManager.seasonalEntities.Select(season => view(season).Hidden())]);

        protected override void OnEnable()
        {
            // Views are matched to seasons by position, so neither the list nor the children may
            // be reordered. With no active season, all views are hidden. The choice is made only
            // on enabling, so a change of season shows the next time this is enabled.
            foreach (var (season, view) in GetSeasonalManager().seasonalEntities.Zip(Children))
                view.Active = season == GetSeasonalManager().activeSeasonalEntity;
        }
    }
}
