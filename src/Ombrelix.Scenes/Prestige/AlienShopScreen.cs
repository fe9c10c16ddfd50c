/*
 * Builds the market screen that the alien shops share, with the keeper and the purse in its header
 * and a scrolling list of wares below. Build lays out the screen and registers the dialog for
 * experiments. The list is a WareList, which wraps every ware in a recipe; when a recipe runs,
 * RowFor chooses a layout by the ware's runtime type. The layout methods store the labels and
 * buttons they make in fields of the panel they are given, then return that panel, so the fields
 * and the visible nodes are the same objects.
 */
namespace Ombrelix.Scenes.Prestige;

/// <summary>The screen that all seven alien shops share, and the row that each kind of ware has on it.</summary>
static class AlienShopScreen
{
    public const ConfirmPanelType Alien = ConfirmPanelType.Alien;

    const int HighestExperimentLevel = 10;
    const float PriceWidth = 270;

    /// <summary>
    /// TimeMachineLayouts.Sums draws its card with this sprite too, so a change here also shows
    /// there.
    /// </summary>
    public static readonly Sprite TealCard = Boxes.Rimmed(Look.Teal.Frame);

    /// <summary>
    /// Holds eleven sprites, for levels 0 to 10, so that the index is the level itself; the + 1
    /// makes room for level 0. Experiment panels share this one array, so it must not be altered
    /// through a panel.
    /// </summary>
    static readonly Sprite[] LevelMarks =
        [.. Enumerable.Range(0, HighestExperimentLevel + 1).Select(level => new PipsSprite(level, Palette.Teal.Light))];

    public static void Build(MainBuilder main)
    {
        // The shard counter stored in currencyHolder is the same node that stands first in the
        // purse row below.
        var screen = new UIAlienShop { keeperPanel = Keeper(new()), currencyHolder = Owned(EntityID.CurrencyShard, 258) };
        screen.blockOverview = screen.keeperPanel.Add(CravingLayouts.BlockOverview().Pin(Edge.TopRight, -8, -6));
        var purse = Row(
            screen.currencyHolder, Owned(EntityID.CurrencyOrb, 258), Owned(EntityID.CurrencyCube, 258),
            Owned(EntityID.CurrencyGold, 258));
        var page = new Page("Rift Market", Alien) { Icon = "StationRift", Header = Column(purse, screen.keeperPanel) };
        // The list is built inside the callback because its height comes from PageScreen, so
        // listObjectsBuilder stays unset until the callback has run.
        main.UI.PageScreen(UIID.AlienShop, screen, page, height =>
            screen.listObjectsBuilder = ScrollList(new WareList(main), new UIListObjects(), ListWidth, height));
        main.UI.Dialog<UIConfirmSpellPanel>(ConfirmID.PurchaseExperiment, ExperimentDialog);
    }

    /// <summary>
    /// Arms are tried from the top, so the guarded BonusEntity arm must precede the plain one: a
    /// bonus in the experiment holder's list becomes an experiment tile, and another falls through
    /// to Upgrade. The last arm takes whatever is left, null included, and is where the plain
    /// GameEntity heading made by PrestigeBuilder.RelicShop ends up.
    /// </summary>
    static UIPanel RowFor(MainBuilder main, GameEntity ware) => ware switch
    {
        TimeMachineEntity => TimeMachineLayouts.Sums(new()),
        GrantGameEntity => RewardPanels.GameEntityRow(Alien, TealCard).WithoutLevel(),
        InventionEntity => Invention(new()),
        BonusCostCounter => Tally(new()),
        BonusEntityEndless boost => Souls(new() { bonusHolder = main.Holder("SoulBoosts"), bonusID = boost.bonusID }),
        BonusEntityUnlockStation => Blueprint(new UIUnlockLegendaryPanel()),
        BonusEntity bonus when main.Game.prestigeManager.experimentHolder.bonus.Contains(bonus) => Experiment(new()),
        BonusEntity => Upgrade(new UIPanel()),
        SpacerEntity => new UIPanel().Sized(FullWidth, 20),
        _ => WeeklyHeading(new()),
    };

    static UIPanel Keeper(UIPanel panel) => panel.Around(Row(
        Showcase(panel, 190),
        Hollow(860, 170).With(Column(0,
            panel.mainName = Title(width: 810).Left().Tinted(Palette.Teal.Light), panel.mainDesc = Body("", 810).Left()))));

    static UIPanel Upgrade(UIPanel panel)
    {
        var price = PriceButton(panel, ConfirmID.PurchaseWithIconAndDesc, Alien, PriceWidth).Sized(PriceWidth, 126);
        return EntityRow(panel, Column(4, panel.secondaryText = Effect(PriceWidth, 32), price), TealCard);
    }

    static UIPanel Blueprint(UIPanel panel)
    {
        // The price and the "Owned" sign are overlaid in one place, so the row keeps its layout
        // whichever of them is shown.
        panel.purchasePanel = PriceButton(panel, ConfirmID.PurchaseWithIconAndDesc, Alien, PriceWidth);
        panel.ownedPanel = Hollow(PriceWidth, 140).With(Effect(PriceWidth, 40, "Owned"));
        var info = IconButton(new InfoButton { uiPanel = panel }, "IconInfo", 90, Palette.Teal);
        return EntityRow(panel, Row(info, Overlay(panel.purchasePanel, panel.ownedPanel)), TealCard).WithoutLevel();
    }

