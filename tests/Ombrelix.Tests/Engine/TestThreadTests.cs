/*
 * Puts the recorded log and the manual clock under load from several threads at once, to show that
 * no line is lost and no time is read half written.
 */
using System.Diagnostics;

namespace Ombrelix.Tests.Engine;

/// <summary>A scene built ahead logs and reads the clock on its own thread while the test plays on.</summary>
public sealed class TestThreadTests
{
    [Fact]
    public void The_test_log_keeps_every_line_that_several_threads_write_at_once()
    {
        var log = new RecordedLog();
        // Four runs of 50,000 lines make 200,000, so a single lost write shows in the count.
        Parallel.For(0, 4, _ =>
        {
            for (var line = 0; line < 50_000; line++)
                log.Info("line");
        });
        Assert.Equal(200_000, log.Notes.Count);
    }

    [Fact]
    public void The_test_clock_is_never_read_half_moved()
    {
        // The two differ in both moment and offset, so a value mixed from parts of each matches
        // neither under EqualsExact.
        var (winter, summer) = (new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero), new DateTimeOffset(2027, 6, 1, 5, 0, 0, TimeSpan.FromHours(5)));
        var clock = new ManualClock(winter, TimeZoneInfo.Utc);
        var done = false;
        var mover = new Thread(() =>
        {
            while (!Volatile.Read(ref done))
                (clock.Now, clock.Now) = (summer, winter);
        });
        mover.Start();
        var halves = 0;
        for (var watch = Stopwatch.StartNew(); watch.ElapsedMilliseconds < 200;)
        {
            if (clock.Now is var now && !now.EqualsExact(winter) && !now.EqualsExact(summer))
                halves++;
        }
        Volatile.Write(ref done, true);
        mover.Join();
        Assert.Equal(0, halves);
    }
}
