namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>
/// What the player is asked to do at one step. A line may belong to one screen or one tier of Feats, for what is asked
/// of a player looking at the Feats is a press there, and what a tier counts changes once it is claimed; and a line may
/// wait for a Feat to be done, or for something to stand in the Dungeon, for a step's goal met is no longer the thing to
/// do, and a visitor to be fought is the thing to do while he stands there.
/// </summary>
public sealed class TutorialInstructionText : GameClass
{
    /// <summary>Where the line has the health of what it waits for in the Dungeon.</summary>
    public const string HealthMark = "{health}";

    /// <summary>The step that the line is for; <see cref="TutorialSteps.None"/> for any, until the tutorial is finished.</summary>
    public TutorialSteps tutorialStep;
    public string tutorialText = "";

    /// <summary>The screen that the line is for; <see cref="UIID.None"/> for any.</summary>
    public UIID screen;

    /// <summary>The tier of Feats that the line is for; <see cref="EntityID.None"/> for any.</summary>
    public EntityID featTier;

    /// <summary>The Feat of the tier under way that must have reached its goal; <see cref="TaskType.None"/> for none.</summary>
    public TaskType featDone;

    public InstructionWhen when;

    /// <summary>What must stand in the Dungeon for the line to be said; <see cref="EntityID.None"/> for nothing.</summary>
    public EntityID onBoard;

    public string GetString() =>
        onBoard != EntityID.None && tutorialText.Contains(HealthMark, StringComparison.Ordinal) && OnBoard() is { } standing
            ? tutorialText.Replace(HealthMark, ConvertToNiceNumber(standing.GetQuantity()), StringComparison.Ordinal)
            : tutorialText;

    public bool Suits(TutorialSteps step, UIID screenInSight, EntityID activeTier) =>
        (tutorialStep == step || (tutorialStep == TutorialSteps.None && step < TutorialSteps.Finished))
        && (screen == UIID.None || screen == screenInSight) && (featTier == EntityID.None || featTier == activeTier)
        && (featDone == TaskType.None || IsFeatDone(featDone))
        && when switch
        {
            InstructionWhen.FeatsDone => AreAllFeatsDone(),
            InstructionWhen.TierReady => GetTaskManager().GetActiveTaskHolder()?.CanAfford() == true,
            _ => true,
        }
        && (onBoard == EntityID.None || OnBoard() is not null);

    // These are asked every frame while the tutorial lasts, so they look without closures or lists.
    bool IsFeatDone(TaskType type)
    {
        foreach (var feat in Feats())
        {
            if (feat.taskType == type && feat.IsComplete())
                return true;
        }
        return false;
    }

    bool AreAllFeatsDone()
    {
        var feats = Feats();
        foreach (var feat in feats)
        {
            if (!feat.IsComplete())
                return false;
        }
        return feats.Count > 0;
    }

    List<TaskEntity> Feats() => GetTaskManager() is { } feats && feats.GetActiveTaskHolder() is not null ? feats.taskEntities : NoFeats;

    static readonly List<TaskEntity> NoFeats = [];

    PhysicalEntity? OnBoard()
    {
        foreach (var tile in GetDungeonManager().activeDungeonTiles)
        {
            if (tile.linkedEntity is { } entity && entity.entityID == onBoard)
                return entity;
        }
        return null;
    }
}
