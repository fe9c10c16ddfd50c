namespace Ombrelix.Game.Core.Requirements;

/// <summary>Asks for one entity before the first prestige and for another after it.</summary>
public sealed class EntityRequirementVariesPrestige : EntityRequirement
{
    public GameEntity? postPrestige;

    public override GameEntity? GetRequirmentEntity() =>
        GetPrestigeManager().GetPrestigeLevel() > 0 ? postPrestige : requirementEntity;
}
