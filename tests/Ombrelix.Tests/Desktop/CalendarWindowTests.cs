using System.Text.Json;
using System.Text.Json.Nodes;
using Ombrelix.Game.Core.Offline;

namespace Ombrelix.Tests.Desktop;

public sealed class CalendarWindowTests : IDisposable
{
    const string Turned = "The calendar turned to a new ";
    const string Thief = "EntityCharacterThiefSpawnNumber";
    const string AdvertRefills = "EntityBonusRefillCurrencyAdvertQuantity";

    readonly TemporaryFolder data = new();
    readonly TemporaryFolder zones = new();

    public void Dispose()
    {
        data.Dispose();
        zones.Dispose();
    }

    // The computer's clock is real; its time zones are the test's own. The game starts late in the evening of one, and
    // once it is up flies east to one whose midnight comes within the minute.
    [Fact]
    public void The_real_game_left_open_turns_to_the_new_day_at_midnight_and_not_again_when_the_zone_puts_it_back()
    {
        var zoneFile = Path.Combine(zones.Path, "zone");
        var started = DateTime.UtcNow;
        var evening = Whole(started.Date.AddHours(22) - started);
        evening += evening > TimeSpan.FromHours(12) ? -TimeSpan.FromDays(1) : TimeSpan.Zero;
        ZoneFile.Write(zoneFile, evening);
        WriteSave(spentToday: DateTimeOffset.UtcNow);

        using var display = new VirtualDisplay();
        using var game = new RealGame(display, data.Path, ("TZ", zoneFile));
        game.AcceptTerms();
        Assert.DoesNotContain(Turned, game.Log);

        // The game notices a new zone within ten seconds. The flight keeps the calendar's dates, so the evening's day,
        // which has had its refresh, is the one that this midnight ends.
        var soon = DateTime.UtcNow.AddSeconds(30);
        var midnight = soon.AddTicks(TimeSpan.TicksPerMinute - soon.Ticks % TimeSpan.TicksPerMinute);
        var offset = (started + evening).Date.AddDays(1) - midnight;
        Assert.InRange(offset, evening, TimeSpan.FromHours(14));
        ZoneFile.Write(zoneFile, offset);
        game.WaitForLog(Moved(offset));
        Assert.DoesNotContain(Turned, game.Log);
        game.WaitForLog(Turned + "eight hours, day");

        // A flight an hour west puts the clock back before midnight, onto a day that has had its refresh. The game
        // tells of the new zone once it has looked at the calendar in it.
        ZoneFile.Write(zoneFile, offset - TimeSpan.FromHours(1));
        game.WaitForLog(Moved(offset - TimeSpan.FromHours(1)));
        game.Process.Signal("TERM");
        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Single(game.Log.Split('\n'), line => line.Contains(Turned, StringComparison.Ordinal));

        // The new zone keeps the calendar's dates: the day refreshed is the day that began at midnight.
        var save = ReadSave();
        var lastDaily = SavedInstant.Read(save["LastDaily"], TimeZoneInfo.Utc)!.Value.UtcDateTime + offset - TimeSpan.FromHours(1);
        Assert.Equal(midnight + offset, lastDaily);
        Assert.Equal(("0", "0"), (save[Thief], save[AdvertRefills]));
    }

    static string Moved(TimeSpan offset) => $", {offset} from UTC.";

    // Zones are whole minutes.
    static TimeSpan Whole(TimeSpan span) => TimeSpan.FromMinutes(Math.Round(span.TotalMinutes));

    // The late save, as if it had been played a moment ago and its day's refresh already made and spent.
    void WriteSave(DateTimeOffset spentToday)
    {
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "late.json")))!;
        var (keys, values) = (save["dictKeys"]!.AsArray(), save["dictValues"]!.AsArray());
        var changes = new Dictionary<string, string>
        {
            ["LastEightHours"] = SavedInstant.Write(spentToday),
            ["LastDaily"] = SavedInstant.Write(spentToday),
            ["LastWeekly"] = SavedInstant.Write(spentToday),
            ["LastMonthly"] = SavedInstant.Write(spentToday),
            ["OfflineTime"] = SavedInstant.Write(spentToday),
            [Thief] = "5",
            [AdvertRefills] = "2",
        };
        for (var index = 0; index < keys.Count; index++)
        {
            if (changes.TryGetValue(keys[index]!.GetValue<string>(), out var value))
                values[index] = value;
        }
        File.WriteAllText(Path.Combine(data.Path, "playerInfo.json"), save.ToJsonString());
    }

    Dictionary<string, string> ReadSave()
    {
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(data.Path, "playerInfo.json")));
        var keys = save.RootElement.GetProperty("dictKeys").EnumerateArray().Select(key => key.GetString()!);
        var values = save.RootElement.GetProperty("dictValues").EnumerateArray().Select(value => value.GetString()!);
        return keys.Zip(values).ToDictionary();
    }
}
