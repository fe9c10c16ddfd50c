/*
 * Checks the controls that belong to the rooms: the tile locks, the ways between lair, Lobby and
 * Vault, and selling in the Vault. The selling tests begin with Selling, which puts one entity on
 * the Vault's first tile and selects it, so that the Sell button can be tapped. Where a delay is
 * under test they step the clock with Run by set amounts, as Settle would hide the moment that
 * matters.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.UI;

public class RoomScreenTests
{
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void The_lock_button_waits_for_the_Devourer_to_grow(int levelsGained, bool isShown)
    {
        // Levels count from 1, so 11 gained is level 12, still without the button, and 12 gained
        // is level 13, the first to show it.
        using var game = TestGame.PastTutorial().AtDevourerLevel(levelsGained + 1);
        game.Open(UIID.Main);
        Assert.Equal(isShown, game.UI.mainUI.lockButton.Active);
    }

    [Fact]
    public void The_lock_screen_locks_one_tile_or_all_and_its_buttons_follow()
    {
        using var game = TestGame.PastTutorial().WithDungeon(ItemBones, ItemFlesh);
        game.Manager.prestigeManager.SetPrestigeLevel(1);
        game.Restart();
        game.Settle();

        game.Tap("IconLock");
        // The pair reads Unlock all, then Lock all. With no tile locked only the second works,
        // with one of two locked both do, and with both locked only the first.
        Assert.Equal((false, true), Buttons());
        game.TapTile(0);
        Assert.Equal((true, true), Buttons());
        game.Tap("Lock all");
        Assert.Equal(((true, false), true), (Buttons(), game.Tile(1).IsTileLocked()));
        game.Tap("Unlock all");
        Assert.Equal(((false, true), false), (Buttons(), game.Tile(0).IsTileLocked()));
        game.Settle();
        game.Tap("Back");
        Assert.Equal(UIID.Main, game.ActiveScreen);

        (bool, bool) Buttons() => (game.Button("Unlock all").Interactable, game.Button("Lock all").Interactable);
    }

    [Fact]
    public void Buttons_lead_to_the_Lobby_once_it_is_open_and_back()
    {
        using var game = TestGame.PastTutorial();
        Assert.False(game.UI.mainUI.centralRoomButton.Active);
        game.InRoom(Room.Vault);
        // The order is a route: Vault to Lobby, Lobby to lair, and back to the Lobby by the door.
        // Each button is found on the screen that the step before has opened.
        foreach (var (button, screen) in new[] { ("Lobby", UIID.Lobby), ("Lair", UIID.Main), ("IconDoor", UIID.Lobby) })
        {
            game.Tap(button);
            game.AwaitCamera();
            Assert.Equal(screen, game.ActiveScreen);
        }
    }

    [Fact]
    public void What_has_no_warning_is_sold_at_once()
    {
        using var game = Selling(ItemCoin1);
        game.Tap("Sell");
        Assert.Equal((None, UIID.Vault), (game.EntityOn(0), game.ActiveScreen));
        // Compares the whole purse with the price of one coin, which holds only as long as the
        // game starts with no gold.
        Assert.Equal(
            game.Template(ItemCoin1).feedCurrencyBundle!.GetCurrencyAmount(0), game.Currency(CurrencyGold).GetQuantity());
        Assert.DoesNotContain("Sell", game.Texts);
    }

    [Fact]
    public void A_warning_cannot_be_confirmed_in_its_first_second()
    {
        using var game = Selling(ItemChestIce);
        game.Tap("Sell");
        // Tapped at .6 s the button must do nothing; after another .6 s the full second is over
        // and the same tap sells.
        game.Run(.6);
        Assert.Contains("WARNING!", game.Texts);
        game.Tap("Get rid of it");
        Assert.Equal(ItemChestIce, game.EntityOn(0));
        game.Run(.6);
        game.Tap("Get rid of it");
        Assert.Equal((None, UIID.Vault), (game.EntityOn(0), game.ActiveScreen));
    }

    [Fact]
    public void A_press_begun_while_Sell_is_still_shut_sells_nothing_however_long_it_is_held()
    {
        using var game = Selling(RelicFood1);
        game.Tap("Sell");
        // The second half of a double tap, which lands while selling is still shut and must leave
        // the relic alone.
        game.Tap("Sell");
        Assert.Contains("Selling opens in a moment, so that a double tap sells nothing.", game.Texts);
        game.Run(.6);
        var sell = game.Scene.ViewPointOf(game.Button("Sell"));
        // Pressed at about .6 s and released at about 1.2 s: the button has opened meanwhile, but
        // the moment the press began decides.
        game.PressAt(sell);
        game.Run(.6);
        game.ReleaseAt(sell);
        Assert.Equal((RelicFood1, "That press began before this opened. Tap it again."), (game.EntityOn(0), game.Toast));
        game.Tap("Sell");
        Assert.Equal((None, UIID.Vault), (game.EntityOn(0), game.ActiveScreen));
    }

    /// <summary>
    /// Hands over a running game that the caller must dispose. The entity has to settle on its tile
    /// before the tap that selects it.
    /// </summary>
    static TestGame Selling(EntityID entityID)
    {
        var game = TestGame.PastTutorial().InRoom(Room.Vault);
        game.Tile(0).AddNewEntityToBoard(game.Template(entityID), game.Tile(0), restore: false);
        game.Settle();
        game.TapTile(0);
        game.Settle();
        return game;
    }
}
