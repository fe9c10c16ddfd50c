/*
 * Builds the sound manager with three looping music sources and two pools of plain sources, four
 * for the interface and eight for the lair. The clip lists follow their enums: null stands at
 * index 0, then one clip for each further name with its underscores removed, so a new enum value
 * needs a clip of that name.
 */
namespace Ombrelix.Scenes.Core;

/// <summary>The sound manager, with its sources and the effects that the whole game shares.</summary>
static class SoundBuilder
{
    const int UISources = 4;
    const int LairSources = 8;

    public static void Build(MainBuilder main)
    {
        var sound = main.Game.soundManager = main.Add(new SoundManager
        {
            starterTheme = Themes.Starter,
            mainAudioLowPassFilter = new(),
            genericUISounds = ClipsNamedAfter<GenericUISounds>(),
            genericLairSounds = ClipsNamedAfter<GenericLairSounds>(),
        });
        // Of the three music sources only this one gets the low-pass filter, the same object that
        // the manager holds.
        sound.mainAudioSource = sound.Add(new AudioSource { Loop = true, Volume = .25f, Filter = sound.mainAudioLowPassFilter });
        sound.eventAudioSource = sound.Add(new AudioSource { Loop = true, Volume = 0 });
        sound.seasonalAudioSource = sound.Add(new AudioSource { Loop = true, Volume = 0 });
        sound.uiAudioSources = Pool(sound, UISources);
        sound.lairAudioSources = Pool(sound, LairSources);
    }

    static List<AudioSource> Pool(Node parent, int size) =>
        [.. Enumerable.Range(0, size).Select(_ => parent.Add(new AudioSource()))];

    // The first value of each list is None, which is silence.
    static List<AudioClip?> ClipsNamedAfter<T>() where T : struct, Enum =>
        [null, .. Enum.GetNames<T>().Skip(1).Select(name => Sounds.Get(name.Replace("_", "")))];
}
