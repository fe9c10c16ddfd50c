using Ombrelix.Engine.Audio.Synthesis;

namespace Ombrelix.Engine.Audio;

/// <summary>The mixer's side of a playback. It glides to every change the game asks for, since a jump would click.</summary>
sealed class Deck
{
    const int BlockFrames = 256;
    const float GlidePerFrame = 1f / BlockFrames;

    readonly Synthesiser synthesiser = new();
    Resonator left, right;
    float gain, muffling;

    public Playback Playback { get; private set; } = null!;

    public Deck Load(Playback playback, Score score)
    {
        Playback = playback;
        var frame = (int)Math.Round(Math.Max(0, playback.Time) * (double)Mixer.SampleRate);
        synthesiser.Seek(score, playback.Loop ? frame % score.Frames : Math.Min(frame, score.Frames));
        // From the top a clip keeps its attack; from the middle it has to come in softly.
        gain = frame == 0 && !playback.Paused ? playback.Volume : 0;
        muffling = playback.Filter is { Enabled: true } ? 1 : 0;
        left = right = default;
        return this;
    }

    /// <summary>Adds the next frames to the mix, and answers whether there are more to come.</summary>
    public bool AddTo(Span<float> mix, bool stopped)
    {
        var (held, loop) = (stopped || Playback.Paused, Playback.Loop);
        var volume = held ? 0 : Playback.Volume;
        Span<float> buffer = stackalloc float[BlockFrames * Mixer.Channels];
        while (!mix.IsEmpty && (gain > 0 || volume > 0))
        {
            var block = buffer[..Math.Min(buffer.Length, mix.Length)];
            synthesiser.Render(block, loop);
            Muffle(block);
            for (var i = 0; i + 1 < block.Length; i += Mixer.Channels)
            {
                gain = Glide(gain, volume);
                mix[i] += block[i] * gain;
                mix[i + 1] += block[i + 1] * gain;
            }
            mix = mix[block.Length..];
        }

        // Music that is turned down keeps its place without being synthesised.
        if (!held && !mix.IsEmpty)
            synthesiser.Skip(mix.Length / Mixer.Channels, loop);

        Playback.Time = (float)synthesiser.Frame / Mixer.SampleRate;
        Playback.HasEnded = (!loop && synthesiser.IsAtEnd) || (stopped && gain == 0);
        return !Playback.HasEnded;
    }

    void Muffle(Span<float> block)
    {
        if (Playback.Filter is not { } filter || (!filter.Enabled && muffling == 0))
            return;
        var target = filter.Enabled ? 1 : 0;
        left.Tune(filter.CutoffFrequency, Resonator.Flat);
        right.Tune(filter.CutoffFrequency, Resonator.Flat);
        for (var i = 0; i + 1 < block.Length; i += Mixer.Channels)
        {
            muffling = Glide(muffling, target);
            block[i] = float.Lerp(block[i], left.Pass(block[i]).Low, muffling);
            block[i + 1] = float.Lerp(block[i + 1], right.Pass(block[i + 1]).Low, muffling);
        }
    }

    static float Glide(float from, float to) => Math.Clamp(to, from - GlidePerFrame, from + GlidePerFrame);
}
