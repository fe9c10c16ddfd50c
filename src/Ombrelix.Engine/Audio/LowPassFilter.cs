namespace Ombrelix.Engine.Audio;

/// <summary>Muffles a sound, as if it came through a wall.</summary>
public sealed class LowPassFilter
{
    public bool Enabled { get; set; }

    /// <summary>In hertz.</summary>
    public float CutoffFrequency { get; set; } = 5000;
}
