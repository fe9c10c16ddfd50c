/*
 * Works through the event shop as a player would: score prizes claimed in order, trades paid in
 * honey or by an advert, boosts, offers and things to build, plus the screen shown when the event
 * ends. WithHoney starts a game with a known purse, and Buy taps a panel's main button and
 * confirms the dialog that follows. Refused claims are checked by the toast together with what
 * must stay unchanged.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Events;

/// <summary>What an event sells and pays.</summary>
public sealed class EventShopTests
{
    [Fact]
    public void A_prize_without_room_is_offered_again_and_an_owned_skin_is_replaced()
    {
        using var game = TestGame.PastTutorial().InEvent();
        var track = game.Events.activeEvent!.eventPrizeClaimer;
        // Five steps cover the cases: an item, an empty step, a relic that goes to the Vault, a
        // skin, and the same skin when it is already owned.
        track.rewards = [ItemGem1, None, RelicFood2, SkinOmbrelixBeeKeeper, SkinOmbrelixBeeKeeper];
        game.Open(UIID.EventShop);
        Assert.False(game.Button("Claim").Interactable);
        // A button that cannot be used still answers a tap with the score it needs.
        game.Tap("Claim");
        Assert.Equal($"This prize opens at a score of {GameClass.ConvertToNiceNumber(track.GetNextScore(0))}.", game.Toast);
        // So high a score opens the whole track; what refuses a claim from here on is lack of
        // room.
        game.Events.IncreaseEventScore(1e9f, Event1Buzzlewick);
        // Twenty Bones fill the inventory. The track's quantity is its progress, and a refusal
        // leaves it at 0 so that the same prize comes up again.
        game.WithInventory(InventoryMain, [.. Enumerable.Repeat(ItemBones, 20)]).Settle();

        game.Tap("Claim");
        Assert.Equal((0, RewardSpace.InventoryFull), (track.GetQuantity(), game.Toast));
        game.Inventory().ClearInventory();
        game.Tap("Claim");
        game.WithBoard(Room.Vault, [.. Enumerable.Repeat(RelicFood1, 35)]).Tap("Claim");
        Assert.Equal((1, "No space in the Vault."), (track.GetQuantity(), game.Toast));
        game.WithBoard(Room.Vault).Tap("Claim");
        Assert.NotNull(game.Manager.vaultManager.FindEntityOnGameBoard(RelicFood2, randomise: false));
        game.Tap("Claim");
        Assert.True(game.Manager.skinManager.FindSkinByID(SkinOmbrelixBeeKeeper)!.IsUnlocked());
        // The second copy of the skin pays the track's substitute, which is why that follows the
        // Gem in the inventory.
        game.Tap("Claim");

        Assert.Equal([ItemGem1, track.substituteOmbrelixReward], game.Inventory().entityIDs);
        Assert.DoesNotContain("Claim", game.Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_event_shows_what_is_left_in_the_middle_and_the_way_out_where_Back_stands(bool allClaimed)
    {
        using var game = TestGame.PastTutorial().InEvent();
        game.Events.IncreaseEventScore(1e9f, Event1Buzzlewick);
        if (allClaimed)
            game.Events.activeEvent!.eventPrizeClaimer.SetQuantity(99);
        game.Events.SetEventTimeRemaining(0);
        // Time for the running game to notice that the event has ended and open the shop by
        // itself.
        game.Run(1.5);
        game.Settle();
        Assert.Equal(UIID.EventShop, game.ActiveScreen);

        var shop = (UIEventShop)game.UI.activeUI!;
        var list = shop.listObjectsBuilder.listObjects.scrollRect!;
        var card = Area(game, game.Find<UIEventPrizeClaimPanel>(_ => true).Subtree().OfType<Image>().First());
        var body = Area(game, list);
        Assert.Equal((body.Min.Y + body.Max.Y) / 2, (card.Min.Y + card.Max.Y) / 2, tolerance: 30);
        var way = Area(game, game.Button("Back to the Lobby"));
        Assert.True(way.Max.Y < card.Min.Y, "The way out stands over the prizes");
        Assert.Equal(Area(game, game.UI.backButton).Min.Y, way.Min.Y, tolerance: 30);

        game.Tap("Back to the Lobby");
        Assert.Equal(UIID.Lobby, game.ActiveScreen);
    }

    static (Vector2 Min, Vector2 Max) Area(TestGame game, Node node) => game.AreaOf(node);

    [Fact]
    public void Prizes_for_the_Dungeon_wait_for_the_first_tier_after_a_prestige()
    {
        using var game = TestGame.PastTutorial().InEvent();
        game.Manager.prestigeManager.SetPrestigeLevel(1);
        game.Events.IncreaseEventScore(1e9f, Event1Buzzlewick);
        game.Open(UIID.EventShop);
        game.Tap("Claim");
        Assert.Equal("Please complete Tier 1 Feats before claiming.", game.Toast);
        Assert.Empty(game.Inventory().entityIDs);
    }

    [Fact]
    public void A_trade_is_bought_once_in_each_stage_and_spending_keeps_the_score()
    {
        // Two purchases use up the 153,000 exactly. The score stays at ten points for each honey
        // received, 1,530,000, whatever is spent.
        using var game = WithHoney(153_000);
        game.Tap("Prizes");
        game.Settle();
        game.Tap("Trades");
        game.Settle();
        Buy(game, game.PanelOf(Event1Trade2));
        Assert.Contains("Bought", TestGame.TextsOf(game.PanelOf(Event1Trade2)));

        // Moves the event on by one stage, and the run lets the shop offer the trade again.
        game.Events.ReduceEventTimers(EventManager.StageSeconds);
        game.Run(3, frameSeconds: .25f);
        Buy(game, game.PanelOf(Event1Trade2));
        Assert.Equal((0, 1_530_000f), (game.Currency(CurrencyEvent1Honey).GetQuantity(), game.Events.GetEventScore()));

        game.Back();
        game.Settle();
        // Each tap lets out one of the two flowers bought, one from each stage.
        game.Tap("Vurizi");
        game.Tap("Vurizi");
        Assert.Equal((1, 1), (game.CountOnBoard(StationEvent1Flower2), game.CountOnBoard(StationEvent1Flower3)));
    }

    [Fact]
    public void The_advert_trade_pays_only_for_an_advert_watched_to_its_end()
    {
        using var game = WithHoney(0);
        game.Open(UIID.EventShop, (int)EventList.Trades);
        game.Tap(game.PanelOf(Event1Trade1).mainButton!);
        game.Settle();
        Assert.Equal(["Watch an advert"], TestGame.TextsOf(game.UI.GetConfirmationUI().purchasePanel));
        game.Confirm();
        game.Settle();
        // Closed early, the advert pays nothing and leaves the trade open, so Buy can go through
        // it again.
        game.CloseAdvert();
        Assert.Empty(game.Inventory(InventoryEvent).entityIDs);

        Buy(game, game.PanelOf(Event1Trade1));
        game.WatchAdvert();
        Assert.Equal([ItemEvent1HoneyComb3], game.Inventory(InventoryEvent).entityIDs);
        Assert.Contains("Bought", TestGame.TextsOf(game.PanelOf(Event1Trade1)));
    }

    [Fact]
    public void Unlocking_one_thing_to_build_shows_the_next()
    {
        using var game = WithHoney(150);
        game.Currency(CurrencyEvent1HoneyComb).IncreaseQuantity(4);
        game.Tap("Build");
        game.Settle();
        Buy(game, game.PanelOf(BonusEvent1UnlockBuildFlower));
        Assert.Equal(UIID.EventBuild, game.ActiveScreen);
        Assert.Contains("Planning Permit", game.Texts);

        Buy(game, game.Find<UIEventBuildPanel>().buildPanel);
        Assert.Equal((1, 0), (game.CountOnBoard(StationEvent1Flower1), game.Currency(CurrencyEvent1HoneyComb).GetQuantity()));
    }

    [Fact]
    public void Boosts_and_offers_take_effect_and_a_claimed_offer_leaves_the_list()
    {
        using var game = WithHoney(5000).AtDevourerLevel(35);
        game.Events.activeEvent!.bonusHolder.FindBonusByID(BonusEvent1UnlockBuildBear2)!.Unlock();
        game.Open(UIID.EventShop, (int)EventList.Boosts);
        Buy(game, game.PanelOf(BonusEvent1Score));
        Claim(IAPBuzzlewickScoreBoost);
        Assert.Equal(13.5f, game.Events.ScoreModifier(), tolerance: .001f);
        Assert.DoesNotContain("Royal Jelly", game.Texts);

        game.Tap("Trades");
        game.Settle();
        Claim(IAPBuzzlewickGoldenLily);
        game.Bonus(BonusEvent1GoldenLilyUnlock).PurchaseOrUnlockEntity(null);
        // One golden flower in total, after both the claimed offer and the unlock.
        Assert.Equal([StationEvent1FlowerGolden], game.Inventory(InventoryEvent).entityIDs);

        void Claim(EntityID offerID)
        {
            game.ClaimOffer(offerID);
            game.Confirm();
            game.Settle();
        }
    }

    static TestGame WithHoney(int honey)
    {
        var game = TestGame.PastTutorial().InEvent().WithApiary();
        game.Events.activeEvent!.ResetCurrencies();
        // Honey is added as income after the reset, so it counts towards the score as well as the
        // purse.
        game.Currency(CurrencyEvent1Honey).IncreaseQuantity(honey);
        return game;
    }

    static void Buy(TestGame game, UIPanel panel)
    {
        // Settle comes between the tap and Confirm because the dialog has to be open before it can
        // be confirmed.
        game.Tap(panel.mainButton!);
        game.Settle();
        game.Confirm();
        game.Settle();
    }
}
