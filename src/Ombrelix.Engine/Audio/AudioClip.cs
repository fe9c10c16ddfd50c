using Ombrelix.Engine.Audio.Synthesis;

namespace Ombrelix.Engine.Audio;

/// <summary>A piece of music or an effect. It holds notes, never samples: it is synthesised as it is heard.</summary>
public sealed class AudioClip(string name, Func<Score> read)
{
    readonly Lazy<Score> score = new(read);
    Task<Score>? reading;

    public string Name => name;

    /// <summary>Reads the score now if nobody has yet.</summary>
    /// <exception cref="FormatException">The score has a mistake in it.</exception>
    public Score Score => score.Value;

    /// <summary>The score once it has been read in the background, so that the sound device never waits for it.</summary>
    internal Score? ScoreIfReady()
    {
        if (score.IsValueCreated)
            return score.Value;
        reading ??= Task.Run(() => score.Value);
        return null;
    }

    /// <summary>The whole clip as interleaved samples. A loop begins with the ring of its own ending, so it joins up.</summary>
    public float[] Render()
    {
        var samples = new float[Score.Frames * Mixer.Channels];
        var synthesiser = new Synthesiser();
        synthesiser.Seek(Score, 0);
        if (Score.IsLoop)
            synthesiser.Render(samples, loop: true);
        synthesiser.Render(samples, Score.IsLoop);
        return samples;
    }

    public override string ToString() => name;
}