    /// <summary>
    /// Three states of an invention share one place in the row: ready to claim, still short of
    /// shards spent on experiments, and already in the Lair.
    /// </summary>
    static UIPanel Invention(UIServoClaimPanel panel)
    {
        var claim = Column(0, panel.claimText = Title(width: PriceWidth - 36, size: 40), panel.costDisplay = Costs());
        // One button is both ownedPanel and mainButton, so hiding the panel hides the button with
        // it.
        panel.ownedPanel = panel.mainButton =
            Button(new GameButton { onPress = panel.OnPressPrimary }, claim, PriceWidth, 160, Palette.Teal);
        panel.purchasePanel = Hollow(PriceWidth, 170).With(Column(0,
            panel.timeShardRequirement = Figure(size: 32).Sized(PriceWidth - 16, 84),
            Body("Time Shards on Experiments", PriceWidth - 16, 2, 30)));
        panel.inLairPanel = Hollow(PriceWidth, 140).With(Effect(PriceWidth, 40, "In the Lair"));
        return EntityRow(panel, Overlay(panel.ownedPanel, panel.purchasePanel, panel.inLairPanel), TealCard).WithoutLevel();
    }

    /// <summary>
    /// The shard icon is fixed here and has to match the currencyID that PrestigeBuilder.Tally
    /// sets.
    /// </summary>
    static UIPanel Tally(UIPanel panel) => panel.Around(Panel(FullWidth, 110, TealCard).With(Row(
        Icon(72, "IconExperiment"), panel.mainName = Title(width: 640, size: 42).Left(),
        Icon(64, "CurrencyShard"), panel.secondaryText = Title(width: 170, size: 42).Left())));

    static UIPanel WeeklyHeading(UIPanel panel) => panel.Around(Panel(FullWidth, 110, TealCard).With(
        Row(panel.mainName = Title(width: 540, size: 42).Left(), Countdown(TimeUntil.Week))));

    static UIPanel Experiment(UIExperimentPanel panel)
    {
        const float width = 297;
        panel.levelSprites = LevelMarks;
        panel.levelHolder = new Image(Boxes.Track).Sized(width - 30, 36).With(panel.levelIcon = new Image().Sized(0, 18));
        var price = PriceButton(panel, ConfirmID.PurchaseExperiment, Alien, width).Sized(width, 126);
        // The effect text gets a fixed height of 80, so prices line up across tiles whether the
        // text is short or long.
        var below = Column(6, Overlay(panel.levelHolder), panel.secondaryText = Effect(width, 32).Sized(width, 80), price);
        return EntityTile(panel, below, look: TealCard);
    }

    /// <summary>
    /// The panel's bonusID must be set before this call, as RowFor does, because it picks the
    /// creature and the caption. Damage gets the Vengeful Soul, and any other bonus is presented as
    /// food.
    /// </summary>
    static UIPanel Souls(UIEndlessBoostPanel panel)
    {
        // Half the full width after taking off one gap, so two boosts fit side by side.
        const float width = (FullWidth - Gap) / 2;
        (panel.creatureID, var caption) = panel.bonusID == BonusID.Damage
            ? (EntityID.CreatureVengefulSoul1, "Damage, from the Vengeful Souls eaten")
            : (EntityID.CreaturePeacefulSoul1, "Food, from the Peaceful Souls eaten");
        panel.shownPanel = Row(
            Portrait(panel, 150), Column(0, panel.mainName = Effect(320, 48).Left(), Body(caption, 320, 2, 30).Left()));
        panel.hiddenPanel = Row(
            Hollow(150, 150).With(Icon(90, "IconQuestion")), Body("Some souls do lasting good, once ground.", 320, 3, 30).Left());
        return panel.Around(Panel(width, 200, TealCard).With(panel.shownPanel, panel.hiddenPanel));
    }

    static UIConfirmPanel ExperimentDialog(UIConfirmSpellPanel dialog)
    {
        dialog.experiment = true;
        return Dialog(
            dialog, null, Showcase(dialog).Expanding(dialog.uIAnimationElements), Description(dialog),
            dialog.secondaryText = Effect(DialogWidth, 48));
    }

    static Label Effect(float width, float size, string text = "") => Figure(text, width, size).Tinted(Palette.Slime.Base);

    /// <summary>A list that picks each row by the kind of its ware, unless the ware brings its own.</summary>
    sealed class WareList(MainBuilder main) : UIListObjectsBuilder
    {
        /// <summary>
        /// Makes one recipe per entity in the same order, so the two lists match by index.
        /// </summary>
        public override void BuildListObjects(IReadOnlyList<GameEntity> entities, bool animate) =>
            SubstituteInOverrides(entities, [.. entities.Select(Recipe)], animate);

        /// <summary>
        /// Returns a function, not a panel, so RowFor does its work when the recipe is called, and
        /// calling it again gives a new row.
        /// </summary>
        Func<UIPanel> Recipe(GameEntity ware) => () => UIBuilder.InLook(Alien, RowFor(main, ware));
    }
}
