namespace Ombrelix.Game.Core.Offline;

// The local calendar, looked at on every start and return and once a second while the game runs, since a desktop may
// keep it open for days. A refresh is due once the local clock has reached a later period than the last refresh's, so
// a clock set back pays nothing twice, and neither does a time zone that puts the clock back.
public sealed partial class OfflineManager
{
    const string EightHoursKey = "LastEightHours";
    const string DayKey = "LastDaily";
    const string WeekKey = "LastWeekly";
    const string MonthKey = "LastMonthly";

    static readonly string[] CalendarKeys = [EightHoursKey, DayKey, WeekKey, MonthKey];

    static readonly (string Key, Func<DateTime, DateTime> Period)[] Periods =
        [(EightHoursKey, StartOfEightHours), (DayKey, time => time.Date), (WeekKey, StartOfWeek), (MonthKey, StartOfMonth)];

    // Further ahead than a new time zone can put a refresh, which is at most 26 hours.
    static readonly TimeSpan WrongClock = TimeSpan.FromDays(2);

    /// <summary>The time zone that the calendar was last looked at in, while the game runs.</summary>
    TimeZoneInfo? calendarZone;

    DateTimeOffset Now => Clock.GetLocalNow();

    DateTime Today => Now.Date;

    /// <summary>Runs each refresh that is due, in the order of a start, and answers whether there was one.</summary>
    public bool DailyRefresh()
    {
        var moved = FollowTimeZone();
        ForgetAWrongClock();
        var game = GetGameManager();
        string? turned = null;
        if (CanEightHourlyRefresh())
        {
            game.NewEightHours();
            Store(EightHoursKey, Now);
            turned = "eight hours";
        }
        if (CanDailyRefresh())
        {
            game.NewDay();
            Store(DayKey, InstantOf(Today));
            turned = Also(turned, "day");
        }
        if (CanWeeklyRefresh())
        {
            game.NewWeek();
            Store(WeekKey, InstantOf(Today));
            turned = Also(turned, "week");
        }
        if (CanMonthlyRefresh())
        {
            game.NewMonth();
            Store(MonthKey, InstantOf(Today));
            turned = Also(turned, "month");
        }

        // Told once the calendar has been looked at in the new zone, so that the line says that it was.
        if (moved && calendarZone is { } zone)
            Log.Info($"The clock moved to the time zone {zone.Id}, {zone.GetUtcOffset(Clock.GetUtcNow())} from UTC.");
        if (turned is null)
            return false;
        Log.Info($"The calendar turned to a new {turned}.");
        return true;

        static string Also(string? earlier, string period) => earlier is null ? period : earlier + ", " + period;
    }

    public bool CanEightHourlyRefresh() => IsDue(EightHoursKey, StartOfEightHours);

    public bool CanDailyRefresh() => IsDue(DayKey, time => time.Date);

    public bool CanWeeklyRefresh() => IsDue(WeekKey, StartOfWeek);

    public bool CanMonthlyRefresh() => IsDue(MonthKey, StartOfMonth);

    public double GetTimeTillNextEightHours() => SecondsUntil(StartOfEightHours(Now.DateTime).AddHours(8));

    public double GetTimeTillNextDay() => SecondsUntil(Today.AddDays(1));

    // To the next Monday, or to 1 January when that comes first, since the week's refresh comes then too.
    public double GetTimeTillNextWeek() => SecondsUntil(Earlier(StartOfWeek(Today).AddDays(7), new(Today.Year + 1, 1, 1)));

    public double GetTimeNextMonth() => SecondsUntil(StartOfMonth(Today).AddMonths(1));

    static DateTime StartOfEightHours(DateTime time) => time.Date.AddHours(time.Hour / 8 * 8);

    // A new week also starts on 1 January, whatever the weekday.
    static DateTime StartOfWeek(DateTime time) =>
        Later(time.Date.AddDays(-(((int)time.DayOfWeek + 6) % 7)), new(time.Year, 1, 1));

    static DateTime StartOfMonth(DateTime time) => time.Date.AddDays(1 - time.Day);

    static DateTime Earlier(DateTime one, DateTime other) => one < other ? one : other;

    static DateTime Later(DateTime one, DateTime other) => one > other ? one : other;

    bool IsDue(string key, Func<DateTime, DateTime> period) =>
        Stored(key) is not { } last || period(Now.DateTime) > period(last.DateTime);

    // A new time zone moves the clock and not the calendar: what was refreshed keeps its local date and hour. Otherwise
    // a flight west would refresh again the day that was refreshed before it. Answers whether the zone is new.
    bool FollowTimeZone()
    {
        var zone = Clock.LocalTimeZone;
        if (calendarZone is { } earlier && earlier != zone && !earlier.Equals(zone))
        {
            foreach (var key in CalendarKeys)
            {
                if (SavedInstant.Read(GetSaveManager().GetSaveString(key), earlier) is { } last)
                    Store(key, InstantOf(last.DateTime));
            }
            calendarZone = zone;
            return true;
        }
        calendarZone = zone;
        return false;
    }

    // A refresh dated days ahead was made while the clock was wrong, as when it was set a year on by mistake and then put
    // right. Waiting for that date would stop the calendar, so the refresh counts as made in the present period: nothing
    // is paid for it, and the next boundary pays as usual.
    void ForgetAWrongClock()
    {
        var putRight = false;
        foreach (var (key, period) in Periods)
        {
            if (Stored(key) is { } last && last - Now > WrongClock)
            {
                Store(key, InstantOf(period(Now.DateTime)));
                putRight = true;
            }
        }
        if (putRight)
            Log.Info("The calendar had been refreshed days ahead by a clock that is now put back, and goes on from today.");
    }

    // Counted between instants, since a day on which the clocks change is not 24 hours long.
    public double SecondsUntil(DateTime localTime) => (InstantOf(localTime) - Now).TotalSeconds;

    DateTimeOffset InstantOf(DateTime localTime) => new(localTime, Clock.LocalTimeZone.GetUtcOffset(localTime));
}
