using System.Globalization;

namespace Ombrelix.Game.Core.Offline;

// The local calendar. Its boundaries are noticed only at a start or a return, never while the game runs on.
public sealed partial class OfflineManager
{
    const string EightHoursKey = "LastEightHours";
    const string DayKey = "LastDaily";
    const string WeekKey = "LastWeekly";
    const string MonthKey = "LastMonthly";

    DateTimeOffset Now => Clock.GetLocalNow();

    DateTime Today => Now.Date;

    public void DailyRefresh()
    {
        var game = GetGameManager();
        if (CanEightHourlyRefresh())
        {
            game.NewEightHours();
            Store(EightHoursKey, Now);
        }
        if (CanDailyRefresh())
        {
            game.NewDay();
            Store(DayKey, InstantOf(Today));
        }
        if (CanWeeklyRefresh())
        {
            game.NewWeek();
            Store(WeekKey, InstantOf(Today));
        }
        if (CanMonthlyRefresh())
        {
            game.NewMonth();
            Store(MonthKey, InstantOf(Today));
        }
    }

    public bool CanEightHourlyRefresh() => HasChanged(EightHoursKey, StartOfEightHours);

    public bool CanDailyRefresh() => HasChanged(DayKey, time => time.Date);

    public bool CanWeeklyRefresh() => HasChanged(WeekKey, time => (time.Year, WeekOf(time)));

    public bool CanMonthlyRefresh() => HasChanged(MonthKey, time => (time.Year, time.Month));

    public double GetTimeTillNextEightHours() => SecondsUntil(StartOfEightHours(Now.DateTime).AddHours(8));

    public double GetTimeTillNextDay() => SecondsUntil(Today.AddDays(1));

    public double GetTimeTillNextWeek() => SecondsUntil(Today.AddDays(7 - ((int)Today.DayOfWeek + 6) % 7));

    public double GetTimeNextMonth() => SecondsUntil(Today.AddDays(1 - Today.Day).AddMonths(1));

    static DateTime StartOfEightHours(DateTime time) => time.Date.AddHours(time.Hour / 8 * 8);

    static int WeekOf(DateTime time) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(time, CalendarWeekRule.FirstDay, DayOfWeek.Monday);

    bool HasChanged<T>(string key, Func<DateTime, T> period) where T : IEquatable<T> =>
        Stored(key) is not { } last || !period(last.DateTime).Equals(period(Now.DateTime));

    // Counted between instants, since a day on which the clocks change is not 24 hours long.
    public double SecondsUntil(DateTime localTime) => (InstantOf(localTime) - Now).TotalSeconds;

    DateTimeOffset InstantOf(DateTime localTime) => new(localTime, Clock.LocalTimeZone.GetUtcOffset(localTime));
}
