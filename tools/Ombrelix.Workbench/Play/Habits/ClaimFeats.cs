/*
 * Claims one thing at a time and looks again after each, a tier that can be claimed going before
 * its Feats.
 */
namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Claims each Feat that is done, and the tier after the fourth.</summary>
public sealed class ClaimFeats : IHabit
{
    public bool Act(Player player)
    {
        if (Claimable(player.Game) is null || !player.Open(UIID.Tasks, tab: 0))
            return false;

        // One pass more than a tier has Feats leaves a turn for the tier itself.
        for (var claims = 0; claims <= TaskManager.TasksPerTier && player.Game.ActiveScreen == UIID.Tasks; claims++)
        {
            if (Claimable(player.Game) is { } claim)
                player.Choose(claim);
        }

        return true;
    }

    static GameEntity? Claimable(TestGame game)
    {
        if (game.Feats.GetActiveTaskHolder() is not { } tier)
            return null;
        if (tier.CanAfford())
            return tier;

        // A Feat needs space in the inventory; the tier above does not.
        return game.Inventory().DoesInventoryHaveSpace() ? game.Feats.taskEntities.Find(feat => feat.CanAfford()) : null;
    }
}
