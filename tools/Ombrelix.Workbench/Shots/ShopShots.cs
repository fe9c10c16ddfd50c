/*
 * Lists shots of the shop's tabs, bundles, claimed offers, refills and adverts. Shop sets the
 * level and purses, then opens a tab at a given scroll position. Drained and NearlyFull set how
 * full the stores are before a refill screen opens, and Refill finds what the single-currency
 * dialog needs. TutorialShots also calls Shop and Drained, so a change to their amounts or order
 * changes its pictures too. Where one tap opens a dialog and the next presses something in it, the
 * game settles in between.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Shots;

/// <summary>The shop, its dialogs, the refills and the advert card.</summary>
sealed class ShopShots : IShotList
{
    /// <summary>
    /// Each ID here yields one "shop-claimed-" shot, named after the ID in lower case.
    /// </summary>
    static readonly EntityID[] OneOfEachDialog =
        [IAPStarterBundle, IAPWeeklyBundle, IAPMediumGems, IAPBoostFood, IAPBoostAll, IAPRemoveAds, IAPPedestalBundle];

    public IEnumerable<Shot> Shots =>
    [
        new("shop-button", game =>
            game.AtDevourerLevel(20).WithDungeon(CharacterLockedChest, CharacterFrozenCreature).TapTile(1)),
        new("shop-deals", game => Shop(game, ShopManager.DealsTab)),
        new("shop-deals-middle", game => Shop(game, ShopManager.DealsTab, scrolled: .5f)),
        new("shop-deals-end", game => Shop(game, ShopManager.DealsTab, scrolled: 1)),
        new("shop-boosts", game => Shop(game, ShopManager.BoostsTab)),
        new("shop-boosts-claimed", game =>
            Shop(game.WithBonuses(BonusShopBoostFoodCap, EntityID.BonusRemoveAds, BonusCrate), ShopManager.BoostsTab)),
        new("shop-skins", game => Shop(game, ShopManager.SkinsTab)),
        new("shop-skins-end", game => Shop(game, ShopManager.SkinsTab, scrolled: 1)),
        .. new[] { SkinOmbrelixMage, SkinDevourerRoyal }.Select(skinID => new Shot($"shop-bought-{skinID}".ToLowerInvariant(), game =>
        {
            Shop(game, ShopManager.SkinsTab);
            // This has to follow Shop, which sets Gems to 180 and would undo it.
            game.Currency(CurrencyGems).SetQuantity(1000);
            game.ScrollTo(game.PanelOf(skinID));
            game.Tap(game.PanelOf(skinID).mainButton!);
            game.Settle();
            game.Confirm();
        })),
        .. Enumerable.Range(0, 3).Select(page => new Shot($"shop-bundles-{page + 1}", game => Bundles(game, page))),
        .. OneOfEachDialog.Select(offerID => new Shot($"shop-claimed-{offerID}".ToLowerInvariant(),
            game => game.Offer(offerID).PurchaseOrUnlockSuccessful(null, fromInventory: false))),
        new("refill-one", game => Drained(game, CurrencyMana).Tap("Refills")),
        // The price of a fill is asked over the refills, which stay in sight under it.
        new("refill-fill-up", game =>
        {
            Drained(game, CurrencyMana).Tap("Refills");
            game.Settle();
            game.Tap("Fill up");
        }),
        // A nearly full store, into which a top up spills most of itself, and a fill adds little for the same Gems.
        new("refill-nearly-full", game => NearlyFull(game).Tap("Refills")),
        new("refill-fill-up-nearly-full", game =>
        {
            NearlyFull(game).Tap("Refills");
            game.Settle();
            game.Tap("Fill up");
        }),
        new("refill-two", game => Drained(game, CurrencySlime).Tap("Refills")),
        new("refill-three", game => Drained(game, CurrencyMana, CurrencySlime, CurrencyDarkEnergy).Tap("Refills")),
        new("refill-single", game =>
            Drained(game, CurrencyDarkEnergy).Open(ConfirmID.RefillSingleCurrency, Refill(game, CurrencyDarkEnergy))),
        new("refill-no-adverts-left", game =>
        {
            // Set before the dialog opens, so that it opens with this count in place.
            game.Manager.advertManager.advertRefillTracker.SetQuantity(4);
            Drained(game, CurrencyMana).Open(ConfirmID.RefillSingleCurrency, Refill(game, CurrencyMana));
        }),
        new("refill-purchase", game =>
        {
            Drained(game, CurrencySlime).Open(ConfirmID.RefillSingleCurrency, Refill(game, CurrencySlime));
            game.Tap("Fill up");
        }),
        new("shop-gift", game => game.Open(ConfirmID.FreeGift, game.Manager.tradeManager.dailyTrade, ConfirmPanelType.Store)),
        new("advert-offline", game =>
            Drained(game.WithDungeon(CreatureSkeleton1), CurrencyMana).Minimise(TimeSpan.FromMinutes(20))),
        new("advert-card", game => game.Manager.advertManager.ShowAdServiceAd()),
    ];

    // The bundles that a holder or another shop would show one at a time, in lists of three.
    static void Bundles(TestGame game, int page)
    {
        // The override is a function that gives a panel, so it is called and its result tested.
        // Pages count from zero: page 0 takes the first three bundles and page 2 the seventh to
        // ninth, and a tenth would need a longer range in Shots.
        var bundles = game.Manager.iapManager.iapItems.Where(offer => offer.GetPanelOverride()!() is UIIAPBundlePanel);
        game.SampleList(UIID.Inventory, new("Bundles"), [.. bundles.Skip(page * 3).Take(3)]);
        game.Open(UIID.Inventory);
    }

    /// <summary>
    /// Opens the shop at a tab, with scrolled running from 0 at the top to 1 at the end. It
    /// overwrites Gems and Gold, so a caller that wants other amounts must set them afterwards.
    /// </summary>
    internal static void Shop(TestGame game, int tab, float scrolled = 0)
    {
        game.AtDevourerLevel(26);
        game.Currency(CurrencyGems).SetQuantity(180);
        game.Currency(CurrencyGold).SetQuantity(4200);
        game.Offer(IAPTinyGems).Unlock();
        game.Open(UIID.Shop, tab);
        // The list's own position runs the other way, with 1 at the top, so a scrolled of 0
        // becomes 1 and only .5 stays the same. It is set last because the list belongs to the
        // opened tab.
        game.UI.uIShop.listObjectsBuilder.listObjects.scrollRect!.NormalisedPosition = 1 - scrolled;
    }

    /// <summary>
    /// Sets Gems to 180 and leaves each named currency at a quarter of its maximum, so one that
    /// holds 200 is left with 50. Currencies not named keep what they had.
    /// </summary>
    internal static TestGame Drained(TestGame game, params EntityID[] currencyIDs)
    {
        game.Currency(CurrencyGems).SetQuantity(180);
        foreach (var currency in currencyIDs.Select(game.Currency))
        {
            currency.SetDiscovered();
            currency.SetQuantity(currency.GetMaxQuantity() / 4);
        }
        return game;
    }

    static TestGame NearlyFull(TestGame game)
    {
        // Drained is used for its Gems and for marking Mana discovered; the quarter it leaves is
        // replaced on the next line.
        var mana = Drained(game, CurrencyMana).Currency(CurrencyMana);
        // One part in 36 is missing: a store of 360 holds 350.
        mana.SetQuantity(mana.GetMaxQuantity() - mana.GetMaxQuantity() / 36);
        return game;
    }

    /// <summary>
    /// The dialog takes the refill's entity, not the currency's ID. A currency passed here must
    /// have one, as Mana, Slime and Dark Energy are expected to.
    /// </summary>
    static RefillCurrencyEntity Refill(TestGame game, EntityID currencyID) =>
        game.Manager.currencyManager.GetRefillCurrencyEntity(currencyID)!;
}
