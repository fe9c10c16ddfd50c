namespace Ombrelix.Workbench.Verbs;

/// <summary>Has the <see cref="Bot"/> play a new game, and holds what it reaches against the <see cref="Pace"/>.</summary>
public sealed class PlayVerb : IVerb
{
    public static int Run(int seed, Goal goal, TextWriter output, bool daily = false, DirectoryInfo? dataFolder = null)
    {
        var game = TestGame.New(new() { Seed = seed });
        var bot = new Bot(game, milestone =>
        {
            if (milestone.Mark != Mark.Feat)
                output.WriteLine(milestone);
        });
        bot.Left += () =>
        {
            if (daily && bot.Player.Visit % 4 == 3)
                output.WriteLine(DeadEndException.Describe(bot.Player));
        };

        var isThrough = TryPlay(bot, () => Pace.IsReached(goal, game), output);
        var figures = Pace.Measure(bot.Timeline, goal).ToList();
        figures.ForEach(output.WriteLine);
        output.WriteLine(Summary(bot));
        if (dataFolder is not null)
            KeepSave(game, dataFolder);
        return isThrough && figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
    }

    public Command Define(TextWriter output)
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same game", DefaultValueFactory = _ => 1 };
        var until = new Option<Goal>("--until") { Description = "How far to play", Required = true };
        var daily = new Option<bool>("--daily") { Description = "Describe the game at the end of each day" };
        var data = new Option<DirectoryInfo>("--data-dir") { Description = "A folder to leave the last save in" };
        var command = new Command("play", "Have a bot play a new game, and measure its pace") { seed, until, daily, data };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(until), output, line.GetValue(daily), line.GetValue(data)));
        return command;
    }

    static bool TryPlay(Bot bot, Func<bool> done, TextWriter output)
    {
        try
        {
            bot.PlayUntil(done);
            return true;
        }
        catch (Exception error) when (error is DeadEndException or InvalidOperationException or TimeoutException)
        {
            output.WriteLine(error.Message);
            return false;
        }
    }

    static string Summary(Bot bot)
    {
        var total = bot.Spent.Values.Sum();
        var shares = bot.Spent.OrderByDescending(habit => habit.Value).Select(habit => $"{habit.Key} {(int)(100 * habit.Value / total)}%");
        return $"{bot.Player.Hands.Actions} actions, {bot.Player.Hands.Misses} missed. Time went on: {string.Join(", ", shares)}";
    }

    static void KeepSave(TestGame game, DirectoryInfo folder)
    {
        game.Stage.Quit();
        folder.Create();
        new FolderStore(folder.FullName).Write(SaveManager.FileName, game.Files.Read(SaveManager.FileName)!);
    }
}
