namespace Ombrelix.Engine.Audio.Synthesis;

/// <summary>One note, which slides from its pitch to its end pitch (in hertz) while it is held.</summary>
public readonly record struct Note(Instrument Instrument, int Start, int Held, float Pitch, float EndPitch, float Level)
{
    /// <summary>How long it sounds, its release included.</summary>
    public int Frames => Held + (int)(Instrument.Release * Mixer.SampleRate);
}
