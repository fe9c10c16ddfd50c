/*
 * Checks what the player gets for watching adverts, for paying Gems instead and for having adverts
 * removed. A reward is due only when WatchAdvert has played the advert to its end; CloseAdvert and
 * Back must leave everything as it was. Most tests start from Dry, a lair with one station and no
 * Mana, or from AtRefills, which also opens the refill dialog. They empty or fill the purses by
 * hand between steps, and Restart or Minimise moves the clock for daily limits and absences.
 */
using SkiaSharp;
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Shop;

public class AdvertTests
{
    [Theory]
    [InlineData(CharacterLockedChest, ItemChestValuables)]
    [InlineData(CharacterFrozenCreature, CreatureSkeleton4)]
    public void A_visitor_gives_in_to_a_whole_advert_and_to_nothing_less(EntityID visitor, EntityID prize)
    {
        // The second visitor is the control: at the end only the one that was pressed may have
        // turned into the prize.
        using var game = Dungeon(visitor, visitor);
        game.PressTile(0);
        game.Run(4);
        // While the advert runs, neither the board nor the buttons under it may be reachable; the
        // assertion fails if even one of them is.
        Assert.False(game.CanReach(game.Tile(1)) || game.CanReach(game.Button("Feats")));
        game.CloseAdvert();
        // Leaves time for a prize that would come late, so its absence means something.
        game.Run(6);
        Assert.Equal(0, game.CountOnBoard(prize));

        game.PressTile(0);
        game.WatchAdvert();
        game.Run(6);
        Assert.Equal((prize, visitor), (game.EntityOn(0), game.EntityOn(1)));
    }

    [Fact]
    public void A_station_that_has_run_dry_offers_four_refills_a_day_by_advert()
    {
        using var game = Dry();
        // A top up pays half the cap, rounded down by the integer division.
        var half = game.Currency(CurrencyMana).GetMaxQuantity() / 2;
        game.PressTile(0);
        // A tap this soon after the dialog opens must not start an advert, as it may be the tail
        // of the press that opened it. After Settle the same button works.
        game.Run(.6);
        game.Tap("Top up");
        Assert.Equal((ConfirmID.RefillSingleCurrency, false), (game.OpenDialog, game.IsAdvertShowing));

        game.Settle();
        for (var refill = 0; refill < 4; refill++)
        {
            Assert.Contains($"{refill}/4", game.Texts);
            // Emptied each round so that the amount after the advert is the top up alone. The
            // counter runs from 0/4 to 3/4 before each advert, and after the fourth the button is
            // gone.
            game.Currency(CurrencyMana).SetQuantity(0);
            game.Tap("Top up");
            game.WatchAdvert();
            Assert.Equal(half, game.Amount(CurrencyMana));
        }
        Assert.DoesNotContain("Top up", game.Texts);

        game.Restart(away: TimeSpan.FromDays(1));
        game.Open(ConfirmID.RefillCurrencies, null);
        Assert.Contains("0/4", game.Texts);
    }

    [Fact]
    public void The_back_key_gives_the_advert_up_and_leaves_the_dialog_under_it()
    {
        using var game = AtRefills();
        game.Tap("Top up");
        game.Back();
        game.Run(6);
        // Back closes just the topmost layer: the advert goes, the dialog stays, and the abandoned
        // advert uses up none of the day's four.
        Assert.Equal((false, ConfirmID.RefillCurrencies, 0), (game.IsAdvertShowing, game.OpenDialog, game.Amount(CurrencyMana)));
        Assert.Contains("0/4", game.Texts);
    }

