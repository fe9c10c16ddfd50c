namespace Ombrelix.Engine.Audio.Synthesis;

/// <summary>How notes sound. Times are in seconds; <c>content/audio/README.md</c> explains each setting.</summary>
public sealed record Instrument(Waveform Waveform)
{
    public float Level { get; init; } = 1;
    public float Pan { get; init; }
    public float Echo { get; init; }

    public float Attack { get; init; } = .004f;
    public float Decay { get; init; } = 1;
    public float Sustain { get; init; }
    public float Release { get; init; } = .05f;

    public float Tone { get; init; }
    public float Sweep { get; init; }
    public float Resonance { get; init; } = Resonator.Flat;

    public float Vibrato { get; init; }
    public float Rate { get; init; } = 5;
    public float Detune { get; init; }

    public float Clang { get; init; }
    public float Ratio { get; init; } = 1;

    /// <summary>What is left of the strike after this long: a twentieth, once the decay time has passed.</summary>
    internal float Strike(float age) => MathF.Exp(-3 * age / Decay);

    internal float Envelope(float age, float held)
    {
        var rise = MathF.Min(1, age / Attack);
        var fall = Math.Clamp(1 - (age - held) / Release, 0, 1);
        return rise * float.Lerp(Sustain, 1, Strike(age)) * fall * fall;
    }
}
