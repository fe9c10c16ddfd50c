namespace Ombrelix.Game.Events;

/// <summary>An event's cut-scene, which starts the event once it has been read.</summary>
public sealed class TutorialEntityStartEvent : TutorialEntity
{
    public EntityID eventID;

    public override void OnTutorialComplete() => GetEventManager().StartEvent(GetEventManager().FindEventEntityByID(eventID));
}
