namespace Ombrelix.Game.UI.Menus;

/// <summary>The stations that can be built. The camera moves the board up, clear of the menu.</summary>
public sealed class UIBuild : UIRuneMenu
{
    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        base.BuildListOfEntities(GetStationManager().GetEntityListBySlotID(0));

    public override void OpenPanel()
    {
        base.OpenPanel();
        GetDungeonManager().MoveCameraToRoom(buildMode: true);
    }
}
