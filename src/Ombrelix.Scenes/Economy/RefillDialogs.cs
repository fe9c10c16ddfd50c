/*
 * Registers the dialogs for refilling every currency, refilling a single one and confirming a
 * purchase. The first two share RefillPanel, which builds a panel tied to no currency: AllRefills
 * makes one for each refill entity, the single dialog just one. The button handlers are the
 * panel's own, OnPressPrimary for the advert and OnPressSecondary for the gems.
 */
namespace Ombrelix.Scenes.Economy;

/// <summary>The dialogs in which Mana, Slime and Dark Energy are refilled.</summary>
static class RefillDialogs
{
    const float PanelWidth = 556;
    const float PanelHeight = 590;

    public static void Build(MainBuilder main)
    {
        // The array is fetched now and captured by the dialog function, so the currency manager
        // and its refill entities must be in place before Build runs.
        var (ui, refills) = (main.UI, main.Game.currencyManager.refillCurrencyEntities);
        ui.Dialog<UIConfirmRefillCurrencyPanel>(ConfirmID.RefillCurrencies, dialog => AllRefills(ui, dialog, refills));
        ui.Dialog(ConfirmID.RefillSingleCurrency, () =>
        {
            var dialog = new UIConfirmRefillSingleCurrencyPanel { tutorialID = TutorialID.TutorialRefillUI };
            // The assignment inside the call makes the panel that is laid out the same one that
            // the dialog keeps.
            return Notice(dialog, "Running Low!", dialog.uiCurrencyRefillPanel = RefillPanel(), Space(0, 10));
        });
        ui.Dialog<UIConfirmPurchaseRefillPanel>(ConfirmID.PurchaseRefill, dialog => Dialog(
            dialog, "Fill It Up", Showcase(dialog), Description(dialog, lines: 5)));
    }

    // Three panels are too many for the shared frame, so this dialog fills the screen.
    static UIConfirmPanel AllRefills(UIBuilder ui, UIConfirmRefillCurrencyPanel dialog, RefillCurrencyEntity[] refills)
    {
        (dialog.isPurchasePanel, dialog.hideMainPanel, dialog.refillEntities) = (false, true, refills);
        dialog.tutorialID = TutorialID.TutorialRefillUI;
        // Made in the order of refillEntities, so the same index in both arrays means the same
        // currency.
        dialog.uiCurrencyRefillPanels = [.. refills.Select(_ => RefillPanel())];
        var head = Column(20, ui.TitleBar("Refills", icon: "BonusRefillCurrencyGem"), Owned(EntityID.CurrencyGems));
        // Beside No Adverts, under the lowest of the three.
        dialog.priceNote = Body(UIConfirmPurchaseRefillPanel.RisingPrice, 620, lines: 2, 31)
            .Left().At(-200, -700);
        return dialog.With(
            head.At(0, 800), Group(dialog.uiCurrencyRefillPanels).Expanding(dialog.uIAnimationElements), dialog.priceNote);
    }

    static UICurrencyRefillPanel RefillPanel()
    {
        var panel = new UICurrencyRefillPanel { verticalProgressBar = VerticalBar(170, 330), costDisplay = Costs() };
        panel.costDisplay.displayCurrencyEvenIfMaxed = true;
        panel.advertUsesRemaining = Figure(width: 80);
        var advert = Column(4, Title("Top up", 220, 40), Row(8, Icon(66, "IconAdvert"), panel.advertUsesRemaining));
        panel.mainButton = Button(new GameButton { onPress = panel.OnPressPrimary }, advert, 260, 170, Palette.Green).At(-135, 0);
        var gems = Column(8, Title("Fill up", 220, 40), panel.costDisplay);
        panel.gemRefillButton = Button(new GameButton { onPress = panel.OnPressSecondary }, gems, 260, 170);
        panel.purchasePanel = Group(panel.mainButton, panel.gemRefillButton).Pin(Edge.Bottom, 0, 103);
        // Covers the same ground at the foot of the panel as the two buttons, so it is to be seen
        // in their place and not beside them.
        panel.ownedPanel = Hollow(510, 160).With(Title("Full to the brim").Tinted(Palette.Slime.Base)).Pin(Edge.Bottom, 0, 24);
        // The bar of 170, the gap of 22 and the text of 310 make 502, within the panel's 556. The
        // bar ends 366 below the top, which leaves 224 of the 590 for the buttons.
        var text = Column(4, panel.mainName = Title(width: 310).Left(), panel.mainDesc = Body("", 310, lines: 6, 31).Left());
        return panel.Around(Panel(PanelWidth, PanelHeight).With(
            Row(22, panel.verticalProgressBar, text).Pin(Edge.Top, 0, -36), panel.purchasePanel, panel.ownedPanel));
    }
}