    [Fact]
    public void Until_its_offer_opens_No_Adverts_wears_a_padlock_and_says_when_it_opens()
    {
        using var game = Dry();
        // Both levels lie below the 20 at which the offer opens.
        foreach (var level in new[] { 1, 5 })
        {
            game.AtDevourerLevel(level).Tap("Refills");
            game.Settle();
            Assert.True(PadlockGold(game) > 30);
            game.Tap("No Adverts");
            Assert.Equal((ConfirmID.RefillCurrencies, "This opens at Devourer level 20."), (game.OpenDialog, game.Toast));
            game.Back();
        }

        game.AtDevourerLevel(20).Tap("Refills");
        game.Settle();
        Assert.Equal(0, PadlockGold(game));
        var button = game.Button("No Adverts");
        // Without the padlock the caption has to sit in the middle of the button again; the
        // centres are compared to one decimal place.
        var caption = button.Subtree().OfType<Label>().Single(label => label.Text == "No Adverts");
        Assert.Equal(Middle(button), Middle(caption), 1);
        game.Tap("No Adverts");
        game.Settle();
        Assert.Equal(UIID.Shop, game.ActiveScreen);
        Assert.True(game.PanelOf(IAPRemoveAds).mainButton!.IsButtonActive());

        float Middle(Node node) => (game.AreaOf(node).Min.X + game.AreaOf(node).Max.X) / 2;

        // The padlock's body is a gold that neither face of the button has.
        static int PadlockGold(TestGame game)
        {
            using var image = game.Screenshot(540, 960);
            using var shot = SKBitmap.FromImage(image);
            var (min, max) = game.AreaOf(game.Button("No Adverts"));
            // The corners are mapped with the same 540 by 960 as the screenshot, or the scan would
            // cover the wrong part of the picture.
            var (from, to) = (Viewport.ToPixel(min, 540, 960), Viewport.ToPixel(max, 540, 960));
            var gold = 0;
            // Min and Max let the scan work whichever corner has the smaller pixel coordinate.
            for (var x = (int)Math.Min(from.X, to.X); x < Math.Max(from.X, to.X); x++)
            {
                for (var y = (int)Math.Min(from.Y, to.Y); y < Math.Max(from.Y, to.Y); y++)
                {
                    var pixel = shot.GetPixel(x, y);
                    // The three channel differences are added up and must stay below 24, which
                    // allows for soft edges. A pixel of 250, 205, 80 differs by 5 + 4 + 6 = 15 and
                    // counts; pure white differs by 0 + 54 + 181 = 235 and does not.
                    if (Math.Abs(pixel.Red - 0xff) + Math.Abs(pixel.Green - 0xc9) + Math.Abs(pixel.Blue - 0x4a) < 24)
                        gold++;
                }
            }
            return gold;
        }
    }

    // The shop was a way out of the refills, not of the lair: Back comes back to them, and only then to the lair. Once
    // the player is back in the lair, the shop leads back there.
    [Fact]
    public void Back_from_the_shop_that_No_Adverts_opened_comes_back_to_the_refills()
    {
        using var game = Dry().AtDevourerLevel(20);
        game.Tap("Refills");
        game.Settle();
        game.Tap("No Adverts");
        game.Settle();
        game.Tap("Back");
        game.Settle();
        // An open dialog is a screen of its own here: ActiveScreen says Confirmation and
        // OpenDialog says which one.
        Assert.Equal((UIID.Confirmation, ConfirmID.RefillCurrencies), (game.ActiveScreen, game.OpenDialog));
        game.Tap("Back");
        game.Settle();
        Assert.Equal(UIID.Main, game.ActiveScreen);

        game.Tap("Shop");
        game.Settle();
        game.Tap("Back");
        game.Settle();
        Assert.Equal(UIID.Main, game.ActiveScreen);
    }

    // The three fills with Gems share one price, so a fill of Mana makes that of Slime dearer, and the refills say so
    // until the price has stopped rising.
    [Fact]
    public void The_refills_say_that_a_fill_with_Gems_makes_every_next_fill_dearer()
    {
        using var game = Dry();
        EntityID[] stores = [CurrencyMana, CurrencySlime, CurrencyDarkEnergy];
        foreach (var store in stores.Select(game.Currency))
        {
            // Every store is made known and empty, so that each of the three panels has a fill to
            // sell.
            store.SetDiscovered();
            store.SetQuantity(0);
        }
        game.Currency(CurrencyGems).SetQuantity(1000);
        game.Tap("Refills");
        game.Settle();
        var panels = game.Find<UIConfirmRefillCurrencyPanel>().uiCurrencyRefillPanels;
        // The fills go through the panels in the order of the stores array, so the two orders must
        // agree.
        for (var fill = 0; fill < stores.Length; fill++)
        {
            Assert.Contains(UIConfirmPurchaseRefillPanel.RisingPrice, game.Texts);
            // The last panel is the one to watch, because its store is filled last and it still
            // shows a price after each earlier fill.
            var before = Price(panels[^1]);
            game.Tap(panels[fill].gemRefillButton);
            game.Settle();
            // Assert.Single returns the one matching text, and fails if the question is missing or
            // shown twice.
            Assert.EndsWith(UIConfirmPurchaseRefillPanel.RisingPrice, Assert.Single(game.Texts, text => text.StartsWith("Refill your")));
            game.Confirm();
            game.Settle();
            Assert.True(game.Currency(stores[fill]).IsQuantityMax());
            // After the last fill there is no empty store left whose price could be compared.
            if (fill < stores.Length - 1)
                Assert.NotEqual(before, Price(panels[^1]));
        }
        // Three fills cost 15, 25 and 40, which brings the price to 60, where it stays, so the
        // warning has to go.
        Assert.DoesNotContain(UIConfirmPurchaseRefillPanel.RisingPrice, game.Texts);

        static string Price(UICurrencyRefillPanel panel) => string.Join(" ", TestGame.TextsOf(panel.costDisplay!));
    }

