namespace Ombrelix.Workbench.Play.Records;

/// <summary>Keeps an early, a middle and a late save, each from the end of the first visit that gets so far.</summary>
public sealed class Keepsakes(TestGame game)
{
    static readonly (string FileName, int Level)[] Stages = [("early.json", 10), ("middle.json", 32), ("late.json", 88)];

    public Dictionary<string, string> Saves { get; } = [];

    public void Observe()
    {
        foreach (var (fileName, level) in Stages)
        {
            if (game.DevourerLevel >= level && !Saves.ContainsKey(fileName))
                Saves[fileName] = game.SaveText;
        }
    }
}
