namespace Ombrelix.Game.Core.Audio;

/// <summary>A piece of music, and the places (in seconds) at which it may start.</summary>
public sealed class MainTheme
{
    public AudioClip backgroundMusic = null!;
    public List<float> startTimes = [0];

    public float GetStartTime(Chance random) => random.Pick(startTimes);
}
