/*
 * Lays out the panels an event sells from: a heading, a boost, a trade and a station that first
 * has to be unlocked. The builders store labels, buttons and nested panels in a panel's fields
 * while they nest the nodes, then return that panel with the finished layout in it. The price and
 * advert buttons carry the ConfirmID of their dialog.
 */
namespace Ombrelix.Scenes.Events;

/// <summary>The rows and tiles of what an event sells.</summary>
static class EventWares
{
    const float TileWidth = 313;
    const ConfirmPanelType Golden = ConfirmPanelType.Store;

    public static UIPanel Heading(TimeUntil countdown)
    {
        // The shop's heading gets no countdown of its own, because the event's is pinned to the
        // corner below; with None the heading stays bare.
        var panel = ShopScreen.Heading(TimeUntil.None);
        return countdown == TimeUntil.None ? panel : panel.With(Countdown(countdown).Pin(Edge.BottomRight, -14, 12));
    }

    public static UIPanel Boost()
    {
        var panel = new UIPanel { secondaryText = Figure(width: 290, size: 32).Tinted(Palette.Slime.Base) };
        var price = PriceButton(panel, ConfirmID.EventBoost, Golden, 290).Sized(290, 126);
        return EntityRow(panel, Column(4, panel.secondaryText, price), EventCards.Box);
    }

    public static UIPanel Trade(bool advert)
    {
        var panel = new UIEventTradePanel { rewardPanel = new() };
        var button = new ConfirmButton { confirmID = ConfirmID.EventTrade, confirmPanelType = Golden, uiPanel = panel };
        // One node is both mainButton and purchasePanel. Either kind measures 313 by 130, the size
        // of ownedPanel, so the two sides cover each other in the overlay.
        panel.purchasePanel = panel.mainButton = advert
            ? Button(button, Row(8, Icon(70, "IconAdvert"), Title("Watch", 140, 40)), TileWidth, 130, Palette.Green)
            : PriceButton(panel, button, TileWidth).Sized(TileWidth, 130);
        panel.ownedPanel = Hollow(TileWidth, 130).With(Title("Bought", size: 40).Tinted(Palette.Slime.Base));
        // Name and portrait belong to rewardPanel, nested in the trade's panel, while the price
        // and the owned side stay with the outer one.
        var ware = panel.rewardPanel.Around(Ware(panel.rewardPanel));
        return panel.Around(Card(Column(6, ware, Overlay(panel.purchasePanel, panel.ownedPanel)), EventCards.Box, 18));
    }

    public static UIPanel Buildable()
    {
        // Two full panels share one place in the overlay, each with its own name, portrait and
        // dialog.
        var (station, unlock) = (new UIPanel(), new UIPanel());
        station.Around(Card(Column(6, Ware(station), Price(station, ConfirmID.BuildStation)), EventCards.Box, 18));
        var locked = Portrait(unlock, 176).With(Icon(70, "IconLock").Pin(Edge.BottomRight, 14, -6));
        unlock.Around(Card(Column(6, Name(unlock), locked, Price(unlock, ConfirmID.UnlockEventStation)), padding: 18));
        return new UIEventBuildPanel { buildPanel = station, requirementPanel = unlock }.Around(Overlay(station, unlock));
    }

    static Node Ware(UIPanel panel) => Column(6, Name(panel), InfoPortraitButton(panel, 176));

    static Label Name(UIPanel panel) => panel.mainName = Title(width: TileWidth, size: 34);

    static Node Price(UIPanel panel, ConfirmID dialog) => PriceButton(panel, dialog, Golden, TileWidth).Sized(TileWidth, 130);
}
