namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Leaves whatever screen the last errand ended on, and waits for the camera to come to rest.</summary>
public sealed class GoHome : IHabit
{
    public bool Act(Player player)
    {
        var (game, camera) = (player.Game, player.Game.Manager.cameraManager);
        if (game.ActiveScreen != game.UI.GetDefaultRoomUI())
            return player.Hands.Back();
        if (!camera.IsFar() && camera.IsCloseToOrthorgraphicSize())
            return false;

        player.Hands.Wait(1);
        return true;
    }
}
