namespace Ombrelix.Engine.Audio;

/// <summary>Plays one clip at a time. It stops when it is deactivated or destroyed, and waits while the game is paused.</summary>
public sealed class AudioSource : Node
{
    Playback? playback;
    float startTime;

    /// <summary>Putting another clip on the source stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            playback?.Volume = HeardVolume;
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            playback?.Volume = HeardVolume;
        }
    }

    public bool Loop { get; init; }

    public LowPassFilter? Filter { get; init; }

    /// <summary>Seconds into the clip. Set while nothing plays, it is where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => IsPlaying ? playback!.Time : startTime;
        set
        {
            startTime = value;
            if (IsPlaying)
                Play();
        }
    }

    public bool IsPlaying => playback is { HasEnded: false };

    float HeardVolume => Mute ? 0 : Volume;

    /// <summary>Starts the clip, cutting off whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveInScene)
            return;
        // A scene that is built ahead is not heard before it is shown.
        var ahead = !Scene.IsShown;
        playback = new Playback(Clip, startTime)
        {
            Volume = HeardVolume,
            Loop = Loop,
            Filter = Filter,
            Paused = ahead || Scene.IsPaused,
        };
        startTime = 0;
        if (ahead)
            Scene.Hold(playback);
        Platform.Mixer.Play(playback);
    }

    public void Stop()
    {
        if (playback is not null)
            Platform.Mixer.Stop(playback);
        playback = null;
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnPause(bool paused) => playback?.Paused = paused;
}
