namespace Ombrelix.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is retuned.</summary>
struct Resonator
{
    /// <summary>The resonance at which there is no peak at the cut-off.</summary>
    public const float Flat = .707f;

    float slope, scale, band, low;

    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hertz / Mixer.SampleRate, .0001f, .45f));
        scale = 1 / (1 + slope * (slope + 1 / resonance));
    }

    public (float Low, float Band) Pass(float sample)
    {
        var bandOut = scale * (band + slope * (sample - low));
        var lowOut = low + slope * bandOut;
        band = 2 * bandOut - band;
        low = 2 * lowOut - low;
        return (lowOut, bandOut);
    }
}
