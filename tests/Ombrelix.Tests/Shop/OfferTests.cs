/*
 * Plays through the shop of a running test game to check when it opens, what each offer grants or
 * refuses, what is reported, and how the lists change with level, calendar and ownership. Most
 * tests begin with InShop, which raises the Devourer's level in a dungeon and opens one tab. They
 * then claim offers by ID, answer the dialogs with Confirm, and call Settle before going on with
 * the screen underneath. Results are read back from the game itself: purse, inventory, toast,
 * listed entities and the attribution file.
 */
using Ombrelix.Services.Attribution;
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Shop;

public class OfferTests
{
    [Fact]
    public void The_shop_and_its_gifts_open_with_the_Devourers_level()
    {
        // Levels 4 and 5 stand on either side of the threshold: the same tap leaves the main
        // screen active at 4 and opens the shop at 5.
        using var game = Dungeon().AtDevourerLevel(4);
        game.Tap("Shop");
        Assert.Equal(UIID.Main, game.ActiveScreen);
        game.AtDevourerLevel(5).Tap("Shop");
        game.Settle();
        // An open shop does not mean that its gifts are open: at level 5 this claim yields 0 gems,
        // and "Lvl 15" is on show.
        game.ClaimOffer(IAPSmallGems);
        Assert.Equal((UIID.Shop, 0), (game.ActiveScreen, game.Amount(CurrencyGems)));
        Assert.Contains("Lvl 15", game.Texts);
    }

    [Fact]
    public void The_shops_dot_is_lit_until_the_daily_gift_is_taken()
    {
        using var game = Dungeon().AtDevourerLevel(5);
        var dot = game.UI.mainUI.shopNotificationPoint.image;
        Assert.True(dot.Enabled);
        game.Tap("Shop");
        game.Settle();
        game.Tap(game.PanelOf(TradeDailyGift).mainButton!);
        game.Settle();
        game.Confirm();
        game.Back();
        Assert.Equal((UIID.Main, false, 1), (game.ActiveScreen, dot.Enabled, game.Inventory().GetCurrentSize()));
    }

    [Fact]
    public void A_gift_is_had_once_is_saved_at_once_and_is_reported_once()
    {
        using var game = InShop(level: 5);
        var list = game.UI.uIShop.listObjectsBuilder.listObjects.scrollRect!;
        game.ClaimOffer(IAPTinyGems);
        // Noted while the dialog is open, so that the list can be shown not to jump when the
        // dialog closes.
        var place = list.Offset;
        Assert.Equal(ConfirmID.UnlockedBundleCurrency, game.OpenDialog);
        game.Confirm();
        game.Settle();
        Assert.Equal((UIID.Shop, place), (game.ActiveScreen, list.Offset));
        // This repeat and the one after Kill are judged together below: had either been granted,
        // the purse would hold more than 20 gems or a dialog would be open.
        game.ClaimOffer(IAPTinyGems);

        game.Kill();
        game.Open(UIID.Shop);
        game.ClaimOffer(IAPTinyGems);
        Assert.Equal((20, ConfirmID.None), (game.Amount(CurrencyGems), game.OpenDialog));
        // The whole file is compared, so a second report, which would add to the text, fails here
        // as surely as a missing one.
        Assert.Equal(
            """{"contentId":"ombrelix.tiny_gems","contentType":"category_a","revenue":"0","currencyCode":"XXX"}""" + "\n",
            game.Files.Read(LocalAttribution.FileName));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(18)]
    public void A_bundle_that_would_not_all_fit_is_refused_and_kept(int itemsHeld)
    {
        // The bundle brings three items. With 18 held they would make 21, and the bundle must then
        // be refused whole, not split to fill the places still free.
        using var game = InShop(level: 5).WithInventory(InventoryMain, [.. Enumerable.Repeat(ItemBones, itemsHeld)]);
        game.ClaimOffer(IAPStarterBundle);
        Assert.Equal("Inventory full. Clear some items out of Vurizi to purchase this.", game.Toast);
        Assert.Equal((0, itemsHeld), (game.Amount(CurrencyGems), game.Inventory().GetCurrentSize()));
        Assert.Null(game.Files.Read(LocalAttribution.FileName));

        // The refusal must not use up the offer, so the same claim is made again once there is
        // room.
        game.Inventory().ClearInventory();
        game.ClaimOffer(IAPStarterBundle);
        var names = new[] { ItemChestIce, ItemChestPoison, ItemPotionMana2 }.Select(id => game.Template(id).GetEntityName()).ToList();
        Assert.Equal($"Sent to Vurizi: {names[0]}, {names[1]} and {names[2]}.", game.Toast);
        game.Confirm();
        Assert.Equal((15, 1500), (game.Amount(CurrencyGems), game.Amount(CurrencyGold)));
        Assert.Equal([ItemChestIce, ItemChestPoison, ItemPotionMana2], game.Inventory().entityIDs);
    }

