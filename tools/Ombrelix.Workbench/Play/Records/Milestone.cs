namespace Ombrelix.Workbench.Play.Records;

/// <summary>Something reached, and when.</summary>
/// <param name="Number">Which level, tier claimed or prestige it is.</param>
/// <param name="Run">The prestiges before it.</param>
/// <param name="Played">The time spent in the game, as opposed to away from it.</param>
public sealed record Milestone(Mark Mark, int Number, int Run, TimeSpan Elapsed, TimeSpan Played)
{
    public string Name => Mark switch
    {
        Mark.FirstMerge => "first merge",
        Mark.Tutorial => "tutorial finished",
        Mark.Lobby or Mark.Vault => Mark.ToString(),
        Mark.Relic => "first active relic",
        _ => $"{Mark.ToString().ToLowerInvariant()} {Number}",
    };

    public override string ToString() => FormattableString.Invariant(
        $"day {Elapsed.TotalDays,6:0.00}  {Played.TotalMinutes,6:0.0} min played  run {Run + 1}  {Name}");
}
