namespace Ombrelix.Workbench.Mischief;

/// <summary>How much was done, and which screens, dialogs, dialogues, kinds of Feat progress and bonuses it led to.</summary>
public sealed class Tally
{
    readonly HashSet<UIID> screens = [];
    readonly HashSet<ConfirmID> dialogs = [];
    readonly HashSet<TutorialID> dialogues = [];
    readonly HashSet<TaskType> feats = [];
    readonly HashSet<BonusID> bonuses = [];
    readonly Dictionary<int, (TaskType Type, int Quantity)> slots = [];
    TestGame? watched;

    static readonly BonusID[] AllBonuses = Enum.GetValues<BonusID>();

    public long Actions { get; set; }

    public int Restarts { get; set; }

    public int WaysHome { get; set; }

    /// <param name="featsGiven">The Feats were handed over, not earned, since the last look.</param>
    public void Observe(TestGame game, bool featsGiven = false)
    {
        screens.Add(game.ActiveScreen);
        dialogs.Add(game.OpenDialog);
        dialogues.Add(game.Dialogue);
        if (game.Dialogue != TutorialID.None)
            screens.Add(UIID.Tutorial);
        // The cheats of a debug build hand out what play has to earn.
        if (game.Stage.Platform.IsDebugBuild)
            return;
        ObserveFeats(game, featsGiven);
        bonuses.UnionWith(AllBonuses.Where(id => game.Manager.bonusManager.GetBonusAmount(id) != 0));
    }

    // The Feats tell no one of a report, so a report shows as a slot whose progress rose since the last look.
    void ObserveFeats(TestGame game, bool featsGiven)
    {
        if (watched != game)
            slots.Clear();
        watched = game;
        foreach (var (index, slot) in game.Feats.taskEntities.Index())
        {
            var now = (Type: slot.taskType, Quantity: slot.GetQuantity());
            // A slot that takes up another Feat starts again from nothing.
            if (!featsGiven && slots.TryGetValue(index, out var then) && now.Quantity > (then.Type == now.Type ? then.Quantity : 0))
                feats.Add(now.Type);
            slots[index] = now;
        }
    }

    public void Report(TextWriter output)
    {
        Report(output, screens);
        Report(output, dialogs);
        Report(output, dialogues);
        Report(output, feats);
        Report(output, bonuses);
        output.WriteLine($"{Actions} actions, {Restarts} restarts compared, {WaysHome} ways home walked.");
    }

    static void Report<T>(TextWriter output, HashSet<T> met) where T : struct, Enum
    {
        var all = Enum.GetValues<T>().Except([default]).ToLookup(met.Contains);
        output.WriteLine($"{typeof(T).Name}, {all[true].Count()} met: {string.Join(' ', all[true])}");
        output.WriteLine($"{typeof(T).Name}, {all[false].Count()} not met: {string.Join(' ', all[false])}");
    }
}
