using System.Globalization;

namespace Ombrelix.Tests.Core;

public class CalendarTests
{
    // The clocks go forward on 29 March 2026 and back on 25 October.
    static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    [Theory]
    [InlineData("2026-03-04 00:00 +1", "2026-03-04 07:59 +1", "")]
    [InlineData("2026-03-04 07:59 +1", "2026-03-04 08:00 +1", "8")]
    [InlineData("2026-03-04 23:59 +1", "2026-03-05 00:00 +1", "8d")]
    [InlineData("2026-03-08 23:59 +1", "2026-03-09 00:00 +1", "8dw")]
    [InlineData("2026-03-31 12:00 +2", "2026-04-01 12:00 +2", "8dm")]
    [InlineData("2025-12-31 12:00 +1", "2026-01-01 12:00 +1", "8dwm")] // a Thursday
    [InlineData("2026-03-05 00:30 +1", "2026-03-04 23:30 +1", "8d")]   // the clock set back
    [InlineData("2026-03-29 00:30 +1", "2026-03-29 07:30 +2", "")]
    [InlineData("2026-03-29 12:00 +2", "2026-03-29 15:00 +2", "")]     // its midnight was in winter time
    [InlineData("2026-03-29 00:30 +1", "2026-03-30 00:10 +2", "8dw")]  // under 23 hours later
    [InlineData("2026-10-25 00:10 +2", "2026-10-25 23:50 +1", "8")]    // over 24 hours later
    public void A_return_notices_each_boundary_once(string left, string back, string expected)
    {
        using var game = StartedAt(left);
        game.Stage.Pause();
        game.Clock.Now = Parse(back);
        Assert.Equal(expected, Due(game));
        game.Stage.Resume();
        Assert.Equal("", Due(game));
    }

    [Theory]
    [InlineData("2026-03-02 09:00 +1", 7, 15, 159, 710)]  // a Monday
    [InlineData("2026-03-29 00:00 +1", 7, 23, 23, 71)]
    [InlineData("2026-10-25 00:00 +2", 9, 25, 25, 169)]
    [InlineData("2026-12-31 23:00 +1", 1, 1, 73, 1)]
    public void Countdowns_are_in_real_hours(string now, int eightHours, int day, int week, int month)
    {
        using var game = StartedAt(now);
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

    static DateTimeOffset Parse(string time) =>
        DateTimeOffset.ParseExact(time, "yyyy-MM-dd HH:mm z", CultureInfo.InvariantCulture);

    static TestGame StartedAt(string time) => TestGame.New(new() { Now = Parse(time), TimeZone = Berlin });

    static string Due(TestGame game)
    {
        var offline = game.Manager.offlineManager;
        return (offline.CanEightHourlyRefresh() ? "8" : "") + (offline.CanDailyRefresh() ? "d" : "")
            + (offline.CanWeeklyRefresh() ? "w" : "") + (offline.CanMonthlyRefresh() ? "m" : "");
    }
}
