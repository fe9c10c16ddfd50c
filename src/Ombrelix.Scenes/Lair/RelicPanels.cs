/*
 * Builds what the player sees of relics: the dialogs for activating a relic, buying a box, viewing
 * its contents and gaining a relic, the big panel of a selected relic, box rows, grant tiles and
 * the prize screen. Build registers the dialogs and the prize list with the UIBuilder as
 * factories. As each layout is put together, its nodes are stored in the panel's or dialog's
 * fields, often inside the very expression that places them, so moving a piece of layout moves the
 * assignment with it.
 */
namespace Ombrelix.Scenes.Lair;

/// <summary>How relics and their boxes are shown, and the screen of the Devourer's prizes.</summary>
public static class RelicPanels
{
    const int ContentsRows = 3;
    const int ContentsColumns = 4;

    public static void Build(UIBuilder ui)
    {
        // The stats are assigned while the arguments of Dialog are evaluated, so the dialog's
        // fields are filled before Dialog itself runs.
        ui.Dialog<UIConfirmActivateRelicPanel>(ConfirmID.ActivateRelic, dialog => Dialog(
            dialog, null,
            TradePanels.LevelShowcase(dialog),
            // A relic's bonus has a short name, so its caption stands at the top, level with the lock time's.
            Row(Stat(dialog.titleText = StatCaption("", 352), dialog.bonusAmount = BonusAmount(352), 352),
                Stat("Lock Time", "IconLock", dialog.lockTime = StatAmount(), 352)),
            Description(dialog)));
        ui.Dialog<UIConfirmPanelPurchaseRelicBoxPanel>(ConfirmID.BuyRelicBox,
            dialog => Dialog(dialog, null, Showcase(dialog), Description(dialog)));
        ui.Dialog<UIConfirmRelicBoxContentsPanel>(ConfirmID.RelicBoxContents, Contents);
        ui.Dialog<UIConfirmPanel>(ConfirmID.GainedRelic, dialog => Notice(
            dialog, "A Relic!",
            TradePanels.LevelShowcase(dialog, 320).Expanding(dialog.uIAnimationElements),
            dialog.mainName = Title(width: DialogWidth, size: 50).Tinted(Palette.Gold.Base),
            Description(dialog),
            Body("It is waiting in the Vault.", DialogWidth, 1, 34)));
        ui.ListScreen(
            UIID.VaultShop, new UIVaultShop { tutorialID = TutorialID.TutorialVaultShopUI },
            new("Relic Prizes") { Icon = "IconGift" }, () => Prize(new()));
    }

    /// <summary>The big panel of a selected relic.</summary>
    public static UIPanel Selected()
    {
        const float width = 250;
        var panel = new UIRelicInfoPanel
        {
            positiveBackgroundBoost = Stocked,
            negativeBackgroundBoost = Depleted,
            negativeBackgroundTimeLock = Depleted,
            titleText = StatCaption("", width - 8).At(0, 54),
            bonusAmount = Figure(width: width - 16, size: 46).At(0, 2),
            boostActiveText = Figure(width: width - 8, size: 30).At(0, -52),
        };
        // The three labels are stacked at 54, 2 and -52 around the middle of the box. They come
        // from the initializer above, so they exist by now, whereas those of the time lock are
        // made in place.
        panel.boostBackground = Hollow(width, StatHeight).With(panel.titleText, panel.bonusAmount, panel.boostActiveText);
        panel.timeLockBackground = Hollow(180, StatHeight).With(
            Icon(56, "IconClock").At(0, 48),
            panel.lockTime = Figure(width: 170, size: 36).At(0, -4),
            panel.lockActiveText = Figure(width: 174, size: 30).At(0, -52));
        // The positive look of the time lock is the sprite its box was built with, so this must
        // follow the creation of the box and come before anything swaps that sprite.
        panel.positiveBackgroundTimeLock = panel.timeLockBackground.Sprite;
        return PlainInfo(panel, panel.boostBackground, panel.timeLockBackground);
    }