    [Fact]
    public void With_adverts_removed_a_refill_pays_at_once()
    {
        // The offer can be bought from level 20 on; below that, No Adverts answers with a toast.
        using var game = Dry().AtDevourerLevel(20);
        game.Open(ConfirmID.RefillCurrencies, null);
        game.Tap("No Adverts");
        game.Settle();
        game.ClaimOffer(IAPRemoveAds);
        game.Confirm();
        Assert.Empty(game.All<UIPanel>(panel => panel.activeGameEntity?.entityID == IAPRemoveAds));

        game.Open(ConfirmID.RefillCurrencies, null);
        game.Tap("Top up");
        // No WatchAdvert comes before this: the tap alone must have paid the half.
        Assert.False(game.IsAdvertShowing);
        Assert.Equal(game.Currency(CurrencyMana).GetMaxQuantity() / 2, game.Amount(CurrencyMana));
        Assert.DoesNotContain("No Adverts", game.Texts);
    }

    [Fact]
    public void Gems_refill_completely_at_a_rising_price_that_is_always_shown_and_paid()
    {
        using var game = AtRefills();
        var mana = game.Currency(CurrencyMana);
        // The price climbs from 15 to 60 in three steps, and the second 60 shows that it goes no
        // further.
        foreach (var price in (int[])[15, 25, 40, 60, 60])
        {
            mana.SetQuantity(0);
            // One Gem short, Confirm must refuse and keep the dialog open, so that the second
            // Confirm can buy at the price already shown.
            game.Currency(CurrencyGems).SetQuantity(price - 1);
            // The round before left a full store and no Fill up button. The purses were changed by
            // hand, so the panels are refreshed before the button is looked for.
            game.UI.UpdatePanels();
            game.Tap("Fill up");
            game.Settle();
            Assert.Contains($"-{price}", game.Texts);
            game.Confirm();
            Assert.Equal((0, "You need 1 more Gem."), (mana.GetQuantity(), game.Toast));

            game.Currency(CurrencyGems).SetQuantity(price);
            game.Confirm();
            game.Settle();
            Assert.Equal((true, 0), (mana.IsQuantityMax(), game.Amount(CurrencyGems)));
            Assert.DoesNotContain("Fill up", game.Texts);
        }
    }

    // Into a nearly full store a top up spills most of itself and a fill adds little for as many Gems, so both say what
    // they would add before the player takes them, and add just that.
    [Fact]
    public void The_refills_say_what_each_would_add_to_a_nearly_full_store_and_what_would_spill()
    {
        using var game = AtRefills();
        var mana = game.Currency(CurrencyMana);
        // The room left is a thirty-sixth of the cap, far less than the half that a top up pays.
        var (cap, room) = (mana.GetMaxQuantity(), mana.GetMaxQuantity() / 36);
        mana.SetQuantity(cap - room);
        game.Currency(CurrencyGems).SetQuantity(100);
        game.Run(1.1);
        // With a cap of 3600, for example, the room is 100 and a top up pays 1800, so 1700 would
        // be lost.
        var spilt = cap / 2 - room;
        Assert.Contains($"Top up: +{Nice(room)} Mana counts, {Nice(spilt)} lost.\nFill up: +{Nice(room)} Mana, to the cap.", game.Texts);

        game.Tap("Fill up");
        game.Settle();
        Assert.StartsWith(
            $"Refill your Mana completely? It adds {Nice(room)}, to the cap of {Nice(cap)}. The price is the same however full",
            Assert.Single(game.Texts, text => text.StartsWith("Refill your")));
        // Backing out of the question must cost nothing and lead back to the refills, where the
        // top up is tried next.
        game.Back();
        game.Settle();

        game.Tap("Top up");
        game.WatchAdvert();
        Assert.Equal(cap, mana.GetQuantity());
        Assert.Contains("Full to the brim", game.Texts);

        // Uses the game's own number format, so the test checks the amounts and not how they are
        // written.
        static string Nice(int amount) => GameClass.ConvertToNiceNumber(amount);
    }

