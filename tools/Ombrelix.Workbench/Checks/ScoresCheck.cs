namespace Ombrelix.Workbench.Checks;

/// <summary>Reads every score. The game plays one that has a mistake as silence, so this is where it shows.</summary>
public sealed class ScoresCheck : ICheck
{
    public string Name => "Every score can be read";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        var library = new SoundLibrary(content);
        return library.Names.Select(name => FaultOf(library[name])).OfType<string>().Distinct();
    }

    static string? FaultOf(AudioClip clip)
    {
        try
        {
            _ = clip.Score;
            return null;
        }
        catch (FormatException fault)
        {
            return fault.Message;
        }
    }
}
