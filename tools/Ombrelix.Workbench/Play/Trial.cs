/*
 * Plays one seeded game towards a goal and writes its course to the output. Run lets the bot play,
 * with Report handed to it for the milestones, then measures the pace and adds a summary, whether
 * the goal was reached or the play got stuck.
 */
namespace Ombrelix.Workbench.Play;

/// <summary>A new game played by the <see cref="Bot"/>, reported as it goes and held against the <see cref="Pace"/>.</summary>
public sealed class Trial
{
    readonly TextWriter output;

    public Trial(int seed, TextWriter output)
    {
        this.output = output;
        Game = TestGame.New(new() { Seed = seed });
        Bot = new(Game, Report);
    }

    public TestGame Game { get; }
    public Bot Bot { get; }

    int Shards => Game.Currency(EntityID.CurrencyShard).GetQuantity();

    /// <summary>Answers whether the goal was reached, with no error and at the right pace.</summary>
    public bool Run(Goal goal)
    {
        var isThrough = TryPlay(goal);
        // The figures are measured after a failed play too, and kept in a list because they are
        // gone through twice.
        var figures = Pace.Measure(Bot.Timeline, goal).ToList();
        figures.ForEach(output.WriteLine);
        output.WriteLine(Summary());
        return isThrough && figures.TrueForAll(figure => figure.IsMet);
    }

    void Report(Milestone milestone)
    {
        if (milestone.Mark != Mark.Feat)
            output.WriteLine(milestone.Mark == Mark.Prestige ? $"{milestone}, with {Shards} Time Shards" : milestone);
    }

    bool TryPlay(Goal goal)
    {
        // Only the three kinds of error caught below count as a failed play; another one leaves
        // Run before its figures and summary.
        try
        {
            Bot.PlayUntil(() => Pace.IsReached(goal, Game));
            return true;
        }
        catch (Exception error) when (error is DeadEndException or InvalidOperationException or TimeoutException)
        {
            output.WriteLine(error.Message);
            output.WriteLine(Bot.Player.Describe());
            return false;
        }
    }

    string Summary()
    {
        var (hands, total) = (Bot.Player.Hands, Bot.Spent.Values.Sum());
        // Habits under a hundredth of the time are left out, and shares are cut to whole percents:
        // of 200, a habit with 1 is dropped and one with 3 shows as 1%.
        var shares = Bot.Spent.OrderByDescending(habit => habit.Value).Where(habit => habit.Value >= total / 100)
            .Select(habit => $"{habit.Key} {(int)(100 * habit.Value / total)}%");
        return $"{hands.Actions} actions, {hands.Misses} missed. The time went on {string.Join(", ", shares)}.";
    }
}
