namespace Ombrelix.Game.Events.Screens;

/// <summary>The events to choose from, behind the event door while none is running.</summary>
public sealed class UIEventSelect : UIClassDisplayObjects
{
    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        base.BuildListOfEntities(GetEventManager().GetListOfUnlockedEvents());

    public override void UpdatePanelOnSecond() => listObjectsBuilder.listObjects.RefreshProgressBars();
}
