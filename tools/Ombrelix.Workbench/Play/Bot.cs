namespace Ombrelix.Workbench.Play;

/// <summary>A regular player: four visits a day of 15 minutes, spent on the first habit that has something to do.</summary>
public sealed class Bot
{
    public static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(15);
    static readonly int[] VisitHours = [9, 13, 17, 21];

    readonly TestGame game;
    readonly IHabit[] habits = Habit.InOrder();

    public Bot(TestGame game, Action<Milestone>? reached = null)
    {
        this.game = game;
        Player = new(game) { Leaving = game.Clock.Now + VisitLength };
        Timeline = new(game, reached);
    }

    public static int VisitsADay => VisitHours.Length;

    public Player Player { get; }
    public Timeline Timeline { get; }

    /// <summary>The seconds that each habit has taken.</summary>
    public Dictionary<string, double> Spent { get; } = [];

    /// <summary>Raised at the end of each visit.</summary>
    public event Action? Left;

    /// <summary>Raised after each errand, or each moment of waiting, once the tutorial's newcomer is done.</summary>
    public event Action? Acted;

    /// <exception cref="DeadEndException">The game leads no further.</exception>
    public void PlayUntil(Func<bool> done)
    {
        if (game.TutorialStep < TutorialSteps.CheckedDevourerPage)
            new Newcomer(game).PlayUntil(() => game.TutorialStep >= TutorialSteps.CheckedDevourerPage, Timeline.Observe);

        while (!done())
        {
            if (Player.SecondsLeft <= 0)
                ComeBackLater();
            Act();
            Timeline.Observe();
            Acted?.Invoke();
        }
    }

    void Act()
    {
        var start = game.Clock.Now;
        Player.LookAgain();
        var isNewcomer = game.TutorialStep < TutorialSteps.Finished;
        var acting = Array.Find(habits, habit => (habit.IsTaught || !isNewcomer) && (habit.Act(Player) || game.Clock.Now > start));
        if (acting is null)
            Player.Hands.Wait();

        var name = acting?.GetType().Name ?? "Waiting";
        Spent[name] = Spent.GetValueOrDefault(name) + (game.Clock.Now - start).TotalSeconds;
    }

    void ComeBackLater()
    {
        Left?.Invoke();
        if (Timeline.IsHopeless)
            throw new DeadEndException();

        var now = game.Clock.GetLocalNow();
        var next = VisitHours.Append(VisitHours[0] + 24).Select(hour => TimeSpan.FromHours(hour)).First(at => at > now.TimeOfDay);
        Timeline.Away += next - now.TimeOfDay;
        game.Minimise(next - now.TimeOfDay);
        Player.Visit++;
        Player.Leaving = game.Clock.Now + VisitLength;
    }
}
