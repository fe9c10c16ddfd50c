/*
 * Exercises the mixer without a sound device: a test starts clips through Play, pulls interleaved
 * samples with Signal.Record, and measures their peak, loudness, pitch or steepest step. Time
 * passes for a playback only as samples are pulled, so the results do not depend on the clock.
 * xUnit makes a new instance for each test case, so no sound carries over from one to the next.
 */
namespace Ombrelix.Tests.Audio;

public sealed class MixerTests
{
    // A half-scale sine at 110 Hz moves by 0.008 a frame at the most.
    const float Smooth = .013f;

    readonly Mixer mixer = new();

    [Fact]
    public void A_clip_plays_at_its_volume_and_ends()
    {
        // The voice is at half scale, so at volume .5 the peak is .5 × .5 = .25.
        var playback = Play(new(Signal.Clip("play pure 1: A4")) { Volume = .5f });
        var heard = mixer.Record(1.2f);

        Assert.Equal(.25, heard.Peak(), .005);
        Assert.Equal(0, heard.Between(1.01f, 1.2f).Peak());
        Assert.True(playback.HasEnded);
    }

    [Fact]
    public void A_pile_of_sounds_never_clips_and_the_level_recovers()
    {
        var bang = Signal.Clip("play pure 4: A3");
        Play(new(Signal.Clip("play pure 1: A4 - -")));
        // Twenty bangs and the tone, each peaking at .5, could add up to about 10, far above full
        // scale.
        for (var i = 0; i < 20; i++)
            Play(new(bang));
        var heard = mixer.Record(2);

        Assert.InRange(heard.Peak(), .9f, Mixer.Ceiling);
        // A sine held just under full scale has a loudness of about .71, whereas one cut flat
        // comes close to a square wave and exceeds .75.
        Assert.True(heard.Between(.1f, .2f).Loudness() < .75, "The peaks were cut flat instead of turned down.");
        // The bangs last a quarter of a second, so by now the tone must be back at its own .5.
        Assert.Equal(.5, heard.Between(1.8f, 2).Peak(), .005);
    }

    [Fact]
    public void Starting_midway_turning_down_pausing_and_stopping_never_click()
    {
        // At 110 Hz, 1.002 s is 110.22 cycles, so playing starts away from the end of a whole
        // cycle.
        var playback = Play(new(Signal.Clip("play pure 1: A2 - - -"), startTime: 1.002f) { Filter = new() });
        Action[] changes =
        [
            () => { }, () => playback.Volume = 0, () => playback.Volume = 1, () => playback.Paused = true,
            () => playback.Paused = false, () => playback.Filter!.Enabled = true, () => mixer.Stop(playback),
        ];
        // One silent frame in front makes a jump in the very first frame count as a step too.
        List<float> heard = [0, 0];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(mixer.Record(.102f));
        }

        // The lower bound proves that the tone was heard at all, since silence would pass the
        // upper one.
        Assert.InRange(heard.ToArray().Steepness(), .007f, Smooth);
        Assert.Equal(0, mixer.Record(.1f).Peak());
    }

    [Fact]
    public void A_loop_keeps_its_place_while_it_is_turned_down()
    {
        // The loop lasts 3 s, so a start at 5 means 2. After 2.25 silent seconds it stands at
        // 1.25, within A4, and half a second later at 1.75.
        var playback = Play(new(Signal.Clip("loop\nplay pure 1: A3 A4 A5"), startTime: 5) { Loop = true, Volume = 0 });
        Assert.Equal(0, mixer.Record(2.25f).Peak());

        playback.Volume = 1;
        Assert.Equal(440, mixer.Record(.5f).Pitch(), 3.0);
        Assert.Equal(1.75, playback.Time, .001);
    }

    /// <summary>
    /// The peak stays .5 well below 1000 Hz, falls to about .7 of that near it (B5 is 988 Hz), and
    /// to a sixteenth two octaves above.
    /// </summary>
    [Theory]
    [InlineData("A2", true, .5)]
    [InlineData("B5", true, .358)]
    [InlineData("B7", true, .03)]
    [InlineData("B7", false, .5)]
    public void The_filter_takes_away_what_lies_above_its_cut_off(string note, bool enabled, double peak)
    {
        Play(new(Signal.Clip($"play pure 1: {note}")) { Filter = new() { Enabled = enabled, CutoffFrequency = 1000 } });
        Assert.Equal(peak, mixer.Record(.5f).Between(.2f, .5f).Peak(), .005);
    }

    [Fact]
    public void A_clip_is_not_read_until_the_mixer_is_pulled_and_then_holds_nothing_up()
    {
        using SemaphoreSlim asked = new(0), released = new(0);
        var score = Signal.Clip("play pure 1: A4").Score;
        var clip = new AudioClip("Slow", () =>
        {
            asked.Release();
            // Bounded, so that a test that fails first leaves no thread of the pool waiting for ever.
            released.Wait(TimeSpan.FromMinutes(2));
            return score;
        });
        Play(new(clip));
        Assert.Equal(0, asked.CurrentCount);
        Assert.Equal(0, mixer.Record(2).Peak());

        released.Release();
        _ = clip.Score;
        // The clip lasts one second, so a full second of 440 Hz shows that the two silent seconds
        // used up none of it.
        Assert.Equal(440, mixer.Record(1).Pitch(), 2.0);
    }

    [Fact]
    public void Two_threads_playing_and_stopping_sounds_at_once_lose_nothing()
    {
        var clip = Signal.Clip("play pure 1: A4");
        using var start = new Barrier(2);
        var kept = new Playback[2][];
        var threads = Enumerable.Range(0, 2).Select(index => new Thread(() =>
        {
            // Most are stopped at once, so that the list stays short and the two keep meeting on it.
            var playbacks = Enumerable.Range(0, 20_000).Select(_ => new Playback(clip)).ToArray();
            // The playbacks are made before the barrier, so that both threads then do nothing but
            // play and stop.
            start.SignalAndWait();
            foreach (var (playback, number) in playbacks.Select((playback, number) => (playback, number)))
            {
                mixer.Play(playback);
                if (number % 100 != 0)
                    mixer.Stop(playback);
            }
            kept[index] = [.. playbacks.Where((_, number) => number % 100 == 0)];
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal(kept.SelectMany(playbacks => playbacks).ToHashSet(), mixer.Playing.ToHashSet());
        // Each thread keeps every hundredth of 20,000, which is 200. The count also catches
        // duplicates, which the sets would hide.
        Assert.Equal(400, mixer.Playing.Count);
    }

    Playback Play(Playback playback)
    {
        mixer.Play(playback);
        return playback;
    }
}
