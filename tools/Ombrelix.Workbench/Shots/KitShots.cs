/*
 * Shows the building pieces of screens and dialogs on sample goods. InLook turns one look into a
 * list shot and a dialog shot, both stocked by Wares, which also sets the Gems and Ice Runes that
 * the prices are weighed against. Displays instead builds a page of bars, rewards, a tile and
 * drops by hand, puts it in place of a screen and fills each piece before opening it.
 */
using Ombrelix.Scenes.Layouts;
using Ombrelix.Scenes.UI;
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Scenes.Layouts.Layout;

namespace Ombrelix.Workbench.Shots;

/// <summary>The pieces that screens and dialogs are made of, in each look.</summary>
sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. InLook(ConfirmPanelType.Normal, UIID.Inventory, ConfirmID.PurchaseWithIconAndDesc),
        .. InLook(ConfirmPanelType.Store, UIID.Shop, ConfirmID.PurchaseWithIconAndDesc),
        .. InLook(ConfirmPanelType.Alien, UIID.AlienShop, ConfirmID.PurchaseSimpleJustText),
        .. InLook(ConfirmPanelType.Seasonal, UIID.SeasonalShop, ConfirmID.PurchaseWithIconAndDesc),
        new("kit-notice-text", game => game.Open(ConfirmID.SimpleText, Wares(game)[0])),
        new("kit-notice-icon", game => game.Open(ConfirmID.ViewWithIconAndDesc, Wares(game)[0])),
        new("kit-currency-capped", game => game.Open(ConfirmID.ViewCurrency, game.Currency(CurrencyMana))),
        new("kit-currency-uncapped",
            game => game.Open(ConfirmID.ViewCurrency, game.Currency(CurrencyGems), ConfirmPanelType.Store)),
        // The lair's top bar has room for one rune, and a tap on it shows the rest.
        new("kit-currency-runes", game =>
        {
            EntityID[] held = [CurrencyIceRune, CurrencyBloodRune, CurrencyMoonRune, CurrencyCosmicRune];
            // Pairs by position, so Ice gets 52 and Cosmic 65; a rune added without an amount
            // would be dropped silently, as Zip stops at the shorter list.
            foreach (var (rune, amount) in held.Zip((int[])[52, 149, 890, 65]))
                game.Currency(rune).IncreaseQuantity(amount);
            game.Settle();
            game.Tap(game.Find<OwnedRuneDisplay>().currencyButton!);
        }),
        new("kit-displays", Displays) { Settles = false },
    ];

    /// <summary>
    /// The look's number also picks the ware for the dialog, so every look passed here must have a
    /// value below the seven wares. Names are lowered, which makes Normal give kit-list-normal and
    /// kit-dialog-normal.
    /// </summary>
    static Shot[] InLook(ConfirmPanelType look, UIID screen, ConfirmID dialog) =>
    [
        new($"kit-list-{look}".ToLowerInvariant(), game =>
        {
            var page = new Page("Odds and Ends", look)
            {
                Icon = "IconShop",
                Header = OwnedRow(CurrencyGems, CurrencyGold, CurrencyIceRune, CurrencyMana),
                Tabs = ["Spells", "Trinkets", "Leftovers"],
            };
            // The sample list is set up under the screen's ID first, and Open then brings up that
            // same ID.
            game.SampleList(screen, page, Wares(game));
            game.Open(screen, tab: 1);
        }),
        new($"kit-dialog-{look}".ToLowerInvariant(), game => game.Open(dialog, Wares(game)[(int)look], look)),
    ];

    /// <summary>
    /// The order matters, since callers take wares by index and the first serves the notices and
    /// the tile in Displays. With 1250 Gems the price of 1200 can be met; with 40 Ice Runes the
    /// price of 20 can, but the 50 of the first ware cannot. One ware has no price at all.
    /// </summary>
    static GameEntity[] Wares(TestGame game)
    {
        game.Currency(CurrencyGems).SetQuantity(1250);
        game.Currency(CurrencyIceRune).SetQuantity(40);
        var maxed = game.Ware(BonusTier2Spell1, (CurrencyGold, 5));
        // Held in a variable because its quantity must be set before it joins the list.
        maxed.SetQuantity(2);
        return
        [
            game.Ware(BonusTier1Spell1, (CurrencyMana, 12_300), (CurrencyIceRune, 50)),
            game.Ware(BonusTier1Spell2, (CurrencyGems, 1200)),
            game.Ware(BonusTier1Spell3, (CurrencyShard, 25)),
            game.Ware(BonusTier1Spell4, (CurrencyIceRune, 20), (CurrencyPoisonRune, 100), (CurrencyMana, 1500)),
            game.Ware(BonusTier1Spell5),
            maxed,
            game.Ware(BonusTier2Spell2, (CurrencyGold, 500)),
        ];
    }

    static void Displays(TestGame game)
    {
        // The pieces are kept by name because they are laid out empty first and filled further
        // down.
        var (tube, feed, drops, tile) = (VerticalBar(), Rewards(stacked: true), Drops(), new UIPanel());
        var bars = Row(CurrencyBar(CurrencyMana, Palette.Ice, showCap: true), CurrencyBar(CurrencySlime, Palette.Slime));
        // The tile's panel is handed to its price button too, so the one BuildPanel call below
        // serves both.
        var pieces = Row(tube, Captioned("Feed", feed), EntityTile(tile, PriceButton(tile, ConfirmID.None, width: 290)));
        var page = new Page("Displays") { Header = bars, Footer = Countdown(TimeUntil.Day) };
        game.Builder.PageScreen(UIID.Inventory, new UIClass(), page, _ => Card(Column(pieces, drops)));
        tube.BuildBar(game.Currency(CurrencyMana));
        // Comes after BuildBar, so the tube shows two of three rather than the Mana held.
        tube.UpdateProgressBar(2, 3);
        tile.BuildPanel(Wares(game)[0]);
        // A ware's price stands in the rewards row here: 60 Food, taken from its purchase
        // requirement.
        feed.UpdatePanel(game.Ware(ItemBones, (CurrencyFood, 60)).purchaseRequirement);
        // Chances match entities by position, 70 for Bones and 30 for Flesh, which add up to 100.
        drops.BuildDropTable(game.Manager.Add(new DropTable { entityIDs = [ItemBones, ItemFlesh], entityChances = [70, 30] }));
        game.Open(UIID.Inventory);
        game.UI.ShowMainMessage("You cannot afford this.", high: true);
        // Half a second brings the message into view, and the shot is marked as not settling so
        // that it is still there when taken.
        game.Run(.5);
    }
}