    [Fact]
    public void The_offer_wall_pays_for_one_whole_card_a_day()
    {
        using var game = AtRefills();
        // A reward that was given up is still waiting, and the wall's card must not pay it.
        game.Tap("Top up");
        game.CloseAdvert();
        TapWall();
        game.CloseAdvert();
        Assert.Equal(0, game.Amount(CurrencyGems));
        TapWall();
        game.WatchAdvert();
        // The wall pays its 3 Gems, and the Mana at 0 shows that the top up given up earlier was
        // not paid along with them.
        Assert.Equal((3, 0), (game.Amount(CurrencyGems), game.Amount(CurrencyMana)));

        // A restart on the same day must not bring the card back; a day away does, and its 3 Gems
        // make 6.
        game.Restart();
        TapWall();
        Assert.Equal((false, "Offerwall is currently unavailable."), (game.IsAdvertShowing, game.Toast));
        game.Restart(away: TimeSpan.FromDays(1));
        TapWall();
        game.WatchAdvert();
        Assert.Equal(6, game.Amount(CurrencyGems));

        // Opens the deals tab afresh each time and finds the card by the type of its entity, so it
        // works from whatever screen the test is on.
        void TapWall()
        {
            game.Open(UIID.Shop, ShopManager.DealsTab);
            game.Tap(game.Find<UIPanel>(panel => panel.activeGameEntity is OfferwallEntity).mainButton!);
            game.Run(.3);
        }
    }

    [Fact]
    public void An_advert_doubles_what_an_absence_has_earned_once()
    {
        using var game = Dungeon(CreatureSkeleton1);
        game.Currency(CurrencyMana).SetQuantity(0);
        game.Minimise(TimeSpan.FromMinutes(20));
        game.Settle();
        // Read before the doubling, as the yardstick for it.
        var earned = game.Currency(CurrencyMana).GetOfflineAmount();
        game.Tap("Double it");
        game.WatchAdvert();
        // The skeleton goes on earning while the advert runs, hence the margin: 200 earned may end
        // anywhere from 400 to 420.
        Assert.InRange(game.Amount(CurrencyMana), 2 * earned, 2.1 * earned);
        Assert.DoesNotContain("Double it", game.Texts);
    }

    // A store that filled while the player was away says so, for its figure no longer grows with the absence; doubling
    // it adds nothing, and the screen says that rather than offer it or take it in silence.
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // with Slime still to double
    public void Welcome_back_says_which_stores_are_full_and_that_they_cannot_be_doubled(bool slimeToo)
    {
        using var game = slimeToo ? Dungeon(CreatureSkeleton1, CreatureEyeMonster1) : Dungeon(CreatureSkeleton1);
        var mana = game.Currency(CurrencyMana);
        // Ten short of the cap, Mana is sure to fill during two hours away, while Slime starts
        // from nothing and must not.
        mana.SetQuantity(mana.GetMaxQuantity() - 10);
        game.Currency(CurrencySlime).SetQuantity(0);
        game.Minimise(TimeSpan.FromHours(2));
        game.Settle();
        Assert.Equal(UIID.Offline, game.ActiveScreen);
        // Exactly one store may call itself full, and the offer to double appears only if Slime
        // can still gain from it.
        Assert.Equal((1, slimeToo), (game.Texts.Count(text => text == "Store full"), game.Texts.Contains("Double it")));
        Assert.Equal(!slimeToo, game.Texts.Contains("Full up: nothing to double"));
        if (!slimeToo)
            return;

        // Taken after the absence, so it holds what was earned and is about to be doubled.
        var slime = game.Currency(CurrencySlime).GetQuantity();
        game.Tap("Double it");
        game.WatchAdvert();
        Assert.Equal("Mana was already full, so it could not be doubled.", game.Toast);
        Assert.Equal(mana.GetMaxQuantity(), mana.GetQuantity());
        Assert.InRange(game.Currency(CurrencySlime).GetQuantity(), 2 * slime, 2.1 * slime);
    }

    [Fact]
    public void The_user_id_is_kept_and_without_an_application_key_there_are_no_adverts()
    {
        using var game = Dungeon(CharacterLockedChest);
        var userId = game.Manager.Services.Adverts.UserId;
        Assert.Matches("^[a-z0-9]{64}$", userId);
        // The settings are changed before the restart that has to pick them up. The user id must
        // come through that restart unchanged, while the chest, once pressed, shows no advert and
        // stays shut.
        game.ServiceSettings = game.ServiceSettings with { AdvertAppKey = "" };
        game.Restart();
        game.Settle();
        game.PressTile(0);
        Assert.Equal((userId, false), (game.Manager.Services.Adverts.UserId, game.IsAdvertShowing));
        Assert.Equal(CharacterLockedChest, game.EntityOn(0));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it, which the tests do with using;
    /// the same goes for AtRefills.
    /// </summary>
    static TestGame Dry()
    {
        var game = Dungeon(StationGrave1);
        game.Currency(CurrencyMana).SetQuantity(0);
        return game;
    }

    static TestGame AtRefills()
    {
        var game = Dry();
        game.Tap("Refills");
        game.Settle();
        return game;
    }
}
