/*
 * Checks what a player earns while away and what the welcome-back screen says about it. Leave
 * makes an absence in one of three ways, and GoldAfter runs a new game through one and returns the
 * gold it ends with, so that amounts can be compared between ways and lengths. The screen tests
 * read the texts on display after such an absence.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Core;

public class OfflineTests
{
    /// <summary>
    /// Asleep differs from Minimised in that the game gets no notice: the clock jumps between one
    /// step and the next.
    /// </summary>
    public enum Absence { Closed, Minimised, Asleep }

    [Fact]
    public void Time_away_pays_the_same_whether_closed_minimised_or_asleep()
    {
        // Three equal amounts collapse into one, which Single demands; the check against zero
        // rules out that all three paid nothing.
        var earned = Enum.GetValues<Absence>().Select(absence => GoldAfter(absence, TimeSpan.FromHours(3))).Distinct();
        Assert.True(Assert.Single(earned) > 0);
    }

    [Theory]
    [InlineData(Absence.Closed)]
    [InlineData(Absence.Minimised)]
    [InlineData(Absence.Asleep)]
    public void Ten_days_pay_seven_and_a_clock_set_back_pays_nothing(Absence absence)
    {
        Assert.Equal(GoldAfter(absence, TimeSpan.FromDays(7)), GoldAfter(absence, TimeSpan.FromDays(10)));
        // Six days must pay less than seven, or the equality above could come from a limit reached
        // earlier than the seventh day.
        Assert.True(GoldAfter(absence, TimeSpan.FromDays(7)) > GoldAfter(absence, TimeSpan.FromDays(6)));
        Assert.Equal(0, GoldAfter(absence, TimeSpan.FromHours(-5)));
    }

    // After months away the screen said "left alone for 7d", as though the player had been gone a week.
    [Theory]
    [InlineData(Absence.Closed, 207, "207d", "Only the first 7d count")]
    [InlineData(Absence.Minimised, 10, "10d", "Only the first 7d count")]
    [InlineData(Absence.Closed, 3, "3d", null)]
    public void Welcome_back_says_how_long_the_player_was_away_and_how_much_of_it_counted(
        Absence absence, int days, string away, string? counted)
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureSkeleton1);
        Leave(game, absence, TimeSpan.FromDays(days));
        Assert.Equal(UIID.Offline, game.ActiveScreen);
        Assert.Contains(away, game.Texts);
        // A null expectation means that the line is absent. SingleOrDefault gives null when
        // nothing matches and throws if the line is shown twice.
        Assert.Equal(counted, game.Texts.SingleOrDefault(text => text.StartsWith("Only the first", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_hour_that_the_clocks_skip_is_not_paid()
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        var beforeTheChange = new DateTimeOffset(2026, 3, 29, 1, 30, 0, TimeSpan.FromHours(1));
        using var game = TestGame.PastTutorial(new() { Now = beforeTheChange, TimeZone = zone });
        // One real hour after 1:30 the wall clock reads 3:30. Subtracting local times would give
        // 7200 seconds instead of 3600.
        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(3600, game.Manager.offlineManager.cachedOfflineTime, tolerance: 1);
    }

    [Theory]
    [InlineData(Absence.Closed, 55, UIID.Main)]
    [InlineData(Absence.Closed, 65, UIID.Offline)]
    [InlineData(Absence.Minimised, 65, UIID.Offline)]
    [InlineData(Absence.Asleep, 65, UIID.Offline)]
    public void The_screen_greets_an_absence_of_over_a_minute(Absence absence, int seconds, UIID expected)
    {
        using var game = TestGame.PastTutorial();
        Leave(game, absence, TimeSpan.FromSeconds(seconds));
        Assert.Equal(expected, game.ActiveScreen);
    }

    [Fact]
    public void A_screen_that_the_tutorial_holds_back_is_dropped_and_the_room_is_back_in_place()
    {
        using var game = TestGame.PastTutorial();
        game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.MadeLevel2Grave);
        game.Open(UIID.Build);
        game.Minimise(TimeSpan.FromHours(1));
        // The camera is compared exactly below, so any movement has to end first.
        game.AwaitCamera();
        // The flag must be down as well as the screen absent, or the held-back screen could still
        // appear later.
        Assert.Equal((UIID.Main, false), (game.ActiveScreen, game.Manager.offlineManager.showOfflineUI));
        Assert.Equal(game.Board.GetActiveRoomLayout().GetCameraPosition(), game.Scene.Camera.Position);
    }

    [Fact]
    public void The_screen_shows_what_this_absence_alone_has_earned()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureSkeleton1);
        var mana = game.Currency(CurrencyMana);
        // Both absences happen in one game, so an amount or a time left over from the first would
        // show up in the second.
        foreach (var (minutes, time) in new[] { (10, "10m"), (5, "5m") })
        {
            // Starting from an empty store makes the whole quantity equal to what the absence
            // earned. Staying below 1000 lets the raw number be compared with the text shown.
            mana.SetQuantity(0);
            game.Minimise(TimeSpan.FromMinutes(minutes));
            Assert.InRange(mana.GetQuantity(), 1, 999);
            Assert.Equal([$"+{mana.GetQuantity()}\nOffline"], game.Texts.Where(text => text.EndsWith("Offline")));
            Assert.Contains(time, game.Texts);
            game.Settle();
            game.Tap("Back");
            Assert.Equal(UIID.Main, game.ActiveScreen);
        }
    }

    // Gold has no store to fill and is not doubled: it shows beside the others, and the button says what it doubles.
    [Fact]
    public void Welcome_back_shows_the_Gold_that_came_in_and_says_what_doubling_leaves_alone()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureSkeleton1, CreatureGoldenGoose2);
        var (mana, gold) = (game.Currency(CurrencyMana), game.Currency(CurrencyGold));
        mana.SetQuantity(0);
        // Gold is not emptied like the mana, so its share is the difference from this count.
        var before = gold.GetQuantity();
        game.Minimise(TimeSpan.FromHours(2));
        Assert.True(gold.GetQuantity() > before);
        Assert.Equal(
            [$"+{GameClass.ConvertToNiceNumber(mana.GetOfflineAmount())}\nOffline", $"+{GameClass.ConvertToNiceNumber(gold.GetQuantity() - before)}\nOffline"],
            game.Texts.Where(text => text.EndsWith("Offline")));
        Assert.Contains("Doubles the Mana, not Gold", game.Texts);
        // Gold has no store to fill, so its tube says so rather than stand full beside the others.
        var goldTube = game.UI.offlineUI.Subtree().OfType<UIOfflinePanel>().Single(panel => panel.resourceID == CurrencyGold);
        Assert.Contains("No cap", TestGame.TextsOf(goldTube));

        // A full store leaves no mana to double, and since Gold is not doubled either, the button
        // must change its text. The panels are refreshed by hand because the quantity was set
        // directly.
        mana.SetQuantity(mana.GetMaxQuantity());
        game.Manager.uiManager.UpdatePanels();
        Assert.Equal((false, true), (game.Texts.Contains("Double it"), game.Texts.Contains("Full up, and Gold is not doubled")));
    }

    [Fact]
    public void A_screen_left_open_over_a_short_absence_offers_nothing_that_is_gone()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureSkeleton1);
        game.Currency(CurrencyMana).SetQuantity(0);
        game.Minimise(TimeSpan.FromMinutes(10));
        Assert.Contains("Double it", game.Texts);
        // A tenth of a second is too short to earn anything worth offering, but it begins a new
        // absence, so the offer from the ten minutes before must go from the screen still open.
        game.Minimise(TimeSpan.FromSeconds(.1));
        Assert.DoesNotContain("Double it", game.Texts);
    }

    // Gold has no cap to hide a wrong amount behind.
    static int GoldAfter(Absence absence, TimeSpan away)
    {
        // The return value is the whole count, not a difference, so the tests that expect zero
        // rely on a new game starting without gold.
        using var game = TestGame.PastTutorial().WithDungeon(CreatureGoldenGoose2);
        Leave(game, absence, away);
        return game.Currency(CurrencyGold).GetQuantity();
    }

    /// <summary>
    /// A negative span is allowed and sets the clock back. In the default case the game is neither
    /// paused nor closed, and the next Step is what finds the jump.
    /// </summary>
    static void Leave(TestGame game, Absence absence, TimeSpan away)
    {
        switch (absence)
        {
            case Absence.Closed:
                game.Restart(away);
                break;
            case Absence.Minimised:
                game.Minimise(away);
                break;
            default:
                game.Clock.Now += away;
                game.Step();
                break;
        }
    }
}
