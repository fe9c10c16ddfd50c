using Ombrelix.Scenes;

namespace Ombrelix.Tests.Audio;

/// <summary>Makes test sounds and measures interleaved samples.</summary>
static class Signal
{
    public static SoundLibrary Library(string score) => new(Content.Shipped.With("audio/test.score", score));

    /// <summary>A clip of the given lines, in which the voice <c>pure</c> is a steady sine at half of full scale.</summary>
    public static AudioClip Clip(string lines)
    {
        var clip = Library($"voice pure sine level=.5 sustain=1 attack=.005 release=.005\nsound Test\n{lines}")["Test"];
        _ = clip.Score;
        return clip;
    }

    /// <summary>Pulls the mixer as a device would, in pieces of an awkward size.</summary>
    public static float[] Record(this Mixer mixer, float seconds)
    {
        var samples = new float[Index(seconds)];
        for (var at = 0; at < samples.Length; at += 882)
            mixer.Mix(samples.AsSpan(at, Math.Min(882, samples.Length - at)));
        return samples;
    }

    public static float[] Between(this float[] samples, float from, float to) => samples[Index(from)..Index(to)];

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    public static double Loudness(this float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>The largest step from one frame to the next; a click is a large one.</summary>
    public static float Steepness(this float[] samples) =>
        samples.Zip(samples.Skip(Mixer.Channels), (before, after) => MathF.Abs(after - before)).Max();

    /// <summary>The pitch of a pure tone in hertz.</summary>
    public static double Pitch(this float[] samples)
    {
        var frames = samples.Length / Mixer.Channels;
        var cycles = Enumerable.Range(1, frames - 1)
            .Count(frame => samples[(frame - 1) * Mixer.Channels] < 0 && samples[frame * Mixer.Channels] >= 0);
        return (double)cycles * Mixer.SampleRate / frames;
    }

    static int Index(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate) * Mixer.Channels;
}
