namespace Ombrelix.Game.Core.Requirements;

/// <summary>Asks that another entity is unlocked or, for any required quantity but 1, that there is enough of it.</summary>
public class EntityRequirement : Requirement
{
    public string requirementText = "";
    public GameEntity? requirementEntity;
    public int requiredQuantity = 1;

    public virtual GameEntity? GetRequirmentEntity() => requirementEntity;

    // What is unlocked by a reward opens once the Feats tier that gives it is claimed (a tier merely named reads as open
    // already while it is the one under way), or at the Devourer level that gives it, and anything else once the player
    // has it; what waits for the Devourer to grow opens at the level that its quantity stands for, one above it.
    public override string GetLockedText()
    {
        if (GetRequirmentEntity() is not { } entity)
            return "";
        if (requiredQuantity != 1)
            return entity == GetDevourerManager().devourerLevel
                ? $"This opens at Devourer level {ConvertToFullNumber(requiredQuantity + 1)}."
                : "";
        if (GetTaskManager().taskHolders.Find(tier => tier.reward == entity) is { } tier)
            return $"This opens once Feats tier {tier.tierLevel} is claimed.";
        if (GetDevourerManager().devourerLevel.FindRewardsLevelByID(entity.entityID) is > 0 and var level)
            return $"This opens at Devourer level {level}.";
        return entity.GetEntityName() is { Length: > 0 } name ? $"This opens once you have the {name}." : "";
    }

    public override bool CheckRequirementsSpecific() =>
        GetRequirmentEntity() is not { } entity
        || (requiredQuantity == 1 ? entity.IsUnlocked() : entity.GetQuantity() >= requiredQuantity);
}