    /// <summary>The row of a relic box, with a button for its contents.</summary>
    public static UIPanel BoxRow(UIBuilder ui)
    {
        const ConfirmPanelType look = ConfirmPanelType.Alien;
        var panel = new UIPanel();
        // The button carries the panel it belongs to, so both it and the price button work on the
        // same box as the row.
        var contents = new ConfirmButton { confirmID = ConfirmID.RelicBoxContents, confirmPanelType = look, uiPanel = panel };
        var buttons = Row(IconButton(contents, "IconQuestion", 92), PriceButton(panel, ConfirmID.BuyRelicBox, look, width: 200));
        // The row and its buttons are arguments, so they are already built when InLook is entered.
        // That is why the look is also handed to each of them directly.
        return UIBuilder.InLook(look, EntityRow(panel, buttons, ui.CardBox(look)));
    }

    /// <summary>The tile of a <see cref="GrantRelicEntity"/>, with its limit and price.</summary>
    public static UIPanel GrantTile(ConfirmPanelType look, Sprite? card = null)
    {
        // The limit label is both a field of the panel and a piece of the tile, so one object
        // serves for updating and for display.
        var panel = new UIGrantRelicPanel { limitText = Body("", TradePanels.TileWidth, lines: 1) };
        var price = PriceButton(panel, ConfirmID.Trade, look, TradePanels.TileWidth);
        return TradePanels.WareTile(panel, panel.limitText, price, card);
    }

    static UIConfirmPanel Contents(UIConfirmRelicBoxContentsPanel dialog)
    {
        // There are 3 × 4 = 12 displays whatever the box holds, and Chunk then cuts them into
        // three rows of four. The array and the layout share the same elements, so display 5 is
        // the second of the second row.
        dialog.relicBoxDisplays = [.. Enumerable.Range(0, ContentsRows * ContentsColumns).Select(_ => Chance(new()))];
        return Dialog(
            dialog, null,
            Body("Holds one of these. Tap any to see what it does.", 830, 1, 34),
            Column([.. dialog.relicBoxDisplays.Chunk(ContentsColumns).Select(row => Row(row))]));
    }

    static RelicBoxDisplayElement Chance(RelicBoxDisplayElement element)
    {
        // The icon is raised by 24 and the chance lowered by 78 to fit both into one card of 196
        // by 220.
        var card = Hollow(196, 220).With(element.icon = Icon(160).At(0, 24), element.chance = Figure(width: 180).At(0, -78));
        // The button takes its size from the card, so the whole card can be tapped and a change to
        // the card's size carries over.
        return element.Around(element.infoButton = BareButton(new InfoButton(), card, card.Width, card.Height));
    }

    static UIPanel Prize(UIDevourerLevelRelicPanel panel)
    {
        const float inner = FullWidth - 2 * Padding;
        // Both captions lie on the same spot of one button, so only one should show at a time. The
        // level requirement is its own panel: purchasePanel and levelRequirementText are a single
        // node, and hiding one hides the other.
        var caption = Overlay(
            panel.ownedPanel = Title("Claim", 340, 46), panel.purchasePanel = panel.levelRequirementText = Title("", 340, 46));
        // Until the Devourer is big enough, the level it has reached is a figure to read, not a button to try.
        panel.mainButton = Button(new GameButton { onPress = panel.OnPressPrimary }, caption, 400, 130, Palette.Green).PlateWhileOff();
        // This column and the one for no prizes are laid in the same 700 high box below, so each
        // has to fit that height and they are meant to be shown in turn.
        panel.prizesToClaim = Column(
            InfoPortraitButton(panel, 320),
            panel.mainName = Title(width: inner, size: 52).Tinted(Palette.Gold.Base),
            panel.mainDesc = Body("", inner, 1, 38),
            panel.mainButton.Named("Claim"));
        panel.noPrizesToClaim = Column(
            Icon(200, "IconStar", Motion.Pulse),
            Title("All claimed", inner, 52),
            Body("That was the last of them. Whatever comes up now, you don't want it.", 800, 2, 36));
        // Both boxes in the card use the inner width, which is the full width less the padding on
        // either side, so their edges line up.
        return panel.Around(Card(Column(
            Hollow(inner, 480).With(
                Glow(Palette.Blood.Base.WithAlpha(.55f), 460),
                panel.devourerAnimator = DevourerScreen.Likeness(620).Pin(Edge.Bottom, 0, -6),
                panel.levelText = Title(width: 220).Pin(Edge.TopLeft, 10, -16)),
            Body("As it grows, the Devourer coughs up things that it swallowed long ago. Each comes up only once.", 940, 2, 36),
            Hollow(inner, 700).With(panel.prizesToClaim, panel.noPrizesToClaim))));
    }
}
