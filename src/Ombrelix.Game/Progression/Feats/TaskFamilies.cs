namespace Ombrelix.Game.Progression.Feats;

/// <summary>The identifiers with which a Feat names a whole family.</summary>
public static class TaskFamilies
{
    public static EntityFamily Of(EntityID entityID) => entityID switch
    {
        EntityID.FamilyChest => EntityFamily.Chest,
        EntityID.FamilyResourcePile => EntityFamily.ResourcePile,
        EntityID.FamilyPotion => EntityFamily.Potion,
        EntityID.FamilyChampion => EntityFamily.Champion,
        EntityID.FamilyFood => EntityFamily.Food,
        EntityID.FamilyRunePile => EntityFamily.RunePile,
        EntityID.FamilyCadet => EntityFamily.Cadet,
        // Both lists name the creatures in the same order.
        >= EntityID.FamilySkeleton and <= EntityID.FamilyDemon => EntityFamily.Skeleton + (entityID - EntityID.FamilySkeleton),
        _ => EntityFamily.None,
    };
}
