/*
 * Drives three music sources and two effect pools from the settings kept in the save.
 * InitializeManager applies the music setting and starts the themes; after that SwapMusic moves
 * only volumes and the low-pass filter, so a theme is not restarted when its room is entered
 * again. The music setting acts through Mute and the room through Volume, so neither overwrites
 * the other. The methods that play effects do not look at the sound setting; the wrappers in
 * GameClass ask IsSoundOnNow before they call them.
 */
namespace Ombrelix.Game.Core.Audio;

/// <summary>
/// The music and the effects. The lair's, the event's and the season's themes all play at once, and a change of room
/// fades between them; effects take turns on two pools of sources.
/// </summary>
public sealed class SoundManager : Manager
{
    const string MusicKey = "music";
    const string SoundKey = "sound";
    /// <summary>
    /// Any stored value other than 0 counts as off, and a toggle then returns it to 0.
    /// </summary>
    const int On = 0, Off = 1;
    const float MusicVolume = .25f;
    const float FadeSeconds = .5f;
    const float EffectVolumeWithoutMusic = .8f;
    const float LobbyCutoff = 1300, VaultCutoff = 1000;

    public AudioSource mainAudioSource = null!;
    public AudioSource eventAudioSource = null!;
    public AudioSource seasonalAudioSource = null!;
    public MainTheme starterTheme = null!;
    /// <summary>
    /// Indexed by the number of the GenericUISounds value, so its order must follow the enum.
    /// </summary>
    public List<AudioClip?> genericUISounds = [];
    public List<AudioClip?> genericLairSounds = [];
    /// <summary>
    /// Each pool needs at least one source before its first effect, since PlayInTurn indexes it and
    /// divides by its count.
    /// </summary>
    public List<AudioSource> uiAudioSources = [];
    public List<AudioSource> lairAudioSources = [];
    public LowPassFilter mainAudioLowPassFilter = null!;

    MainTheme? activeMainTheme;
    int currentLairSound;
    int currentUISound;

    public override void InitializeManager()
    {
        eventAudioSource.Volume = 0;
        RefreshMusic();
        // A repeated call does not restart the main theme. ChangeMainTheme does nothing until this
        // field is set.
        if (activeMainTheme is null)
            StartTheme(mainAudioSource, activeMainTheme = GetMainTheme());
        ChangeEventTheme();
        ChangeSeasonalTheme();
    }

    /// <summary>The Devourer's own theme once it has shown itself; until then the starter's.</summary>
    public MainTheme GetMainTheme() =>
        GetDevourerManager().activeDevourer is { Active: true } devourer ? devourer.GetDevourerTheme() : starterTheme;

    /// <summary>Goes over to the current main theme, if that has changed, without losing the place in the music.</summary>
    public void ChangeMainTheme()
    {
        if (activeMainTheme is null || activeMainTheme == GetMainTheme())
            return;
        // Read before Play overwrites it: a change at 42 seconds starts the new clip at 42, not at
        // one of its own start times.
        var time = mainAudioSource.Time;
        activeMainTheme = GetMainTheme();
        Play(mainAudioSource, activeMainTheme.backgroundMusic, time);
    }

    public void ChangeEventTheme() => StartTheme(eventAudioSource, GetEventManager().GetEventMainTheme());

    public void ChangeSeasonalTheme() => StartTheme(seasonalAudioSource, GetSeasonalManager().GetSeasonalMainTheme());

    public void SwapMusic(Room newRoom)
    {
        var heard = newRoom switch { Room.Event => eventAudioSource, Room.Seasonal => seasonalAudioSource, _ => mainAudioSource };
        // Earlier fades would go on writing the same volumes, so they end first; the new ones
        // start from whatever volume was reached.
        StopRoutines();
        foreach (var source in MusicSources)
            StartRoutine(Fade(source, source.Volume, source == heard ? MusicVolume : 0));

        // While the main theme fades out for another source, its filter stays as it was. The
        // dungeon hears it unfiltered.
        if (heard == mainAudioSource)
            mainAudioLowPassFilter.Enabled = newRoom != Room.Dungeon;
        if (newRoom is Room.Lobby or Room.Vault)
            mainAudioLowPassFilter.CutoffFrequency = newRoom == Room.Lobby ? LobbyCutoff : VaultCutoff;
    }

