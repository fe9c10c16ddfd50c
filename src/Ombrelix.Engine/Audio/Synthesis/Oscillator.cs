namespace Ombrelix.Engine.Audio.Synthesis;

/// <summary>Runs through a waveform. Phases and steps are in cycles.</summary>
struct Oscillator
{
    float phase;

    public float Next(Waveform waveform, float step, float bend = 0)
    {
        phase = Wrap(phase + step);
        var at = Wrap(phase + bend);
        return waveform switch
        {
            Waveform.Triangle => Triangle(at),
            Waveform.Square => (Saw(at, step) - Saw(Wrap(at + .5f), step)) * .7f,
            Waveform.Saw => Saw(at, step),
            _ => Sine(Triangle(at)),
        };
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    static float Triangle(float at) => 1 - 4 * MathF.Abs(Wrap(at + .25f) - .5f);

    // Rounds a triangle into a sine, to within 0.0001.
    static float Sine(float x) => x * (1.5703199f + x * x * (-.6421130f + x * x * .0718608f));

    // The jump is smoothed over two samples, or its overtones would fold back as a whistle.
    static float Saw(float at, float step)
    {
        var (after, before) = (MathF.Max(0, 1 - at / step), MathF.Max(0, 1 - (1 - at) / step));
        return 2 * at - 1 + after * after - before * before;
    }
}
