/*
 * Checks the score language and the shipped sounds that are written in it. The first tests compile
 * a few lines through Signal.Clip and look at the rendered pitch or at the error. The later ones
 * take clips from Sounds and hold them to limits on length, level and looping.
 */
using Ombrelix.Scenes;

namespace Ombrelix.Tests.Audio;

public sealed class ScoreTests
{
    /// <summary>
    /// A step lasts one second unless the tempo or the number before the colon says otherwise:
    /// tempo 120 with 2 steps a beat gives four a second. In the chord case the pattern 1 3 goes
    /// round once per step, rests included, so the fourth step is E4 lowered by 12 semitones, 165
    /// Hz. The slide climbs evenly in octaves, so its first second averages 220 × 2^¼, about 262
    /// Hz.
    /// </summary>
    [Theory]
    [InlineData("play pure 1: A4 C#5 Bb3 .", 440, 554, 233, 0)]
    [InlineData("tempo 120\nplay pure 2: A4 -*7\n  .*4 A3 - - -", 440, 440, 0, 220)]
    [InlineData("phrase pair 1: A3 E4\nplay pure 4: pair+12*2 |", 440, 659, 440, 659)]
    [InlineData("chord Am A3 C4 E4\nplay pure 1: 1 3 over Am - . Am-12", 220, 330, 0, 165)]
    [InlineData("play pure 1: A3>A5 - - -", 262, 371, 525, 743)]
    public void Each_second_has_the_pitch_that_was_written(string lines, params int[] hertz)
    {
        // The extra line makes the clip ten seconds long, so that a rest at the end can still be
        // measured.
        var samples = Signal.Clip(lines + "\nplay pure 1: .*9 A4").Render();
        foreach (var (second, pitch) in hertz.Index())
            Assert.Equal(pitch, samples.Between(second + .02f, second + .98f).Pitch(), 3.0);
    }

    [Theory]
    [InlineData("play pure 1: H4", "line 3: \"H4\" is not a note")]
    [InlineData("play tuba 1: A4", "line 3: There is no voice called tuba")]
    [InlineData("play pure 1: A4 - - - | A4 - - |", "line 3: Bar 2 has the wrong number")]
    [InlineData("play pure 1: . -", "line 3: There is no note")]
    [InlineData("voice odd sine decay=0", "line 3: \"0\" is not a number from")]
    [InlineData("loop\nplay pure 1: A4 A4\nplay pure 1: A4", "line 5: This lasts 1 beats, the loop 2")]
    [InlineData("with Test", "line 3: No sound called Test comes earlier")]
    [InlineData("play pure 1: .", "line 2: This sound has no notes")]
    public void A_mistake_is_named_with_its_line(string lines, string message) =>
        Assert.StartsWith($"audio/test.score, {message}", Assert.Throws<FormatException>(() => Signal.Clip(lines)).Message);

    [Fact]
    public void Every_effect_is_short_soft_and_dies_away()
    {
        Assert.All(Sounds.Library.Names.Select(Sounds.Get).Where(clip => !clip.Score.IsLoop), clip =>
        {
            var samples = clip.Render();
            Assert.InRange(clip.Score.Seconds, .05f, 3);
            Assert.InRange(samples.Peak(), .03f, .5f);
            // An effect that ended at a higher level would click when it stops.
            Assert.InRange(samples[^64..].Peak(), 0, .002f);
        });
    }

    [Theory]
    [InlineData("ThemeStarter")]
    [InlineData("ThemeDevourer4")]
    [InlineData("ThemeBees")]
    [InlineData("ThemeHalloween")]
    [InlineData("ThemeXmas")]
    public void A_theme_is_long_and_loops_without_a_click_or_a_gap(string name)
    {
        var clip = Sounds.Get(name);
        Assert.True(clip.Score is { IsLoop: true, Seconds: >= 45 });

        var mixer = new Mixer();
        // Starting two seconds before the end puts the seam at second 2 of the recording.
        mixer.Play(new Playback(clip, clip.Score.Seconds - 2) { Loop = true });
        var heard = mixer.Record(4);

        var (before, seam, after) = (heard.Between(1.99f, 2), heard.Between(1.9999f, 2.0001f), heard.Between(2.001f, 2.1f));
        Assert.True(seam.Steepness() < after.Steepness() / 2);
        Assert.True(before.Peak() > .005f);
        Assert.InRange(heard.Between(2, 4).Loudness(), .06, .2);
    }

    [Fact]
    public void The_Devourers_themes_are_one_piece_that_gains_voices()
    {
        var stages = Sounds.Takes("ThemeDevourer").ConvertAll(clip => clip.Score);

        Assert.Equal(4, stages.Count);
        Assert.All(stages.Zip(stages.Skip(1)), pair =>
        {
            // Equal lengths let the game change from one stage to the next at the same place in
            // the piece.
            Assert.Equal(pair.First.Frames, pair.Second.Frames);
            // The larger set comes first: each stage keeps the notes of the one before and adds at
            // least one.
            Assert.ProperSubset(pair.Second.Notes.ToHashSet(), pair.First.Notes.ToHashSet());
        });
    }
}
