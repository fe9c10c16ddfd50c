namespace Ombrelix.Engine.Audio.Synthesis;

/// <summary>The raw sound of an instrument. Noise is a band around the note's pitch.</summary>
public enum Waveform { Sine, Triangle, Square, Saw, Noise }
