/*
 * Lays out trades in three forms: upright tiles, wide rows and the dialogs that confirm them.
 * TradeBuilder hands Tile and Gift to its slots as panel factories, while Merchant makes its rows
 * here from the slots themselves, so the trades must be built before Build runs. Tiles and rows
 * share Ware for the picture and Price for the button, which names the dialog to use.
 */
namespace Ombrelix.Scenes.Economy;

/// <summary>How a trade is listed and confirmed, and the Merchant's screen.</summary>
static class TradePanels
{
    public const float TileWidth = 297;

    public static void Build(MainBuilder main)
    {
        main.UI.Dialog<UIConfirmPanel>(ConfirmID.Trade,
            dialog => Dialog(dialog, null, LevelShowcase(dialog), Description(dialog)));
        main.UI.Dialog<UIConfirmPanel>(ConfirmID.FreeGift, dialog => Dialog(
            dialog, "On the House", LevelShowcase(dialog), dialog.mainName = Title(width: DialogWidth), Description(dialog)));
        Merchant(main, new() { tutorialID = TutorialID.TutorialMerchantUI });
    }

    public static Node LevelShowcase(UIPanel panel, float size = 250) =>
        Showcase(panel, size).With(LevelTag(panel).Pin(Edge.Bottom, 0, -8));

    public static UIPanel Tile(UIBuilder ui, ConfirmPanelType look)
    {
        // The stock label has to exist before WareTile runs, as it is passed on as one of the
        // tile's lines.
        var panel = new UITradePanel { secondaryText = Body("", TileWidth, lines: 1) };
        var price = Price(panel, look, TileWidth, "Sold out", ConfirmID.Trade);
        return UIBuilder.InLook(look, WareTile(panel, panel.secondaryText, price, ui.CardBox(look)));
    }

    /// <summary>An upright card, three to a row, whose picture opens the info screen.</summary>
    public static UIPanel WareTile(UIPanel panel, Label stock, Node price, Sprite? card) => panel.Around(Card(
        Column(10, panel.mainName = Title(size: 34).Sized(TileWidth, 88), Ware(panel, 200), Space(0, 12), stock, price), card));

    public static UIPanel Gift(UIBuilder ui) => Row(ui, "Claimed", ConfirmID.FreeGift);

    static UIPanel Row(UIBuilder ui, string soldOut, ConfirmID dialog = ConfirmID.Trade)
    {
        const ConfirmPanelType look = ConfirmPanelType.Store;
        // The text gets what the fixed parts leave over: the picture and the price take 410
        // together, and padding on both sides and two gaps come off as well.
        const float portrait = 170, price = 240, text = FullWidth - 2 * Padding - portrait - price - 2 * Gap;
        var panel = new UITradePanel();
        // Layout is spelled out because the Row method of this class hides the helper of the same
        // name.
        return UIBuilder.InLook(look, panel.Around(Card(
            Layout.Row(
                Ware(panel, portrait),
                Column(4, panel.mainName = Title(width: text, size: 42).Left(), panel.mainDesc = Body("", text, 3, 31).Left()),
                Price(panel, look, price, soldOut, dialog)),
            ui.CardBox(look))));
    }

    static Node Ware(UIPanel panel, float size) => InfoPortraitButton(panel, size).With(LevelTag(panel).Pin(Edge.Bottom, 0, -20));

    /// <summary>
    /// The button and the sold-out box lie on one spot at the same width, each in its own field of
    /// the panel; nothing here picks which of them shows.
    /// </summary>
    static Node Price(UIPanel panel, ConfirmPanelType look, float width, string soldOut, ConfirmID dialog) => Overlay(
        panel.purchasePanel = PriceButton(panel, dialog, look, width),
        panel.ownedPanel = Hollow(width, 140).With(Figure(soldOut, width - 20, 40).Tinted(Palette.Stone.Base)));

    static void Merchant(MainBuilder main, UIMerchant screen)
    {
        // One row is made for each slot in the list at this moment, three as TradeBuilder fills
        // it, and the page below places these same panels.
        screen.panels.AddRange(main.Game.tradeManager.merchantTrades.Select(_ => Row(main.UI, "Sold out")));
        var page = new Page("Merchant", ConfirmPanelType.Store)
        {
            Icon = "IconTrade",
            Header = OwnedRow(EntityID.CurrencyGems, EntityID.CurrencyGold),
        };
        main.UI.PageScreen(UIID.Merchant, screen, page, _ => Column(
            Icon(440, "CharacterMerchant", Motion.Squash).Expanding(screen.uIAnimationElements),
            Body("Pick one, and only one. I never linger after a sale.", FullWidth, 2, 38),
            Column([.. screen.panels])));
    }
}
