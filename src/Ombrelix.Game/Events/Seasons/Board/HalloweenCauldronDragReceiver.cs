namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>Opens the sink for whatever is dragged over it, and hands it what is dropped.</summary>
public sealed class HalloweenCauldronDragReceiver(HalloweenCauldron halloweenCauldron) : DragReceiver
{
    protected override void OpenMouth(bool open) => halloweenCauldron.OpenMouth(open);

    protected override void Receive(PhysicalEntity entity) => halloweenCauldron.FeedingTime(entity);
}
