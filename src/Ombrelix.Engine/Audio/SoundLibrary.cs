/*
 * Splits every score file into statements at once, but leaves their meaning for later. The
 * constructor checks only the headings and gives each clip a function that gathers its statements
 * and passes them to ScoreReader. A missing name after "with" or an unreadable note therefore
 * shows up only when that function runs.
 */
using Ombrelix.Engine.Audio.Notation;
using Ombrelix.Engine.Storage;

namespace Ombrelix.Engine.Audio;

/// <summary>Every sound of the scores in <c>audio/</c>, by name. A sound's notes are read when it is first heard.</summary>
public sealed class SoundLibrary
{
    const string VoicesPath = "audio/voices.score";

    /// <summary>
    /// Ordinal order makes Names come out the same under every culture.
    /// </summary>
    readonly SortedDictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public SoundLibrary(ContentSource content)
    {
        var files = content.List("audio").Where(path => path.EndsWith(".score", StringComparison.Ordinal))
            .ToDictionary(path => path, path => Statement.ReadAll(path, content.Read(path)));
        // Without a voices file the shared list is just empty.
        var voices = files.GetValueOrDefault(VoicesPath, []);
        foreach (var statements in files.Values)
        {
            // The common voices come first, then what this file says before its first heading,
            // then the sound itself; as later definitions replace earlier ones, a file or a sound
            // can redefine a voice.
            var shared = voices.Concat(statements.TakeWhile(IsNotHeading));
            foreach (var heading in statements.Where(statement => !IsNotHeading(statement)))
            {
                // Names must be unique across all the files, not just within one.
                if (heading.Words is not [_, var name] || clips.ContainsKey(name))
                    throw heading.Fault("A sound needs a name of its own.");
                clips[name] = new AudioClip(name, () => ScoreReader.Read(heading, shared.Concat(Body(statements, heading))));
            }
        }
    }

    public IEnumerable<string> Names => clips.Keys;

    public AudioClip this[string name] =>
        clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound called {name}.");

    static bool IsNotHeading(Statement statement) => statement.Words[0] != "sound";

    /// <summary>
    /// Takes the statements up to the next heading and puts the body of the named sound in place of
    /// each "with", which may in turn hold others. The search stops before the current heading, so
    /// each inclusion moves further up the file and the recursion ends.
    /// </summary>
    static IEnumerable<Statement> Body(List<Statement> file, Statement heading) =>
        file.Skip(file.IndexOf(heading) + 1).TakeWhile(IsNotHeading).SelectMany(statement =>
            statement.Words is ["with", var name]
                ? Body(file, FindHeading(file.Take(file.IndexOf(heading)), name, asker: statement))
                : [statement]);

    // Looking only backwards means that no sound can include itself.
    static Statement FindHeading(IEnumerable<Statement> earlier, string name, Statement asker) =>
        earlier.FirstOrDefault(statement => statement.Words.SequenceEqual(["sound", name]))
        ?? throw asker.Fault($"No sound called {name} comes earlier in this file.");
}
