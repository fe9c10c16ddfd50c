namespace Ombrelix.Scenes.Economy;

/// <summary>The shop, and those of its rows that are no offer.</summary>
static class ShopScreen
{
    static readonly Sprite Ribbon = Boxes.Pill(Look.Gold.Accent.Shade);

    public static void Build(UIBuilder ui)
    {
        var screen = ui.Manager.uIShop = new UIShop { tutorialID = TutorialID.TutorialShopUI, refreshEachTimeOnUpdate = false };
        // The button leads to the offer itself, so it opens with the offer rather than with the shop, which opens first.
        var shop = ui.Manager.GetShopManager();
        ui.Manager.GetConfirmationUI().removeAdsButton.requirement = shop.removeAds.entityRequirement ?? shop.shopRequirement;
        var page = new Page("Shop", ConfirmPanelType.Store)
        {
            Icon = "IconShop",
            Header = OwnedRow(EntityID.CurrencyGems, EntityID.CurrencyGold),
            Tabs = ["Deals", "Boosts", "Skins"],
        };

        // Every row but the spacer brings its own panel.
        ui.ListScreen(UIID.Shop, screen, page, () => new UIPanel().Sized(FullWidth, 40));
    }

    public static UIPanel Heading(TimeUntil countdown)
    {
        var panel = new UIPanel { mainIcon = Icon(96), mainName = Title(width: 640, size: 48).Left() };
        var ribbon = new Image(Ribbon).Sized(FullWidth, 84).Pin(Edge.Bottom).With(
            panel.mainIcon.Pin(Edge.Left, 14, 4), panel.mainName.Pin(Edge.Left, 124),
            countdown == TimeUntil.None ? null : Countdown(countdown, noText: true).Pin(Edge.Right, -14));
        return panel.Sized(FullWidth, 104).With(ribbon);
    }

    public static UIPanel OfferWall(UIBuilder ui)
    {
        var panel = new UIPanel();
        var face = Row(8, Icon(70, "IconAdvert"), Title("Watch", 140, 40));
        panel.mainButton = Button(new GameButton { onPress = panel.OnPressPrimary }, face, 260, 140, Palette.Green);
        return EntityRow(panel, panel.mainButton, ui.CardBox(ConfirmPanelType.Store)).WithoutLevel();
    }

    public static UIPanel WithoutLevel(this UIPanel panel)
    {
        panel.levelHolder?.Active = false;
        panel.levelHolder = null;
        return panel;
    }
}
