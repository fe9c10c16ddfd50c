/*
 * Follows relics from their sources (level prizes, boxes, trades and grants) to the Vault's
 * pedestals, where confirming an enshrined relic turns on its boost. Enshrine only places the
 * relic and leaves a dialog open, so Confirm has to follow before a bonus counts. FoodBonus and
 * Relics are the two measures that most checks rest on: what is in force, and what the Vault
 * holds.
 */
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Lair;

public sealed class RelicTests
{
    [Fact]
    public void The_keys_lead_through_the_Lobby_to_the_Vault_and_its_first_relic()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(18).WithDungeon(ItemLobbyKeyPart1, ItemLobbyKeyPart2);
        // The two parts merge into the Lobby key, which has to be fed before the Vault key is of
        // use.
        game.Drag(0, 1);
        FeedKey(game, ItemLobbyKey);
        // The Skeleton is dropped on the Thief, and the Vault key that this leaves is fed next.
        game.WithDungeon(CharacterThief, CreatureSkeleton7).Drag(1, 0);
        FeedKey(game, ItemVaultKey);
        game.TapDoor(Room.Lobby);
        game.TapDoor(Room.Vault);
        Assert.True(((UIVault)game.UI.activeUI!).relicNotification!.image.Enabled);

        game.Tap("Prizes");
        game.Settle();
        game.Tap("Claim");
        game.Tap("Claim");
        Assert.Contains("18/20", game.Texts);
        game.Back();
        game.Settle();
        // The notification goes out once the prize has been claimed, having been lit on entering.
        Assert.False(((UIVault)game.UI.activeUI!).relicNotification!.image.Enabled);
        game.Enshrine(game.TileOf(Assert.Single(Relics(game))), 0);
        game.Confirm();
        Assert.True(FoodBonus(game) > 0);
    }

    [Fact]
    public void An_activated_relic_works_across_a_restart_and_cannot_be_moved_until_its_time_is_up()
    {
        using var game = TestGame.PastTutorial().InVault(RelicFood1);
        game.Enshrine(0, 0);
        // Placing the relic gives nothing yet; the boost starts with the confirmation.
        Assert.Equal(0, FoodBonus(game));
        game.Confirm();
        Assert.Contains("Boost Active", game.Texts);

        // The lock runs on while the game is closed: after 40 minutes away the toast gives 19m, so
        // it lasts about an hour in all.
        game.Restart(away: TimeSpan.FromMinutes(40));
        var pedestal = game.InRoom(Room.Vault).Pedestal(0);
        game.Drag(pedestal, 0);
        game.PressTile(pedestal);
        Assert.Equal((RelicFood1, .08f), (game.EntityOn(pedestal), FoodBonus(game)));
        Assert.Equal("This relic and its boost are active. The relic can't be moved for 19m.", game.Toast);

        // 1,200 steps of one second, enough to pass the remaining time. The lock ends, but the
        // boost stays.
        game.Run(20 * 60, frameSeconds: 1);
        Assert.Contains("Unlocked", game.Texts);
        Assert.Equal(.08f, FoodBonus(game));
        game.TapTile(pedestal);
        game.Settle();
        game.Tap("Sell");
        Assert.Contains("Sell this for good? Its boost ends with it.", game.Texts);
        // Backs out of the sale, so the relic is still there to be moved. Moving it to another
        // pedestal is what ends the boost.
        game.Back();
        game.Drag(pedestal, game.Pedestal(1));
        Assert.Equal((RelicFood1, 0f), (game.EntityOn(game.Pedestal(1)), FoodBonus(game)));
    }

    [Fact]
    public void A_second_relic_of_the_same_bonus_waits_until_the_first_is_sold()
    {
        using var game = TestGame.PastTutorial().InVault(RelicFood1, RelicFood2);
        game.Enshrine(0, 0);
        game.Confirm();
        game.Enshrine(1, 1);
        // The second relic stands on its pedestal but stays inactive while the first one's boost
        // runs.
        Assert.EndsWith("Two can't be active at once.", game.Toast);

        game.TapTile(game.Pedestal(0));
        game.Settle();
        game.Tap("Sell");
        // The text is longer than for an unlocked relic, because the sale here also ends a running
        // lock.
        Assert.Contains("Sell this for good? Its boost ends with it, and so does its lock on the pedestal.", game.Texts);
        game.Run(1.1);
        game.Tap(game.Dialog!.mainButton!);
        Assert.Equal((0f, 2), (FoodBonus(game), game.Amount(CurrencyOrb)));
        game.PressTile(game.Pedestal(1));
        game.Settle();
        game.Confirm();
        // .16 is the second relic's boost alone; adding the first one's .08 would give .24.
        Assert.Equal(.16f, FoodBonus(game));
    }

    [Theory]
    [InlineData(ConfirmID.BuyRelicBox)]
    [InlineData(ConfirmID.RelicBoxContents)]
    public void A_box_gives_one_relic_for_its_price_and_shows_it(ConfirmID dialog)
    {
        using var game = TestGame.PastTutorial();
        var box = game.Manager.relicBoxManager.relicBoxEntities[0];
        var price = box.purchaseRequirement!.GetCurrencyAmount(0);
        game.Open(dialog, box, ConfirmPanelType.Alien);
        // There are no orbs yet, so this confirmation must buy nothing. The dialog stays open for
        // the second try.
        game.Confirm();
        Assert.Empty(Relics(game));

        // Money for three boxes, so that a remainder of two prices proves that exactly one was
        // paid for.
        game.Currency(CurrencyOrb).SetQuantity(3 * price);
        game.Confirm();
        game.Settle();
        Assert.Equal(ConfirmID.GainedRelic, game.OpenDialog);
        // Noted before the dialog closes, to check that the relic shown is the one that lands in
        // the Vault.
        var shown = game.Dialog!.activeGameEntity!.entityID;
        game.Confirm();
        Assert.Equal([shown], Relics(game));
        Assert.Equal((ConfirmID.None, 2 * price), (game.OpenDialog, game.Amount(CurrencyOrb)));
    }

    [Fact]
    public void Relic_trades_and_grants_stop_at_their_limit()
    {
        using var game = TestGame.PastTutorial();
        var trade = TestGame.Offering(game.Trades.relicTrades[0], RelicDamage2);
        var grant = game.Manager.Add(new GrantRelicEntity { entityID = SeasonalRelicReward1, relicID = RelicRival1, limit = 1 });
        game.Currency(CurrencyOrb).SetQuantity(1000);
        // The third trade and the second grant go past their limits. Both must add no relic, and
        // the trade must take no orbs.
        foreach (var offer in new GameEntity[] { trade, trade, trade, grant, grant })
        {
            game.Open(ConfirmID.Trade, offer);
            game.Confirm();
        }
        Assert.Equal([RelicDamage2, RelicDamage2, RelicRival1], Relics(game).Order());
        Assert.Equal(1000 - 2 * trade.purchaseRequirement!.GetCurrencyAmount(0), game.Amount(CurrencyOrb));
    }

    [Fact]
    public void A_full_Vault_refuses_every_relic_before_anything_is_used_up()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(18);
        // One relic for each tile of the Vault leaves no room, while 1,000 orbs rule out a refusal
        // for lack of money.
        game.InVault([.. game.Vault.activeDungeonTiles.Select(_ => RelicKnight1)]).Currency(CurrencyOrb).SetQuantity(1000);
        game.Open(UIID.VaultShop);
        game.Tap("Claim");
        // The prize's count stays at 0, so it hasn't been used up by the refused claim.
        Assert.Equal((VaultManager.NoSpace, 0), (game.Toast, game.Vault.devourerLevelRelicPrize.GetQuantity()));

        game.Open(ConfirmID.BuyRelicBox, game.Manager.relicBoxManager.relicBoxEntities[0]);
        game.Confirm();
        game.Open(ConfirmID.Trade, game.Trades.relicTrades[0]);
        game.Confirm();
        Assert.Equal((VaultManager.NoSpace, 1000), (game.Toast, game.Amount(CurrencyOrb)));
    }

    static float FoodBonus(TestGame game) => game.Manager.bonusManager.GetBonusAmount(BonusID.FoodFeed);

    static IEnumerable<EntityID> Relics(TestGame game) =>
        game.Vault.GetAllEntitiesOnGameBoardByFamily(EntityFamily.Relic).Select(relic => relic.entityID);

    /// <summary>
    /// Feeds a key by its current tile, wherever the last drop left it. A dialog doesn't have to
    /// appear, so Feed is tapped only if one is open.
    /// </summary>
    static void FeedKey(TestGame game, EntityID key)
    {
        game.Settle();
        game.Feed(game.TileOf(key));
        game.Run(1.1);
        if (game.Dialog is not null)
            game.Tap("Feed");
        game.Settle();
    }
}
