/*
 * Opens the bestiary's tab when it has a notification, then chooses the affordable families in
 * turn, stopping with false at the first choice that fails.
 */
namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Collects the bestiary's Gems.</summary>
public sealed class ClaimBestiary : IHabit
{
    const int Tab = 1;

    public bool IsTaught => false;

    public bool Act(Player player)
    {
        var bestiary = player.Game.Manager.bestiaryManager;
        return player.IsFirstTimeThisVisit(this) && bestiary.ShowNotification() && player.Open(UIID.Tasks, Tab)
            && bestiary.bestiaryEntities.FindAll(family => family.CanAfford()).TrueForAll(player.Choose);
    }
}
