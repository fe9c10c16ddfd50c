/*
 * Turns the growth of a set of counters on a game into timed milestones. The constructor reads the
 * counters once as a baseline, so what the game has already reached is not noted. After that
 * Observe compares them with their last readings and notes each step up. Nothing is noticed
 * between its calls, so a milestone carries the time of the call that found it.
 */
namespace Ombrelix.Workbench.Play.Records;

/// <summary>Watches a game, and notes each milestone as it is reached.</summary>
public sealed class Timeline
{
    static readonly TimeSpan LongestStall = TimeSpan.FromDays(7), LongestGame = TimeSpan.FromDays(250);

    readonly TestGame game;
    readonly Action<Milestone>? reached;
    readonly DateTimeOffset start;
    readonly (Mark Mark, Func<int> Count)[] counters;
    readonly int[] counts;

    public Timeline(TestGame game, Action<Milestone>? reached)
    {
        (this.game, this.reached, start) = (game, reached, game.Clock.Now);
        // Prestige comes first because Run reads counts[0]: a prestige from 0 to 1 is itself noted
        // under run 0, and the counters after it under run 1. The Has checks hold their marks at 1
        // once noted, whatever the game then says.
        counters =
        [
            (Mark.Prestige, () => game.Manager.prestigeManager.GetPrestigeLevel()),
            (Mark.FirstMerge, () => Once(Has(Mark.FirstMerge) || game.Stat(EntityID.StatMerges) > 0)),
            (Mark.Tutorial, () => Once(game.TutorialStep == TutorialSteps.Finished)),
            (Mark.Level, () => game.DevourerLevel),
            (Mark.Feat, () => game.Feats.GetNumberOfTaskComplete()),
            (Mark.Tier, () => game.Tier > 0 ? game.Tier - 1 : game.Feats.GetNumberOfTasksComplete()),
            (Mark.Lobby, () => Once(game.Manager.lobbyManager.IsRoomUnlocked())),
            (Mark.Vault, () => Once(game.Manager.vaultManager.IsRoomUnlocked())),
            (Mark.Relic, () => Once(Has(Mark.Relic) || IsAnyRelicActive)),
        ];
        counts = Array.ConvertAll(counters, counter => counter.Count());
    }

    public List<Milestone> Milestones { get; } = [];
    public TimeSpan Away { get; set; }
    public TimeSpan Elapsed => game.Clock.Now - start;
    /// <summary>
    /// Without a milestone the stall counts from the start; with the last one on day 10, hope ends
    /// after day 17.
    /// </summary>
    public bool IsHopeless => Elapsed > LongestGame || Elapsed - (Milestones.LastOrDefault()?.Elapsed ?? default) > LongestStall;

    int Run => counts[0];
    bool IsAnyRelicActive => game.Vault.activePedestalDungeonTiles.Exists(tile => tile.IsPedestalActive());

    /// <summary>
    /// A filter left null compares a milestone with itself, and so lets it pass.
    /// </summary>
    public Milestone? First(Mark mark, int? number = null, int? run = null) =>
        Milestones.Find(each => each.Mark == mark && (number ?? each.Number) == each.Number && (run ?? each.Run) == each.Run);

    public bool Has(Mark mark) => First(mark) is not null;

    public void Observe()
    {
        for (var i = 0; i < counters.Length; i++)
        {
            var count = counters[i].Count();
            // A jump from 3 to 5 notes both 4 and 5.
            for (var number = counts[i] + 1; number <= count; number++)
            {
                Milestones.Add(new(counters[i].Mark, number, Run, Elapsed, Elapsed - Away));
                reached?.Invoke(Milestones[^1]);
            }

            // A fall is stored too, so levels climbed again after it are noted again.
            counts[i] = count;
        }
    }

    static int Once(bool isReached) => isReached ? 1 : 0;
}
