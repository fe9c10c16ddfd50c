namespace Ombrelix.Game.Feeding;

/// <summary>Opens the Devourer's mouth for whatever is dragged over it, and feeds it what is dropped.</summary>
public sealed class DevourerDragReceiver(Devourer devourer) : DragReceiver
{
    // What it will not eat it says so while it is still held there, rather than gaping for it and refusing on the drop.
    protected override void OpenMouth(bool open)
    {
        if (open && DraggedInstance is { } refused && !refused.WouldBeEaten(out var refusal))
        {
            devourer.ShowRefusal(refusal);
            return;
        }
        devourer.OpenMouth(open);
        if (open && DraggedInstance is { } meal)
            devourer.ShowForetaste(meal);
    }

    protected override void Receive(PhysicalEntity entity) => devourer.FeedingTime(entity);
}
