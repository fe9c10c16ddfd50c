namespace Ombrelix.Game.Core.Requirements;

/// <summary>Asks that a statistic has reached the required quantity. No prestige takes that back.</summary>
public sealed class StatRequirement : EntityRequirement
{
    public EntityID statID;

    public override string GetLockedText() => statID == EntityID.StatDevourerLevel
        ? $"This opens at Devourer level {ConvertToFullNumber(requiredQuantity)}."
        : "";

    public override bool CheckRequirementsSpecific() => GetStatManager().FindStatEntityByID(statID)?.GetStatValue() >= requiredQuantity;
}
