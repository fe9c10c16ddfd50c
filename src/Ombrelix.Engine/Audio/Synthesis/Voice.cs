namespace Ombrelix.Engine.Audio.Synthesis;

/// <summary>One note while it sounds. A negative age is the number of frames it has yet to wait.</summary>
struct Voice(Note note, int age)
{
    // Pitch, tone and level are worked out once for this many frames.
    const int ControlFrames = 32;
    const float FrameSeconds = 1f / Mixer.SampleRate;

    Oscillator main, twin, modulator;
    Resonator filter;
    uint noise = (uint)note.Start * 2654435761 + (uint)note.Pitch;

    public readonly bool IsOver => age >= note.Frames;

    /// <summary>Adds the next frames to the interleaved <paramref name="mix"/> and to the echo's mono input.</summary>
    public void AddTo(Span<float> mix, Span<float> echo)
    {
        var at = Math.Clamp(-age, 0, echo.Length);
        age += at;
        Span<float> buffer = stackalloc float[ControlFrames];
        var instrument = note.Instrument;
        var (left, right) = (MathF.Min(1, 1 - instrument.Pan), MathF.Min(1, 1 + instrument.Pan));
        while (at < echo.Length && !IsOver)
        {
            var run = buffer[..Math.Min(ControlFrames, echo.Length - at)];
            if (instrument.Waveform == Waveform.Noise)
                FillWithNoise(run);
            else
                FillWithTone(run);

            var level = Level();
            age += run.Length;
            var change = (Level() - level) / run.Length;
            foreach (var raw in run)
            {
                var sample = raw * (level += change);
                mix[at * Mixer.Channels] += sample * left;
                mix[at * Mixer.Channels + 1] += sample * right;
                echo[at++] += sample * instrument.Echo;
            }
        }
    }

    readonly float Seconds => age * FrameSeconds;

    readonly float Level() => note.Level * note.Instrument.Level * note.Instrument.Envelope(Seconds, note.Held * FrameSeconds);

    readonly float Pitch()
    {
        var (pitch, instrument) = (note.Pitch, note.Instrument);
        if (note.EndPitch != pitch)
            pitch *= MathF.Pow(note.EndPitch / pitch, MathF.Min(1, (float)age / note.Held));
        if (instrument.Vibrato > 0)
            pitch *= float.Exp2(instrument.Vibrato / 12 * MathF.Sin(MathF.Tau * instrument.Rate * Seconds));
        return pitch;
    }

    void FillWithTone(Span<float> run)
    {
        var (pitch, instrument) = (Pitch(), note.Instrument);
        var (step, strike) = (pitch * FrameSeconds, instrument.Strike(Seconds));
        // Overtones die away sooner than the note does, as they do in a struck bar.
        var clang = instrument.Clang / MathF.Tau * strike * strike;
        foreach (ref var sample in run)
        {
            var bend = clang > 0 ? clang * modulator.Next(Waveform.Sine, step * instrument.Ratio) : 0;
            sample = main.Next(instrument.Waveform, step, bend);
        }

        if (instrument.Detune > 0)
        {
            var twinStep = step * float.Exp2(instrument.Detune / 12);
            foreach (ref var sample in run)
                sample = float.Lerp(sample, twin.Next(instrument.Waveform, twinStep), .3f);
        }

        if (instrument.Tone > 0)
        {
            filter.Tune(pitch * (instrument.Tone + instrument.Sweep * strike * strike), instrument.Resonance);
            foreach (ref var sample in run)
                sample = filter.Pass(sample).Low;
        }
    }

    void FillWithNoise(Span<float> run)
    {
        var (pitch, resonance) = (Pitch(), note.Instrument.Resonance);
        filter.Tune(pitch, resonance);
        // A low or narrow band lets less through; this keeps every band about as loud.
        var makeUp = MathF.Sqrt(4000 / (pitch * resonance));
        foreach (ref var sample in run)
        {
            noise = noise * 1664525 + 1013904223;
            sample = filter.Pass((int)noise / (float)int.MaxValue).Band * makeUp;
        }
    }
}
