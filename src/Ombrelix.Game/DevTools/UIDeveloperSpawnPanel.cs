/*
 * Shows the entity at the cheat manager's current position, and starts at the first one whenever
 * another list is chosen.
 */
namespace Ombrelix.Game.DevTools;

/// <summary>Browses the board entities.</summary>
public sealed class UIDeveloperSpawnPanel : UIDeveloperBrowserPanel
{
    public override void UpdatePanel() => Show(GetCheatManager().spawnListNumber, GetCheatManager().GetCurrentSpawnEntity());

    public void SetSpawnList(int number)
    {
        (GetCheatManager().spawnListNumber, GetCheatManager().spawnNumber) = (number, 0);
        UpdatePanel();
    }
}
