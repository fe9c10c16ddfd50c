/*
 * Checks a merge, clears both tiles and builds the result on the tile of the drop. MergeEntity
 * does the work and its bookkeeping; PlaceTwin adds a second copy elsewhere when the result calls
 * for it.
 */
namespace Ombrelix.Game.Lair.Tiles;

// Two entities become the next one of their chain.
public partial class DungeonTile
{
    /// <summary>
    /// Both entities must accept each other, so a refusal by either one is enough to prevent the
    /// merge.
    /// </summary>
    public bool CanMergeEntities(PhysicalEntity entity) =>
        IsVisitor(entity) && linkedEntity is { } standing && standing.CanMerge(entity) && entity.CanMerge(standing)
        && PassedTutorialChecks(entity);

    /// <summary>The first Bones stay apart until the tutorial has come to merging.</summary>
    public bool PassedTutorialChecks(PhysicalEntity entity) =>
        linkedEntity?.entityID != EntityID.ItemBones || entity.entityID != EntityID.ItemBones
        || GetTutorialManager().CheckMasterTutorialProgress(TutorialSteps.CollectedFirstFeatReward, greaterThan: true);

    public void MergeEntity(PhysicalEntity entity)
    {
        var standing = linkedEntity!;
        if (!standing.PassedFinalMergeCheck(entity) || standing.GetResultOfMerge(entity) is not { } result)
        {
            ReturnToTile(entity);
            return;
        }
        // Both tiles are emptied first, because linking the result would not destroy the old
        // entity. This also removes both locks, so the result starts unlocked.
        entity.dungeonTile.RemoveEntityFromTile(doChecks: true);
        RemoveEntityFromTile(doChecks: true);
        var merged = AddNewEntityToBoard(result, spawnTile: null, restore: false);
        GetCharacterManager().AttemptToSpawn(merged);
        GetTaskManager().IncreaseTaskValue(1, TaskType.Merge, result.entityID);
        SelectAndRefresh();
        merged.MergeSpecific();
        GetStatManager().IncreaseStat(1, EntityID.StatMerges);
        GetSeasonalManager().MergedEntity(GetRoom());
        PlayMergeAnimation(merged);
        GetConversationManager().PlayConversation(ConversationContext.MergedSelf, merged, frequenceCapCheck: true);
        // Without an empty tile the twin is silently left out. It is not counted: one merge with a
        // twin adds 1 to StatMerges, not 2.
        if (standing.GetEntityType() == EntityType.Creature && result.ProduceSecondaryCreature())
            GetDungeonManager().FindEmptyTile(randomise: true, this)?.PlaceTwin(result);
    }

    /// <summary>
    /// Runs on the tile found for the twin, not on the tile of the merge.
    /// </summary>
    void PlaceTwin(PhysicalEntity template)
    {
        var twin = AddNewEntityToBoard(template, spawnTile: null, restore: false);
        twin.MergeSpecific();
        PlayMergeAnimation(twin);
    }

    void PlayMergeAnimation(PhysicalEntity merged)
    {
        var lair = GetLairManager();
        var isItem = merged.GetEntityMainType() == EntityType.Item;
        PlayDisposableAnimation(isItem ? lair.mergeAnimationSmall : lair.mergeAnimationBig, this);
    }
}