    // An item arrives in Vurizi as itself: the caption names the chest or the pile, not what is in it, and says over it
    // what it is worth.
    [Theory]
    [InlineData(IAPWeeklyBundle, "Pile of Coins|+1k", "Large Mana Potion|45% of cap")]
    [InlineData(IAPStarterBundle, "Ice Chest|5 uses", "Poison Chest|5 uses", "Large Mana Potion|45% of cap")]
    public void A_bundle_names_each_item_as_it_arrives_and_what_it_is_worth(EntityID offerID, params string[] items)
    {
        using var game = InShop(level: 5);
        var panel = (UIIAPBundlePanel)game.PanelOf(offerID);
        // The buttons, captions and worths are parallel lists matched by index. Slots that are not
        // active are passed over, so a bundle of two items yields two entries and one of three
        // yields three.
        var shown = panel.infoButtons.Index().Where(each => each.Item.Active)
            .Select(each => $"{panel.infoText[each.Index].Text}|{panel.infoWorth[each.Index].Text}");
        Assert.Equal(items, shown);
    }

    [Fact]
    public void A_bundle_whose_creatures_would_not_all_fit_on_the_board_is_refused()
    {
        // The food boost is made to hand out a creature in place of its bonus, which brings the
        // board's free space into play. The edited content goes in with the setup, before the game
        // is created.
        var content = Edited("offers", "TRUE,BonusShopBoostFoodCap,", "FALSE,CreatureSkeleton1,");
        using var game = Dungeon(new GameSetup { Content = content }).AtDevourerLevel(12);
        game.FillBoard();
        game.Open(UIID.Shop, ShopManager.BoostsTab);
        game.ClaimOffer(IAPBoostFood);
        Assert.StartsWith("There's no space in the ", game.Toast);
        Assert.Equal((0, false), (game.Amount(CurrencyGems), game.Offer(IAPBoostFood).IsUnlocked()));
    }

    [Fact]
    public void The_deals_page_round_and_come_back_with_the_week_and_the_month()
    {
        using var game = InShop(level: 12);
        var dates = game.Find<UIBundleHolderPanel>(panel => panel.activeGameEntity == game.Manager.shopManager.dateHolder);
        // The left arrow leads to the monthly deal and the right one back to the weekly, so the
        // order of the pairs matters.
        foreach (var (arrow, offerID) in new[] { (dates.leftArrow, IAPMonthlyBundle), (dates.rightArrow, IAPWeeklyBundle) })
        {
            game.Tap(arrow);
            Assert.Contains("Limited Purchase: 1", TestGame.TextsOf(game.PanelOf(offerID)));
        }
        foreach (var offerID in (EntityID[])[IAPWeeklyBundle, IAPMonthlyBundle, IAPStarterBundle])
        {
            game.ClaimOffer(offerID);
            game.Confirm();
            game.Settle();
        }
        // The starter bundle gives 15 of these gems, as its own test shows, which leaves 120 for
        // the weekly and monthly deals together.
        Assert.Equal(135, game.Amount(CurrencyGems));
        Assert.Empty(game.All<UIBundleHolderPanel>());

        game.Manager.NewWeek();
        Assert.Equal([IAPWeeklyBundle], game.Manager.shopManager.dateHolder.GetIaps().Select(offer => offer.entityID));
        // No month is longer than 31 days, so 32 days away cross the turn of a month whatever the
        // starting date, and the monthly deal joins the weekly one.
        game.Restart(away: TimeSpan.FromDays(32));
        Assert.Equal(2, game.Manager.shopManager.dateHolder.GetIaps().Count);
    }

