namespace Ombrelix.Scenes.Events;

/// <summary>The Event room and the events that are held in it.</summary>
static class EventBuilder
{
    public static void Build(MainBuilder main) => main.Game.eventManager = Apiary.AddRoom(main);
}
