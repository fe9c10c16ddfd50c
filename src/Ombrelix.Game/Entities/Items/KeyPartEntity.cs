/*
 * Pairs two halves by ID. CanMerge looks only at otherKeyPart, and the result is the mergeResult
 * of the half that is asked, so each half must name the other and both must hold the same result
 * if either may be dropped on the other.
 */
namespace Ombrelix.Game.Entities.Items;

/// <summary>Half of a key, which merges only with the other half.</summary>
public sealed class KeyPartEntity : ItemEntity
{
    public EntityID otherKeyPart;

    public override void Initialize()
    {
        base.Initialize();
        GetTutorialManager().PlayTutorial(TutorialID.TutorialKeyPart);
    }

    public override string GetSecondaryText() => GetEntityDesc();

    public override bool CanMerge(PhysicalEntity other) => other.entityID == otherKeyPart;

    public override PhysicalEntity? GetResultOfMerge(PhysicalEntity other) => mergeResult;

    public override EatWarning GetEatWarning() => EatWarning.Strong;

    public override string GetEatWarningText() => "This could be useful...";

    public override bool CanBeStoredInCrateInventory() => false;

    public override string CannotBeStoredText(EntityID inventoryID) =>
        NoStorage(inventoryID, "Key Parts cannot be put into storage.");
}
