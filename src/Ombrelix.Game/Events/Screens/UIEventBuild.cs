namespace Ombrelix.Game.Events.Screens;

/// <summary>What can be built in an event. The camera moves the board up, clear of the menu.</summary>
public sealed class UIEventBuild : UIClassDisplayObjects
{
    public EventTimeRemainingDisplay eventTimeRemainingDisplay = null!;

    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        base.BuildListOfEntities(GetEventManager().GetEntityListBySlotID((int)EventList.Build));

    public override void OpenPanel()
    {
        base.OpenPanel();
        GetUIManager().lastUI = null;
        GetEventManager().MoveCameraToRoom(buildMode: true);
    }

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        eventTimeRemainingDisplay.UpdateTime();
    }

    public override void UpdatePanelOnSecond() => eventTimeRemainingDisplay.UpdateTime();
}
