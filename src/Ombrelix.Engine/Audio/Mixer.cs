namespace Ombrelix.Engine.Audio;

/// <summary>
/// Adds up everything that plays. Any thread may say what that is; all the work is done by whoever pulls
/// <see cref="Mix"/>, so a game without a sound device pays nothing for its sound.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>No sample ever goes beyond this.</summary>
    public const float Ceiling = .95f;

    const float LimiterRecovery = 1f / (SampleRate / 5);

    // Replaced and never changed, so the device's thread can walk it at any moment. Two threads that replace it at once
    // would each drop the other's change, so a replacement is made only over the list that it was made from.
    volatile Playback[] playing = [];

    // These belong to the device's thread.
    readonly List<Deck> decks = [];
    readonly Stack<Deck> spareDecks = [];
    float limiterGain = 1;

    public IReadOnlyList<Playback> Playing => playing;

    public void Play(Playback playback) => Replace(playback, static (list, playback) => [.. list, playback]);

    public void Stop(Playback playback) =>
        Replace(playback, static (list, playback) => Array.FindAll(list, other => other != playback));

    /// <summary>Overwrites the buffer with the next frames, left then right. Only one thread may pull.</summary>
    public void Mix(Span<float> interleaved)
    {
        var wanted = playing;
        foreach (var playback in wanted)
        {
            if (!playback.HasEnded && !HasDeck(playback) && playback.Clip.ScoreIfReady() is { } score)
                decks.Add((spareDecks.TryPop(out var spare) ? spare : new Deck()).Load(playback, score));
        }

        interleaved.Clear();
        for (var i = decks.Count - 1; i >= 0; i--)
        {
            if (decks[i].AddTo(interleaved, stopped: Array.IndexOf(wanted, decks[i].Playback) < 0))
                continue;
            spareDecks.Push(decks[i]);
            decks.RemoveAt(i);
        }
        Limit(interleaved);
    }

    void Replace(Playback playback, Func<Playback[], Playback, Playback[]> change)
    {
        var seen = playing;
        while (true)
        {
            var found = Interlocked.CompareExchange(ref playing, change(seen, playback), seen);
            if (found == seen)
                return;
            seen = found;
        }
    }

    bool HasDeck(Playback playback)
    {
        foreach (var deck in decks)
        {
            if (deck.Playback == playback)
                return true;
        }
        return false;
    }

    // Turns everything down at once when a peak would clip, and back up slowly.
    void Limit(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / MathF.Max(peak, Ceiling));
            samples[i] = Math.Clamp(samples[i] * limiterGain, -Ceiling, Ceiling);
            samples[i + 1] = Math.Clamp(samples[i + 1] * limiterGain, -Ceiling, Ceiling);
        }
    }
}
