namespace Ombrelix.Scenes.UI;

/// <summary>The frame that every dialog shares: title bar, cost box and the two buttons, in the four looks.</summary>
static class DialogFrame
{
    public static UIConfirmation Build(UIBuilder ui)
    {
        var host = new UIConfirmation { uiID = UIID.Confirmation, instructionText = Title(size: 50).Fill(30, 14) };
        host.confirmButton = IconButton("IconConfirm", host.PressConfirmButton, 132).Named("Confirm");
        host.denyButton = IconButton("IconDeny", host.PressDenyButton, 132).Named("Deny");
        host.currencyBundleDisplay = Costs(tappable: true);
        // A price that has stopped rising is still charged.
        host.currencyBundleDisplay.displayCurrencyEvenIfMaxed = true;
        // Confirming an advert's price starts the advert, so the dialog says so rather than "Free".
        host.currencyBundleDisplay.advertText = "Watch an advert";
        host.currencyBundleDisplay.freeText!.Width = 300;
        host.currencyBundleDisplay.Scale = new(1.12f);
        host.purchasePanel = Hollow(350, 110).With(host.currencyBundleDisplay).Pin(Edge.Bottom, 0, 56);
        host.titleBar = Changing(host, ui.TitleBox).With(host.instructionText).Pin(Edge.Top, 0, 76);
        var buttons = Group(host.denyButton, host.confirmButton).Pin(Edge.Bottom, 0, -22);
        host.removeAdsButton = RemoveAdsButton(host);
        host.mainPanel = Changing(host, ui.CardBox)
            .With(host.titleBar, host.purchasePanel, buttons).At(0, 90);
        host.holder = host.holderAnimationElement = new UIAnimationElementExpand();
        var frame = host.mainPanel.Expanding(host.uIAnimationElements);
        var wash = Wash(Palette.Ink.WithAlpha(.8f));
        wash.BlocksPointer = true;
        host.screenWash = wash;
        host.dialogBehind = Group().Fill().Named("DialogBehind");
        return UIBuilder.WithCanvas(host, host.dialogBehind, host.screenWash, frame, host.holder, host.removeAdsButton)
            .Named(nameof(UIID.Confirmation));
    }

    // Until the shop opens, the button keeps a padlock beside its caption, as the lair's own buttons do.
    static GameButton RemoveAdsButton(UIConfirmation host)
    {
        const float Width = 300;
        var button = new GameButton { onPress = () => OpenShop(host) };
        var contents = new LockedCaption("No Adverts", Width, () => !button.IsButtonActive());
        return Button(button, contents, Width, ButtonHeight, Palette.Orange).At(386, -700);
    }

    static void OpenShop(UIConfirmation host)
    {
        var screens = host.GetUIManager();
        screens.OpenUIFromDialog(UIID.Shop, () =>
        {
            screens.uIShop.SetMode(ShopManager.BoostsTab);
            screens.OpenUIByID(UIID.Shop, animate: true);
        });
    }

    static Image Changing(UIConfirmation host, Func<ConfirmPanelType, Sprite> box)
    {
        var image = new Image();
        host.confirmPanelGraphicsChangers.Add(host.Add(new ConfirmPanelGraphicsChanger
        {
            mainGraphic = image,
            normalSprite = box(ConfirmPanelType.Normal),
            storeSprite = box(ConfirmPanelType.Store),
            alienSprite = box(ConfirmPanelType.Alien),
            seasonalSprite = box(ConfirmPanelType.Seasonal),
        }));
        return image;
    }
}
