namespace Ombrelix.Workbench.Mischief;

/// <summary>How much was done, and which screens, dialogs and dialogues it led to.</summary>
public sealed class Tally
{
    readonly HashSet<UIID> screens = [];
    readonly HashSet<ConfirmID> dialogs = [];
    readonly HashSet<TutorialID> dialogues = [];

    public long Actions { get; set; }

    public int Restarts { get; set; }

    public int WaysHome { get; set; }

    public void Observe(TestGame game)
    {
        screens.Add(game.ActiveScreen);
        dialogs.Add(game.OpenDialog);
        dialogues.Add(game.Dialogue);
        if (game.Dialogue != TutorialID.None)
            screens.Add(UIID.Tutorial);
    }

    public void Report(TextWriter output)
    {
        Report(output, screens);
        Report(output, dialogs);
        Report(output, dialogues);
        output.WriteLine($"{Actions} actions, {Restarts} restarts compared, {WaysHome} ways home walked.");
    }

    static void Report<T>(TextWriter output, HashSet<T> met) where T : struct, Enum
    {
        var all = Enum.GetValues<T>().Except([default]).ToLookup(met.Contains);
        output.WriteLine($"{typeof(T).Name}, {all[true].Count()} met: {string.Join(' ', all[true])}");
        output.WriteLine($"{typeof(T).Name}, {all[false].Count()} not met: {string.Join(' ', all[false])}");
    }
}
