/*
 * Remembers across calls the visit in which the Devourer was first seen full, weighs that wait
 * against the shard goal, then buys from the Time Machine's shop and sits through the closing
 * sequence, so one instance has to serve from visit to visit.
 */
namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Uses the Time Machine once the Devourer is full, if that raises its limit or nothing more seems likely to.</summary>
public sealed class TurnBackTime : IHabit
{
    const int PatienceInVisits = 8;
    const int LongestSequence = 30;

    int? fullSince;

    public bool IsTaught => false;

    public bool Act(Player player)
    {
        var (game, prestige) = (player.Game, player.Game.Prestige);
        fullSince = game.Manager.devourerManager.IsDevourerMaxed() ? fullSince ?? player.Visit : null;
        if (fullSince is null || prestige.devourerMaxLevel.IsQuantityMax() || game.Inventory().GetCurrentSize() > 0)
            return false;
        // Full since visit 12 and short of the shard goal, it holds back through visit 19 and goes
        // ahead at visit 20.
        if (prestige.GetTotalPrestigeAmount() < prestige.GetShardGoal() && player.Visit - fullSince < PatienceInVisits)
            return false;

        return player.WaresOf(AlienShop.TimeMachine) is [var machine, ..] && player.CallOn(AlienShop.TimeMachine)
            && player.Choose(machine) && player.Confirm() && player.Confirm() && WatchToTheEnd(player);
    }

    static bool WatchToTheEnd(Player player)
    {
        // Bounds the passes, not the seconds, as reading dialogue costs a second for each tap.
        for (var seconds = 0; seconds < LongestSequence && !player.Game.Sequence.endPanel.Active; seconds++)
        {
            if (!player.Hands.ReadDialogue())
                player.Hands.Wait(1);
        }

        return player.Hands.Tap(player.OnScreen<GameButton>(_ => true));
    }
}
