using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ombrelix.Desktop;

/// <summary>Plays the mixer through the default device, which asks for samples on a thread of its own.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly Mixer mixer;
    readonly ILog log;
    readonly float[] block = new float[512 * Mixer.Channels];
    readonly SDL_AudioStream* stream;
    GCHandle<SoundDevice> self;

    /// <summary>Where there is no device the game plays on in silence.</summary>
    public SoundDevice(Mixer mixer, ILog log)
    {
        (this.mixer, this.log) = (mixer, log);
        self = new(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        string noise;
        using (var caught = new CaughtNoise())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                var context = GCHandle<SoundDevice>.ToIntPtr(self);
                stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, context);
            }
            noise = caught.LetGo();
        }
        if (stream is null)
        {
            // Of what the library said, only its last word is worth keeping, and only where there is no sound.
            var said = noise.Length > 0 ? $" ({noise.Split('\n')[^1].Trim()})" : "";
            log.Info($"No sound device, so the game is silent: {SDL_GetError()}{said}");
        }
        Resume();
    }

    public void Pause()
    {
        if (stream is not null)
            SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnHungry(nint context, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll) =>
        GCHandle<SoundDevice>.FromIntPtr(context).Target.Feed(bytesNeeded);

    void Feed(int bytesNeeded)
    {
        var blockBytes = block.Length * sizeof(float);
        try
        {
            for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
            {
                mixer.Mix(block);
                fixed (float* samples = block)
                    SDL_PutAudioStreamData(stream, (nint)samples, blockBytes);
            }
        }
        catch (Exception error)
        {
            // An exception that reached the device's thread would end the process without a save.
            log.Error($"Mixing failed: {error}");
        }
    }
}
