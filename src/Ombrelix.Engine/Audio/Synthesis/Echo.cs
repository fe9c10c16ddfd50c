namespace Ombrelix.Engine.Audio.Synthesis;

/// <summary>Repeats a sound from the left and the right in turn, duller each time.</summary>
sealed class Echo
{
    const float Brightness = .35f;

    float[] line = [];
    int length, at;
    float feedback, dulled;

    public void Reset(Score score)
    {
        length = score.EchoFrames * 2;
        if (line.Length < length)
            line = new float[length];
        Array.Clear(line, 0, length);
        (at, feedback, dulled) = (0, score.EchoFeedback, 0);
    }

    public void AddTo(Span<float> mix, ReadOnlySpan<float> input)
    {
        if (length == 0)
            return;
        for (var i = 0; i < input.Length; i++)
        {
            var half = at + length / 2;
            var (first, second) = (line[half < length ? half : half - length], line[at] * feedback);
            mix[i * Mixer.Channels] += first + second * .4f;
            mix[i * Mixer.Channels + 1] += second + first * .4f;
            dulled += (input[i] + second * feedback - dulled) * Brightness;
            // Numbers on their way to zero become very slow to compute with.
            line[at] = dulled = MathF.Abs(dulled) < 1e-9f ? 0 : dulled;
            at = at + 1 < length ? at + 1 : 0;
        }
    }
}
