namespace Ombrelix.Game.Feeding;

/// <summary>Opens the Devourer's mouth for whatever is dragged over it, and feeds it what is dropped.</summary>
public sealed class DevourerDragReceiver(Devourer devourer) : DragReceiver
{
    protected override void OpenMouth(bool open)
    {
        devourer.OpenMouth(open);
        if (open && DraggedInstance is { } meal)
            devourer.ShowForetaste(meal);
    }

    protected override void Receive(PhysicalEntity entity) => devourer.FeedingTime(entity);
}