    public void PlayUIClip(AudioClip? clip) => PlayInTurn(uiAudioSources, ref currentUISound, clip);

    public void PlayLairClip(AudioClip? clip) => PlayInTurn(lairAudioSources, ref currentLairSound, clip);

    public void PlayGenericUIClip(GenericUISounds sound) => PlayUIClip(GetGenericUISound(sound));

    public void PlayGenericLairClip(GenericLairSounds sound) => PlayLairClip(GetGenericLairSound(sound));

    public AudioClip? GetGenericUISound(GenericUISounds sound) => ClipOrFirst(genericUISounds, (int)sound);

    public AudioClip? GetGenericLairSound(GenericLairSounds sound) => ClipOrFirst(genericLairSounds, (int)sound);

    public bool IsSoundOnNow() => GetSaveManager().GetSaveInt(SoundKey) == On;

    public bool IsMusicOnNow() => GetSaveManager().GetSaveInt(MusicKey) == On;

    public void ToggleSound() => SetSound(IsSoundOnNow() ? Off : On);

    public void ToggleMusic() => SetMusic(IsMusicOnNow() ? Off : On);

    public void TurnSoundOn() => SetSound(On);

    public void TurnSoundOff() => SetSound(Off);

    public void TurnMusicOn() => SetMusic(On);

    public void TurnMusicOff() => SetMusic(Off);

    public void RefreshSound() => RefreshOptions();

    public void RefreshMusic()
    {
        // Mute leaves Volume alone, so fades carry on unheard and the current room's source is the
        // one that returns.
        foreach (var source in MusicSources)
            source.Mute = !IsMusicOnNow();
        RefreshOptions();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            RefreshMusic();
    }

    AudioSource[] MusicSources => [mainAudioSource, eventAudioSource, seasonalAudioSource];

    void RefreshOptions() => GetUIManager().FindUI(UIID.Options)?.UpdateButtons();

    void SetSound(int setting)
    {
        GetSaveManager().SetSaveInt(SoundKey, setting);
        RefreshSound();
    }

    void SetMusic(int setting)
    {
        // Stored first, because RefreshMusic reads the setting back from the save.
        GetSaveManager().SetSaveInt(MusicKey, setting);
        RefreshMusic();
    }

    // Without a theme the source falls silent.
    void StartTheme(AudioSource source, MainTheme? theme) =>
        Play(source, theme?.backgroundMusic, theme?.GetStartTime(Random) ?? 0);

    // Once a pool is used up, a new effect cuts off the oldest.
    void PlayInTurn(List<AudioSource> pool, ref int turn, AudioClip? clip)
    {
        // Set at each play, so a changed music setting reaches the next effect but not those
        // already sounding.
        pool[turn].Volume = IsMusicOnNow() ? 1 : EffectVolumeWithoutMusic;
        Play(pool[turn], clip, 0);
        turn = (turn + 1) % pool.Count;
    }

    IEnumerable<Wait> Fade(AudioSource source, float from, float to)
    {
        var start = Scene.Time;
        while (source.Volume != to)
        {
            yield return Wait.NextFrame;
            // Capping the fraction at 1 lands exactly on the target, which ends the loop. From 0
            // to 0.25, a quarter of a second gives 0.125.
            source.Volume = float.Lerp(from, to, Math.Min(1, (float)(Scene.Time - start) / FadeSeconds));
        }
    }

    static void Play(AudioSource source, AudioClip? clip, float time)
    {
        // A null clip still stops what was playing. Clip is assigned before Time, so the position
        // applies to the new clip.
        source.Stop();
        (source.Clip, source.Time) = (clip, time);
        source.Play();
    }

    /// <summary>
    /// A value past the end falls back to entry 0, so the list must not be empty. RoomChange is 10,
    /// and a list of ten clips answers it with the first.
    /// </summary>
    static AudioClip? ClipOrFirst(List<AudioClip?> clips, int index) => clips[index < clips.Count ? index : 0];
}
