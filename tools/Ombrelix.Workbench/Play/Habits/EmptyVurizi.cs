namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Takes rewards out of Vurizi while there is room for them.</summary>
public sealed class EmptyVurizi : IHabit
{
    public bool Act(Player player) =>
        player.Dungeon is { Free: > 1, CanFeed: true } && player.Game.Inventory().GetCurrentSize() > 0
        && player.Hands.Tap(player.Game.UI.mainUI.uIInventoryPanel.mainButton);
}
