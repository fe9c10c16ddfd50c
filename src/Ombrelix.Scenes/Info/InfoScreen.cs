/*
 * Builds the info screen and the factories that fill its list. Build makes the UIInfo, puts its
 * top panel into the page header and hands PageScreen a callback that creates the scrolling list
 * from the height it is given. Ranks supplies that list with a table from SmallInfoPanel to a
 * factory. The private builders behind it store the labels and icons they make in the panel's own
 * fields, through which the panel can later reach them.
 */
namespace Ombrelix.Scenes.Info;

/// <summary>The screen that shows a merge chain, and the small panel that each kind of entity has on it.</summary>
static class InfoScreen
{
    public static void Build(MainBuilder main)
    {
        // The colour manager must be in place before this runs, since its spacer is read here.
        var screen = main.UI.Manager.infoUI = new UIInfo { spacer = main.Game.colorManager.spacer, tutorialID = TutorialID.TutorialInfoUI };
        screen.uiPanel = TopPanel(new());
        screen.topPanel = screen.uiPanel;
        // The header's height is read from the finished panel, so TopPanel has to run before the
        // page is made.
        var page = new Page("Info")
        {
            Icon = "IconInfo",
            Header = Space(FullWidth, screen.uiPanel.Height).With(screen.uiPanel),
        };
        main.UI.PageScreen(UIID.Info, screen, page, height =>
            screen.listObjectsBuilder = ScrollList(Ranks(), new UIListInfoObjects(), ListWidth, height));
    }

    /// <summary>
    /// The entries are factories, so each call yields a new panel with labels of its own that no
    /// other row can overwrite.
    /// </summary>
    static UIListInfoObjectsBuilder Ranks() => new()
    {
        defaultPanel = () => StandardRank(new UIStandardInfoPanel()),
        infoPanels =
        {
            [SmallInfoPanel.None] = () => new UIPanel().Sized(FullWidth, 0),
            [SmallInfoPanel.Chest] = () => Chest(new()),
            [SmallInfoPanel.BonusInfo] = () => Bonus(new()),
            [SmallInfoPanel.Container] = InventoryPanels.Contents,
            [SmallInfoPanel.CombatEntity] = CombatPanels.EnemyRank,
            [SmallInfoPanel.Servo] = () => Servo(new()),
            [SmallInfoPanel.Flower] = BeePanels.FlowerRank,
            [SmallInfoPanel.TimedStore] = () => Store(new()),
            [SmallInfoPanel.TimedCurrencyStore] = () => CurrencyStore(new()),
        },
    };

    static UIPanel Chest(UIChestInfoPanel panel) =>
        Rank(panel, Group(RankStat(Stat("Uses", "IconCharge", panel.useAmount = StatAmount()))));

    /// <summary>
    /// The feed stat is kept whole in feedPanel, caption included, so it can be handled as one
    /// piece apart from the bonus beside it.
    /// </summary>
    static UIPanel Bonus(UIBonusInfoPanel panel) => Rank(panel, Group(
        panel.feedPanel = RankStat(Stat(panel.feedTextHeader = StatCaption(""), panel.feedDisplay = SingleAmount<DropDisplay>())),
        RankStat(BonusStat(out panel.titleText, out panel.bonusAmount), place: 1, places: 2)));

    static UIPanel Servo(UIServoInfoPanel panel) => PlainRank(panel, 3, Group(
        RankStat(Stat("Makes", panel.dropDisplay = SingleAmount<DropDisplay>())),
        RankStat(BonusStat(out panel.titleText, out panel.bonusAmount), place: 1, places: 2)));

    static UIPanel Store(UITimedStoreInfoPanel panel) =>
        PlainRank(panel, 1, Group(RankStat(Stat("Holds", "IconCharge", panel.currentCharge = StatAmount()))), withDrops: true);

    static UIPanel CurrencyStore(UITimedCurrencyStoreInfoPanel panel) => PlainRank(
        panel, 1,
        Group(RankStat(Stat("Holds", Column(0, InfoPanels.StoredCurrency(panel), panel.currentCharge = StatAmount())))));

    static UIPanel TopPanel(UIPanel panel) => panel.Around(Card(Row(
        Portrait(panel, 150),
        Column(4, panel.mainName = Title(width: 860).Left(), panel.mainDesc = Body("", 860).Left()))));
}
