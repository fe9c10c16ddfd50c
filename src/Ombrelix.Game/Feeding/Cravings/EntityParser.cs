namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>Knows the humblest station that leads to each family of creatures.</summary>
public sealed class EntityParser
{
    public readonly List<EntityFamily> entityFamilies = [];

    /// <summary>The station for each of <see cref="entityFamilies"/>.</summary>
    public readonly List<EntityID> requiredStation = [];

    public EntityID GetRequiredStationEntityID(EntityFamily entityFamily) =>
        requiredStation.ElementAtOrDefault(entityFamilies.IndexOf(entityFamily));
}
