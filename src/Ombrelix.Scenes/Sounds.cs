using Ombrelix.Engine.Audio;

namespace Ombrelix.Scenes;

/// <summary>The themes and effects of <c>content/audio/</c>.</summary>
public static class Sounds
{
    public static SoundLibrary Library { get; } = new(Content.Shipped);

    public static AudioClip Get(string name) => Library[name];

    /// <summary>The takes of one effect, which are numbered from 1: <c>Swallow1</c>, <c>Swallow2</c> and so on.</summary>
    public static List<AudioClip> Takes(string name) =>
        [Get(name + 1), .. Enumerable.Range(2, 8).Select(take => name + take).TakeWhile(Library.Names.Contains).Select(Get)];
}
