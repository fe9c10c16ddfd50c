namespace Ombrelix.Game.Core.Requirements;

/// <summary>Asks that another entity is unlocked or, for any required quantity but 1, that there is enough of it.</summary>
public class EntityRequirement : Requirement
{
    public string requirementText = "";
    public GameEntity? requirementEntity;
    public int requiredQuantity = 1;

    public virtual GameEntity? GetRequirmentEntity() => requirementEntity;

    public override bool CheckRequirementsSpecific() =>
        GetRequirmentEntity() is not { } entity
        || (requiredQuantity == 1 ? entity.IsUnlocked() : entity.GetQuantity() >= requiredQuantity);
}
