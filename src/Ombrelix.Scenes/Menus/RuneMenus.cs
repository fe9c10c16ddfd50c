/*
 * Builds the station menu and the spell book, together with the dialog that confirms a purchase in
 * each. Build registers all four with the UI; the tiles and rows come from factories that are
 * handed to the screen builders. Both menus get their rune counters from Purse, which stores them
 * on the screen object it is given. Tiles and rows are tied to their dialogs by ConfirmID, so a
 * price button and its dialog must name the same one.
 */
namespace Ombrelix.Scenes.Menus;

/// <summary>The two menus in which runes are spent, stations and spells, and the dialogs that confirm a purchase.</summary>
static class RuneMenus
{
    const int HighestSpellLevel = 5;

    /// <summary>The runes that stations and spells cost, in the order they come, Cosmic Runes last.</summary>
    public static readonly EntityID[] Runes =
    [
        EntityID.CurrencyIceRune, EntityID.CurrencyPoisonRune, EntityID.CurrencyBloodRune, EntityID.CurrencyMoonRune,
        EntityID.CurrencyDeathRune, EntityID.CurrencyCosmicRune,
    ];

    /// <summary>
    /// The index is the level: entry 0 draws no dots and entry 5 draws five, six sprites in all.
    /// Every spell row shares this array.
    /// </summary>
    static readonly Sprite[] LevelMarks =
        [.. Enumerable.Range(0, HighestSpellLevel + 1).Select(level => new PipsSprite(level, Palette.Gold.Base))];

    public static void Build(MainBuilder main)
    {
        BuildMenu(main.UI, new() { uiType = UIType.Arrangement });
        SpellBook(main, new());
        main.UI.Dialog<UIConfirmPanel>(ConfirmID.BuildStation, dialog => Dialog(
            dialog, null, Showcase(dialog), Description(dialog, lines: 2),
            dialog.secondaryText = Body("", DialogWidth, 1, 32).Tinted(Palette.Gold.Light)));
        main.UI.Dialog<UIConfirmSpellPanel>(ConfirmID.PurchaseSpell, dialog => Dialog(
            dialog, null, Showcase(dialog), Description(dialog), dialog.secondaryText = Effect(DialogWidth, 48)));
    }

    static void BuildMenu(UIBuilder ui, UIBuild screen) => ui.Screen(
        UIID.Build, screen,
        BuildHeading(),
        ui.TitleBar("Build", icon: "IconBuild").At(0, 934),
        Purse(screen).At(0, 820),
        BuildSheet(screen, () => StationTile(new())));

    static UIBuildPanel StationTile(UIBuildPanel panel)
    {
        const float width = 313;
        panel.mainName = Title(width: width, size: 34);
        var portrait = InfoPortraitButton(panel, 176);
        panel.passedEntityRequirement = PriceButton(panel, ConfirmID.BuildStation, width: width).Sized(width, 130);
        // Fills the locked face of the tile, so that a press anywhere on it tells the player why
        // the station is locked instead of doing nothing.
        var askWhy = new Button().Fill();
        askWhy.Clicked += panel.SayWhyLocked;
        panel.failedEntityRequirement = Hollow(width, 130).With(
            Icon(64, "IconLock").At(0, 26), panel.secondaryText = Figure(width: width - 20, size: 34).At(0, -34), askWhy);
        // Both faces are 313 by 130 and lie in the same place, so the panel has to show one and
        // hide the other.
        var action = Overlay(panel.passedEntityRequirement, panel.failedEntityRequirement);
        return panel.Around(Card(Column(6, panel.mainName, portrait, action), padding: 18));
    }

    static void SpellBook(MainBuilder main, UISpells screen)
    {
        // The tab names and the requirements below are both read from this list, so tab and page
        // match by position. A page needs at least one bonus, since bonus[0] is read without a
        // check.
        var pages = main.Game.bonusManager.spellHolders;
        string[] names = [.. pages.Select(holder => holder.entityName)];
        var page = new Page("Spells") { Icon = "IconSpells", Header = Purse(screen), Tabs = names };
        screen.tutorialID = TutorialID.TutorialSpellBookUI;
        main.UI.ListScreen(UIID.Spells, screen, page, () => SpellRow(new() { levelSprites = LevelMarks }));
        // A tab takes its requirement from the first spell of its page. If that spell has none,
        // the tab still gets a requirement object, with a null entity in it.
        foreach (var (tab, holder) in screen.gameButtons.Zip(pages))
            tab.requirement = new EntityRequirement { requirementEntity = holder.bonus[0].entityRequirement?.requirementEntity };
    }

    static UISpellPanel SpellRow(UISpellPanel panel)
    {
        var price = PriceButton(panel, ConfirmID.PurchaseSpell, width: 290).Sized(290, 126);
        EntityRow(panel, Column(4, panel.secondaryText = Effect(290, 32), price));
        // The level is shown as dots, not as text. The image may have no width because PipsSprite
        // centres its dots on the middle of its area: at height 20, five dots take 4 * 24 + 20 =
        // 116, half to each side.
        panel.levelText!.Enabled = false;
        panel.levelHolder!.With(panel.levelIcon = new Image().Sized(0, 20));
        return panel;
    }

    static Label Effect(float width, float size) => Figure(width: width, size: size).Tinted(Palette.Slime.Base);

    /// <summary>
    /// SkipLast leaves out the Cosmic Rune, which must therefore stay last in Runes. It is placed
    /// by hand beside the others: five counters of 172 with gaps of 12 take 908, or 454 each way
    /// from the middle, and its own begins at 555 - 86 = 469.
    /// </summary>
    static Node Purse(UIRuneMenu screen)
    {
        const float width = 172;
        screen.cosmicCurrency = Owned(EntityID.CurrencyCosmicRune, width).At(555, 0);
        screen.currencyHolder = Group(Row(12, [.. Runes.SkipLast(1).Select(rune => Owned(rune, width))]), screen.cosmicCurrency);
        return Space(FullWidth, 70).With(screen.currencyHolder);
    }
}
