namespace Ombrelix.Harness;

// What creatures, items and stations are made from, and what they produce.
public sealed partial class TestGame
{
    /// <summary>The template of every board entity.</summary>
    public List<PhysicalEntity> Templates =>
        [.. Enum.GetValues<EntityID>().Select(Board.FindPhysicalEntity).OfType<PhysicalEntity>()];
}
