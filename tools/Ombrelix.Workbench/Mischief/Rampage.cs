namespace Ombrelix.Workbench.Mischief;

/// <summary>Lets a <see cref="Monkey"/> loose on one game, and holds the game to its promises all the while.</summary>
public sealed class Rampage(TestGame game, int seed, Tally tally)
{
    const int ActionsRemembered = 25;
    const int ActionsToARestart = 1000;
    const int ActionsToAWayHome = 500;

    readonly Chance chance = new(~seed);
    readonly Queue<(int Number, UIID Screen, ConfirmID Dialog, TutorialID Dialogue, string Deed)> trail = [];
    int done;

    /// <summary>Stops at the first fault, and answers it with the actions that led there.</summary>
    public List<string> Run(int actions)
    {
        var monkey = new Monkey(game, chance, Note);
        try
        {
            for (; done < actions; done++, tally.Actions++)
            {
                monkey.Act();
                tally.Observe(game, monkey.GaveFeats);
                Invariants.Check(game);
                if (chance.OneIn(ActionsToAWayHome))
                    WalkHome(monkey);
                if (chance.OneIn(ActionsToARestart))
                    CompareRestart(monkey);
            }
            WalkHome(monkey);
            CompareRestart(monkey);
            FinishTutorial();
            return [];
        }
        catch (Exception error)
        {
            var steps = trail.Select(step => $"\n{step.Number,12} {step.Screen}/{step.Dialog}/{step.Dialogue}: {step.Deed}");
            var fault = error is BrokenException ? error.Message : error.ToString();
            return [$"{fault}\n     At {game.Clock.Now:u}, after:{string.Concat(steps)}"];
        }
    }

    void CompareRestart(Monkey monkey)
    {
        Note("restart, and compare the saves");
        monkey.LetGo();
        RestartCheck.Run(game);
        tally.Restarts++;
    }

    void WalkHome(Monkey monkey)
    {
        Note("look for the way home");
        monkey.LetGo();
        new WayHome(game, chance).Walk();
        Invariants.CheckAtRest(game);
        tally.WaysHome++;
    }

    // The tutorial shuts so many doors that it is the likeliest place to be left with nothing to do.
    void FinishTutorial()
    {
        // A cheat can clear away the very Grave that the tutorial needs.
        if (game.Stage.Platform.IsDebugBuild)
            return;

        Note("have the bot finish the tutorial");
        new Bot(game).PlayUntil(() => game.TutorialStep == TutorialSteps.Finished);
    }

    void Note(string deed)
    {
        trail.Enqueue((done, game.ActiveScreen, game.OpenDialog, game.Dialogue, deed));
        if (trail.Count > ActionsRemembered)
            trail.Dequeue();
    }
}
