/*
 * Checks when the eight-hour, daily, weekly and monthly refreshes fall due, with a clock that the
 * tests move by hand. StartedAt begins a game in Berlin time at a given instant; a test then sets
 * game.Clock.Now or lets game.Run carry the clock on. Results come back as short strings: Due asks
 * the offline manager what is waiting, and Refreshes reads what the playing game logged. Times are
 * written with their UTC offset, so that an hour which a clock change repeats is not ambiguous.
 */
using System.Globalization;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Core;

public class CalendarTests
{
    // The clocks go forward on 29 March 2026 and back on 25 October.
    static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    /// <summary>
    /// Boundaries follow the local calendar, not elapsed time. From 29 March 00:30 +1 to 30 March
    /// 00:10 +2 is 22 h 40 min, yet midnight has passed and a day is due. From 25 October 00:10 +2
    /// to 23:50 +1 is 24 h 40 min without a midnight, so no day is due, and passing both 8:00 and
    /// 16:00 still owes a single eight-hour refresh.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 00:00 +1", "2026-03-04 07:59 +1", "")]
    [InlineData("2026-03-04 07:59 +1", "2026-03-04 08:00 +1", "8")]
    [InlineData("2026-03-04 23:59 +1", "2026-03-05 00:00 +1", "8d")]
    [InlineData("2026-03-08 23:59 +1", "2026-03-09 00:00 +1", "8dw")]
    [InlineData("2026-03-31 12:00 +2", "2026-04-01 12:00 +2", "8dm")]
    [InlineData("2025-12-31 12:00 +1", "2026-01-01 12:00 +1", "8dwm")] // a Thursday
    [InlineData("2026-03-05 00:30 +1", "2026-03-04 23:30 +1", "")]     // the clock set back
    [InlineData("2026-03-29 00:30 +1", "2026-03-29 07:30 +2", "")]
    [InlineData("2026-03-29 12:00 +2", "2026-03-29 15:00 +2", "")]     // its midnight was in winter time
    [InlineData("2026-03-29 00:30 +1", "2026-03-30 00:10 +2", "8dw")]  // under 23 hours later
    [InlineData("2026-10-25 00:10 +2", "2026-10-25 23:50 +1", "8")]    // over 24 hours later
    public void A_return_notices_each_boundary_once(string left, string back, string expected)
    {
        using var game = StartedAt(left);
        // The pause keeps the jump from being settled before Due has looked. Resume settles it, so
        // the second look finds nothing.
        game.Stage.Pause();
        game.Clock.Now = Parse(back);
        Assert.Equal(expected, Due(game));
        game.Stage.Resume();
        Assert.Equal("", Due(game));
    }

    /// <summary>
    /// A clock change within the span shifts the count by an hour. From 2 March 9:00 to 1 April is
    /// 29 days and 15 hours by the calendar, or 711 hours, less the one skipped on 29 March: 710.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 09:00 +1", 7, 15, 159, 710)]  // a Monday
    [InlineData("2026-03-29 00:00 +1", 7, 23, 23, 71)]
    [InlineData("2026-10-25 00:00 +2", 9, 25, 25, 169)]
    [InlineData("2026-12-31 23:00 +1", 1, 1, 1, 1)]       // a Thursday, whose week ends with the year
    public void Countdowns_are_in_real_hours(string now, int eightHours, int day, int week, int month)
    {
        using var game = StartedAt(now);
        // The comparison below is exact, so the clock is put on the stated instant once more after
        // start-up; a stray fraction of a second would show in the quotients.
        game.Clock.Now = Parse(now);
        var offline = game.Manager.offlineManager;
        double[] seconds =
        [
            offline.GetTimeTillNextEightHours(), offline.GetTimeTillNextDay(),
            offline.GetTimeTillNextWeek(), offline.GetTimeNextMonth(),
        ];
        Assert.Equal([eightHours, day, week, month], seconds.Select(time => time / 3600));
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("-1")]
    public void A_heartbeat_that_cannot_be_read_pays_nothing(string text)
    {
        using var game = TestGame.New();
        game.Save.SetSaveString("OfflineTime", text);
        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(0, game.Manager.offlineManager.cachedOfflineTime);
    }