    [Theory]
    [InlineData(IAPBoostFood, 0, 5)]
    [InlineData(IAPBoostAll, .25f, 30)]
    public void A_boost_is_had_once_whether_alone_or_with_the_others(EntityID offerID, float damage, int gems)
    {
        using var game = InShop(level: 32, ShopManager.BoostsTab);
        game.ClaimOffer(offerID);
        game.Confirm();
        game.Settle();
        // After the bundle of all boosts this claim must add nothing: the gems stay at 30 and the
        // food bonus at .25. After the food boost alone it is a plain repeat.
        game.ClaimOffer(IAPBoostFood);
        var bonuses = game.Manager.bonusManager;
        Assert.Equal((.25f, damage, gems),
            (bonuses.GetBonusAmount(BonusID.FoodFeed), bonuses.GetBonusAmount(BonusID.Damage), game.Amount(CurrencyGems)));
        // Owning a single boost is enough to take the bundle of all boosts off the list, so this
        // holds in both cases.
        Assert.DoesNotContain(game.Offer(IAPBoostAll), game.UI.uIShop.entitiesToBuild);
    }

    [Fact]
    public void The_Crate_is_bought_from_its_row_at_its_price()
    {
        using var game = InShop(level: 5, ShopManager.BoostsTab);
        game.Tap(game.PanelOf(BonusCrate).mainButton!);
        game.Settle();
        game.Confirm();
        // With no gems the purchase fails but its dialog stays open, which is why the second
        // Confirm can complete it without another tap on the row.
        Assert.Empty(game.Inventory().entityIDs);
        game.Currency(CurrencyGems).SetQuantity(30);
        game.Confirm();
        Assert.Equal((UIID.Shop, 0), (game.ActiveScreen, game.Amount(CurrencyGems)));
        Assert.Equal([StationCrate], game.Inventory().entityIDs);
    }

    [Fact]
    public void The_skins_tab_grows_with_the_lair_and_empties_as_skins_are_owned()
    {
        using var game = InShop(level: 5, ShopManager.SkinsTab);
        var shop = game.Manager.shopManager;
        Assert.Equal(shop.necromancerSkins, game.UI.uIShop.entitiesToBuild.OfType<CharacterSkinEntity>());

        List<GameEntity> all = [.. shop.necromancerSkins, .. shop.tipStoneSkins, .. shop.devourerSkins];
        // The unlocked room and level 15 together add the other two groups of skins, listed after
        // the necromancer's.
        game.Manager.lobbyManager.UnlockRoom();
        game.AtDevourerLevel(15).Open(UIID.Shop);
        Assert.Equal(all, game.UI.uIShop.entitiesToBuild.OfType<CharacterSkinEntity>());

        all.ForEach(skin => skin.Unlock());
        // The skins were unlocked directly and not through the shop, so the panels are refreshed
        // before the list is read.
        game.UI.UpdatePanels();
        Assert.Equal([shop.skinsInfo[1], game.Manager.colorManager.spacer], game.UI.uIShop.entitiesToBuild);
    }

    /// <summary>
    /// The caller owns the game that is returned and has to dispose of it.
    /// </summary>
    static TestGame InShop(int level, int tab = ShopManager.DealsTab)
    {
        var game = Dungeon().AtDevourerLevel(level);
        game.Open(UIID.Shop, tab);
        return game;
    }
}
