/*
 * Judges how a bot's play went: IsReached reads the live game to tell whether the goal is met, and
 * Measure turns the recorded timeline into figures with their target ranges. Measure stops early
 * for the nearer goals, so the later figures appear only when the goal asks for them. A missing
 * milestone passes through the helpers as null, which PaceFigure shows as never and counts as not
 * met.
 */
using System.Globalization;

namespace Ombrelix.Workbench.Play.Records;

/// <summary>The pace that the game is tuned to.</summary>
public static class Pace
{
    const int LastTier = 22, LastLevel = 100;

    public static bool IsReached(Goal goal, TestGame game) => goal switch
    {
        Goal.Tutorial => game.TutorialStep == TutorialSteps.Finished,
        Goal.Prestige => game.Tier > 1 && game.Manager.prestigeManager.GetPrestigeLevel() > 0,
        _ => game.Tier == 0 && game.DevourerLevel == LastLevel && game.Feats.GetNumberOfTasksComplete() == LastTier,
    };

    public static IEnumerable<PaceFigure> Measure(Timeline timeline, Goal goal)
    {
        yield return new("first merge", "minutes", timeline.First(Mark.FirstMerge)?.Played.TotalMinutes, 0, 2);
        yield return new("tutorial finished", "minutes of play", timeline.First(Mark.Tutorial)?.Played.TotalMinutes, 20, 60);
        if (goal == Goal.Tutorial)
            yield break;

        yield return new("Lobby", "days", Day(timeline.First(Mark.Lobby)), 0, 5);
        yield return new("Vault", "days", Day(timeline.First(Mark.Vault)), 0, 8);
        yield return new("first active relic", "days", Day(timeline.First(Mark.Relic)), 0, 10);
        yield return new("first prestige", "days", Day(timeline.First(Mark.Prestige)), 10, 21);
        yield return new("longest wait for a level or a Feat in the first run", "days", LongestWait(timeline), 0, 3);
        if (goal == Goal.Prestige)
            yield break;

        yield return new("the first run's last level again", "% of the time", SameLevelAgain(timeline), 0, 60);
        yield return new($"tier {LastTier}", "days", Day(timeline.First(Mark.Tier, LastTier)), 90, 180);
        yield return new($"level {LastLevel}", "days", Day(timeline.First(Mark.Level, LastLevel)), 90, 180);
    }

    static double? Day(Milestone? milestone) => milestone?.Elapsed.TotalDays;

    /// <summary>
    /// Steps on days 1, 3 and 4.5 leave gaps of 2 and 1.5, so the answer is 2. With fewer than two
    /// steps there is no gap, and Max over nullable numbers then gives null instead of throwing.
    /// </summary>
    static double? LongestWait(Timeline timeline)
    {
        var steps = timeline.Milestones.FindAll(each => each is { Run: 0, Mark: Mark.Level or Mark.Feat or Mark.Prestige });
        return steps.Zip(steps.Skip(1), (before, after) => Day(after) - Day(before)).Max();
    }

    /// <summary>
    /// Level 40 reached on day 10, the prestige on day 12 and level 40 again on day 17 give 100 *
    /// (17 - 12) / 10 = 50.
    /// </summary>
    static double? SameLevelAgain(Timeline timeline) =>
        timeline.Milestones.FindLast(each => each is { Run: 0, Mark: Mark.Level }) is { } last
            ? 100 * (Day(timeline.First(Mark.Level, last.Number, run: 1)) - Day(timeline.First(Mark.Prestige))) / Day(last)
            : null;
}
