namespace Ombrelix.Engine.Audio;

/// <summary>
/// One playing of a clip, and all that the game's thread and the device's thread share about it.
/// Each property is a single word that only one of the two writes, so neither needs a lock.
/// </summary>
public sealed class Playback(AudioClip clip, float startTime = 0)
{
    public AudioClip Clip => clip;

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public LowPassFilter? Filter { get; set; }

    /// <summary>Seconds into the clip. It moves only as the mixer is pulled.</summary>
    public float Time { get; internal set; } = startTime;

    public bool HasEnded { get; internal set; }
}
