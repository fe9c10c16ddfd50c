namespace Ombrelix.Game.Progression.Tutorials;

// What the steps ask the player to drag, or to tap in the room, for the hands to show.
public sealed partial class TutorialManager
{
    /// <summary>The first Grave, once the Feats have been read and the player is back in the room.</summary>
    public Node? GetStepTapInRoom() =>
        GetUIManager().IsActiveUI(UIID.Main) && Step == TutorialSteps.TasksRead
            ? GetDungeonManager().FindEntityOnGameBoard(EntityID.StationGrave1, randomise: false)
            : null;

    /// <summary>Whether the hand on the Feats points at this offer: a Feat or a tier that can be claimed now.</summary>
    public static bool IsClaimToPoint(GameEntity entity) => entity is TaskEntity or TaskHolder && entity.CanAfford();

    /// <summary>Whether the hand on the build menu points at this offer: the first Grave, once it can be paid for.</summary>
    public static bool IsBuildToPoint(GameEntity entity) => entity.entityID == EntityID.StationGrave1 && entity.CanAfford();

    /// <summary>
    /// The drag that the step asks for, between the first two things that it can be done with; none while a dialogue
    /// speaks, another screen or room is on show, or something is being dragged already.
    /// </summary>
    public (Node From, Node To)? GetStepDrag()
    {
        if (activeTutorialEntity is not null || !GetUIManager().IsActiveUI(UIID.Main)
            || GetDungeonManager().GetRoom() != Room.Dungeon || DraggedInstance is not null)
            return null;
        return Step switch
        {
            TutorialSteps.CollectedFirstFeatReward => Pair(EntityID.ItemBones),
            TutorialSteps.RibCageMade => Pair(EntityID.ItemRibcage) ?? Pair(EntityID.ItemBones),
            TutorialSteps.DevourerSummoned => ToDevourer(EntityID.ItemBones),
            TutorialSteps.BuiltGrave or TutorialSteps.MadeLevel2Grave =>
                Pair(EntityID.StationGrave2) ?? Pair(EntityID.StationGrave1),
            _ => null,
        };
    }

    (Node, Node)? Pair(EntityID entityID) =>
        GetDungeonManager().GetAllEntitiesOnGameBoard([entityID]) is [var first, var second, ..]
            ? (first.dungeonTile, second.dungeonTile)
            : null;

    (Node, Node)? ToDevourer(EntityID entityID) =>
        GetDungeonManager().FindEntityOnGameBoard(entityID, randomise: false) is { } food
        && GetDevourerManager().activeDevourer is { IsActiveInScene: true } devourer
            ? (food.dungeonTile, devourer.boxCollider)
            : null;
}
