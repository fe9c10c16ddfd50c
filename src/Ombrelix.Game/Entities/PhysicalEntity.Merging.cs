namespace Ombrelix.Game.Entities;

// The entity's place in its merge chain. The links point at templates.
public partial class PhysicalEntity
{
    public PhysicalEntity? mergedFrom;
    public PhysicalEntity? mergeResult;

    /// <param name="dontAllowRequirement">Treats a result that has any requirement as absent, even when it passes.</param>
    public PhysicalEntity? GetMergeResult(bool dontAllowRequirement) =>
        mergeResult is { } result && !(dontAllowRequirement && result.entityRequirement is not null)
        && result.PassedEntityRequirement() ? result : null;

    /// <summary>Skipping a level is a matter of chance, so two calls may answer differently.</summary>
    public virtual PhysicalEntity? GetResultOfMerge(PhysicalEntity other)
    {
        if (other.entityID != entityID)
            return null;
        var result = GetMergeResult(false);
        return CanSkipLevel() ? result?.GetMergeResult(false) ?? result : result;
    }

    public virtual bool CanMerge(PhysicalEntity other) => GetResultOfMerge(other) is not null;

    public virtual bool PassedFinalMergeCheck(PhysicalEntity other) => GetMergeResult(false)?.PassedLimitCheck() ?? true;

    /// <summary>Asked of a template: whether the board may hold one more of it.</summary>
    public virtual bool PassedLimitCheck() => true;

    public virtual bool CanSkipLevel() => false;

    public virtual bool ProduceSecondaryCreature() => false;

    /// <summary>Called on the copy that a merge has just made.</summary>
    public virtual void MergeSpecific() { }

    /// <summary>What a merge into this entity adds to the characters' spawn meters.</summary>
    public virtual int GetMergeValue() => 0;

    public virtual bool CanBeSplit() => false;

    public virtual bool IsFirstEntityInChain() => purchaseRequirement is not null;

    public virtual bool IsLastEntityInChain() => false;
}
