/*
 * Types reward codes into the cheat manager's input field and checks the dialog or toast that
 * answers and the currency paid. Prestige is set on its manager, and the date comes with the
 * game's setup or a restart. A restart within a test also shows that what was redeemed is kept in
 * the save.
 */
using System.Globalization;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.DevTools;

public sealed class CodeTests
{
    [Fact]
    public void A_code_pays_once_however_it_is_typed()
    {
        using var game = TestGame.PastTutorial();
        var ice = game.Currency(CurrencyIceRune).GetQuantity();
        // Nine small letters go in and eight capitals are expected, so the field both raises the
        // case and cuts the length.
        game.Redeem("loosebits");
        Assert.Equal(("LOOSEBIT", ConfirmID.GrantCurrency), (game.Manager.cheatManager.inputField.Text, game.OpenDialog));

        // The next code goes into an empty box, not onto the end of the last.
        game.Confirm();
        game.Redeem("dejavu");
        Assert.Equal("Not Available", game.Dialog?.GetInstructionText());

        game.Restart();
        // Typed in another case and after a restart, so the refusal must rest on the saved,
        // normalised code. The rise of 20 below shows a single payment.
        game.Redeem("LooseBit");
        Assert.Contains("The code 'LOOSEBIT' has already been used.", game.Texts);
        Assert.Equal(ice + 20, game.Currency(CurrencyIceRune).GetQuantity());
    }

    [Fact]
    public void A_mistyped_code_is_told_so_and_the_next_starts_afresh()
    {
        using var game = TestGame.PastTutorial();
        game.Redeem("badcode1");
        Assert.Equal(("There is no code 'BADCODE1'.", null), (game.Toast, game.Dialog));

        // Gives the last toast time to go, so that the text read next can only come from the new
        // attempt.
        game.Run(3);
        game.Redeem("xyz");
        Assert.Equal("There is no code 'XYZ'.", game.Toast);

        // An empty box handed in by a click elsewhere is no attempt at a code.
        game.Run(3);
        game.Tap(game.Manager.cheatManager.inputField);
        game.Press(Key.Enter);
        game.Settle();
        Assert.Null(game.Toast);
    }

    [Fact]
    public void A_season_takes_its_own_code_once_the_player_has_joined_it()
    {
        using var game = TestGame.OnDate(10, 15);
        // The season is on but not yet joined, so even its own code opens no dialog. The same code
        // pays below, once the garden has been entered.
        game.Redeem("treats");
        Assert.Null(game.Dialog);

        game.Back();
        game.Settle();
        // The code of another season stays without effect although this one is joined.
        game.InGarden().Redeem("humbug");
        Assert.Null(game.Dialog);
        game.Redeem("treats");
        Assert.Equal(100, game.Currency(CurrencyHalloweenCandy).GetQuantity());

        // Carries the same save into the later season, which has to be joined in its turn before
        // its code pays.
        game.Restart(game.TimeUntil(2026, 12, 5));
        game.InRoom(Room.Dungeon).InGarden().Redeem("humbug");
        Assert.Equal(100, game.Currency(CurrencyXmasCandyCane).GetQuantity());
    }

    /// <summary>
    /// The SUNBURN rows stand just outside and just inside both ends of its period. A null title
    /// means that no dialog opens at all, unlike a refusal, which has a title.
    /// </summary>
    [Theory]
    [InlineData("SUNBURN", "2026-06-20 23:59", 0, "Not in Date")]
    [InlineData("SUNBURN", "2026-06-21 00:00", 0, "All Yours!")]
    [InlineData("SUNBURN", "2026-07-31 23:59", 0, "All Yours!")]
    [InlineData("SUNBURN", "2026-08-01 00:01", 0, "Not in Date")]
    [InlineData("DEJAVU", "2026-03-04 09:00", 0, "Not Available")]
    [InlineData("DEJAVU", "2026-03-04 09:00", 1, "All Yours!")]
    [InlineData("TREATS", "2026-03-04 09:00", 0, null)]
    [InlineData("FEED", "2026-03-04 09:00", 0, null)]
    public void A_code_needs_its_day_and_its_prestige(string code, string now, int prestige, string? title)
    {
        // The added Z makes the time UTC, so the edges do not shift with the zone of the machine.
        using var game = TestGame.PastTutorial(new() { Now = DateTimeOffset.Parse(now + "Z", CultureInfo.InvariantCulture) });
        game.Manager.prestigeManager.SetPrestigeLevel(prestige);
        game.Redeem(code);

        Assert.Equal(title, game.Dialog?.GetInstructionText());
        // Rewards must be filled in exactly when the code is accepted; a refusal must not leave an
        // amount behind.
        Assert.Equal(title == "All Yours!", game.Manager.cheatManager.cheatRewards.Exists(each => each.GetQuantity() > 0));
    }
}