    /// <summary>
    /// The boundary comes one minute into a run of 150 seconds. The rest of the run would expose a
    /// second refresh, which Refreshes would append after a semicolon.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 07:59 +1", "eight hours")]
    [InlineData("2026-03-04 23:59 +1", "eight hours, day")]
    [InlineData("2026-03-08 23:59 +1", "eight hours, day, week")]        // a Sunday
    [InlineData("2026-03-31 23:59 +2", "eight hours, day, month")]
    [InlineData("2025-12-31 23:59 +1", "eight hours, day, week, month")] // the year ends on a Wednesday
    [InlineData("2026-03-29 01:59 +1", "")]                              // the clocks skip from 2:00 to 3:00
    [InlineData("2026-03-29 07:59 +2", "eight hours")]
    [InlineData("2026-10-25 02:59 +2", "")]                              // and go back from 3:00 to 2:00
    public void Left_open_the_game_refreshes_each_boundary_once_as_the_clock_passes_it(string from, string expected)
    {
        using var game = StartedAt(from);
        Assert.Equal(expected, Refreshes(game, () => game.Run(150, 1 / 4f)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_passed_while_minimised_or_asleep_is_refreshed_once_on_return(bool minimised)
    {
        using var game = StartedAt("2026-03-04 23:59 +1");
        Assert.Equal("eight hours, day", Refreshes(game, () =>
        {
            if (minimised)
                game.Minimise(TimeSpan.FromMinutes(2));
            else
            {
                game.Clock.Now += TimeSpan.FromMinutes(2);
                game.Step();
            }
            // A few more seconds of play show that the return has not left the same midnight to be
            // paid again.
            game.Run(5, 1 / 4f);
        }));
    }

    // The second list is what the new zone's next eight hours refresh.
    [Theory]
    [InlineData("2026-03-04 22:30 +1", "Asia/Tokyo", "eight hours, day", "eight hours")]   // to 06:30 the next day
    [InlineData("2026-03-05 10:00 +1", "America/New_York", "", "")]                       // to 04:00, and 08:00 was paid
    [InlineData("2026-03-08 12:00 +1", "Pacific/Kiritimati", "eight hours, day, week", "eight hours")]
    public void A_new_time_zone_refreshes_what_its_clock_has_passed_and_nothing_that_was_paid(
        string from, string zone, string atOnce, string next)
    {
        // At 22:30 in Berlin it is 06:30 the next day in Tokyo, so a midnight has been passed at
        // once and 8:00 is still to come. At 10:00 in Berlin it is 04:00 in New York on the same
        // date, whose 8:00 Berlin has already had.
        using var game = StartedAt(from);
        Assert.Equal(atOnce, Refreshes(game, () =>
        {
            game.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
            game.Run(5, 1 / 4f);
        }));
        // This stops two seconds short of the new zone's next boundary, so that the five seconds
        // of play cross it.
        game.Clock.Now += TimeSpan.FromSeconds(game.Manager.offlineManager.GetTimeTillNextEightHours() - 2);
        Assert.Equal(next, Refreshes(game, () => game.Run(5, 1 / 4f)));
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_until_it_has_passed_the_last_refresh()
    {
        using var game = StartedAt("2026-03-05 00:30 +1");
        Assert.Equal("", Refreshes(game, () =>
        {
            // Three minutes from 23:58 cross midnight a second time, but the game began after that
            // midnight, so it must not pay again.
            game.Clock.Now = Parse("2026-03-04 23:58 +1");
            game.Run(180, 1 / 4f);
        }));
        game.Clock.Now = Parse("2026-03-05 07:59 +1");
        Assert.Equal("eight hours", Refreshes(game, () => game.Run(120, 1 / 4f)));
    }

    // Waiting for the wrong clock's date would leave the shop and the visitors as they were for a year.
    [Fact]
    public void A_clock_put_right_after_running_a_year_ahead_pays_nothing_and_the_next_boundary_pays_as_usual()
    {
        using var game = StartedAt("2026-03-05 12:00 +1");
        game.Clock.Now = Parse("2027-03-05 12:00 +1");
        // These two seconds let the game act on the wrong date. They lie outside Refreshes, so
        // what they pay is not compared.
        game.Run(2, 1 / 4f);
        Assert.Equal("", Refreshes(game, () =>
        {
            game.Clock.Now = Parse("2026-03-05 12:01 +1");
            game.Run(5, 1 / 4f);
        }));
        game.Clock.Now = Parse("2026-03-05 15:59 +1");
        Assert.Equal("eight hours", Refreshes(game, () => game.Run(120, 1 / 4f)));
        // Two lists are expected: the jump to Sunday 23:59 settles the days passed over in one
        // refresh, and the run then crosses into Monday, which adds the week.
        Assert.Equal("eight hours, day; eight hours, day, week", Refreshes(game, () =>
        {
            game.Clock.Now = Parse("2026-03-08 23:59 +1");
            game.Run(120, 1 / 4f);
        }));
    }

    [Fact]
    public void A_shop_left_open_puts_out_the_new_gift_as_its_countdown_runs_out()
    {
        using var game = TestGame.PastTutorial(new() { Now = Parse("2026-03-04 23:58 +1"), TimeZone = Berlin });
        game.Open(UIID.Shop);
        var gift = game.PanelOf(TradeDailyGift);
        game.ScrollTo(gift);
        game.Tap(gift.mainButton!);
        game.Settle();
        game.Confirm();
        // The claim is made shortly before midnight, and waiting for the last second of the
        // countdown lets the next Run(1) cross it.
        game.RunUntil(() => game.Texts.Contains("1s"), withinSeconds: 120);
        Assert.Contains("Claimed", TestGame.TextsOf(game.PanelOf(TradeDailyGift)));

        game.Run(1);
        Assert.DoesNotContain("Claimed", TestGame.TextsOf(game.PanelOf(TradeDailyGift)));
        // The new countdown may be read at the full day or one second into it.
        Assert.Contains(game.Texts, text => text is "1d" or "23h59m59s");
        Assert.True(game.Manager.shopManager.ShowNotification());
    }

    static DateTimeOffset Parse(string time) =>
        DateTimeOffset.ParseExact(time, "yyyy-MM-dd HH:mm z", CultureInfo.InvariantCulture);

    static TestGame StartedAt(string time) => TestGame.New(new() { Now = Parse(time), TimeZone = Berlin });

    // What the calendar refreshed while the game played, one list to a refresh.
    static string Refreshes(TestGame game, Action play)
    {
        const string Turned = "The calendar turned to a new ";
        var before = game.Log.Notes.Count;
        play();
        // A note is cut down to its list by dropping the prefix and the last character, so "The
        // calendar turned to a new eight hours, day." gives "eight hours, day". Notes logged
        // before play began are skipped.
        return string.Join("; ", game.Log.Notes.Skip(before).Where(note => note.StartsWith(Turned, StringComparison.Ordinal))
            .Select(note => note[Turned.Length..^1]));
    }

    /// <summary>
    /// The letters stand in a fixed order, 8, d, w, m, and an empty string means that nothing is
    /// due.
    /// </summary>
    static string Due(TestGame game)
    {
        var offline = game.Manager.offlineManager;
        return (offline.CanEightHourlyRefresh() ? "8" : "") + (offline.CanDailyRefresh() ? "d" : "")
            + (offline.CanWeeklyRefresh() ? "w" : "") + (offline.CanMonthlyRefresh() ? "m" : "");
    }
}
