namespace Ombrelix.Engine.Audio.Synthesis;

/// <summary>The notes of a clip in order of their start. Every length is in frames.</summary>
public sealed record Score(IReadOnlyList<Note> Notes, int Frames, bool IsLoop, int EchoFrames, float EchoFeedback)
{
    public float Seconds => (float)Frames / Mixer.SampleRate;
}

/// <summary>One note, which slides from its pitch to its end pitch (in hertz) while it is held.</summary>
public readonly record struct Note(Instrument Instrument, int Start, int Held, float Pitch, float EndPitch, float Level)
{
    /// <summary>How long it sounds, its release included.</summary>
    public int Frames => Held + (int)(Instrument.Release * Mixer.SampleRate);
}
