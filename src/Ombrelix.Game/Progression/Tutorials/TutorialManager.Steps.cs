namespace Ombrelix.Game.Progression.Tutorials;

// The master step, and what follows from it: the gates, the instruction line and the hands.
public sealed partial class TutorialManager
{
    public const string MasterStepKey = "MasterTutorialProgress";

    /// <summary>Four for the first Skeleton, and one for the Devourer's first meal.</summary>
    public const int FirstBones = 5;

    public readonly List<TutorialInstructionText> tutorialInstructionText = [];
    public readonly List<TutorialPointer> tutorialPointers = [];

    TutorialSteps Step => (TutorialSteps)GetMasterTutorialProgress();

    public int GetMasterTutorialProgress() => GetSaveManager().GetSaveInt(MasterStepKey);

    public void SetMasterTutorialProgress(int step)
    {
        GetSaveManager().SetSaveInt(MasterStepKey, step);
        Refresh();
    }

    public void IncreaseMasterTutorialProgress(int newStep)
    {
        if (GetMasterTutorialProgress() < newStep)
            SetMasterTutorialProgress(newStep);
    }

    /// <summary>Raises the step from the required one, or from any when none is required.</summary>
    public bool ProgressMasterTutorial(TutorialSteps requiredStep, TutorialSteps newStep)
    {
        if (requiredStep != TutorialSteps.None && requiredStep != Step)
            return false;
        IncreaseMasterTutorialProgress((int)newStep);
        return true;
    }

    /// <summary>Whether the tutorial is at this step or, with <paramref name="greaterThan"/>, past it too.</summary>
    public bool CheckMasterTutorialProgress(TutorialSteps step, bool greaterThan) => greaterThan ? Step >= step : Step == step;

    public bool IsMasterTutorialComplete() => Step >= TutorialSteps.Finished;

    /// <summary>Raises the step and offers the dialogue that goes with it, unless the player has come that far already.</summary>
    public void ReachStep(TutorialSteps step, TutorialID dialogue)
    {
        if (Step >= step)
            return;
        SetMasterTutorialProgress((int)step);
        PlayTutorial(dialogue);
    }

    public bool CanDevourerEatChecks(EntityID entityID) =>
        Step >= TutorialSteps.CheckedDevourerPage || (Step == TutorialSteps.DevourerSummoned && entityID == EntityID.ItemBones);

    /// <summary>Offers the dialogue that waits for something to stand in the Dungeon, if it does now.</summary>
    public void CheckTutorialBoardChecks() => PlayTutorial(Step switch
    {
        TutorialSteps.TasksRead when Count(EntityID.ItemBones) >= FirstBones => TutorialID.TutorialGraveComplete,
        TutorialSteps.CollectedFirstFeatReward when Count(EntityID.ItemRibcage) > 0 => TutorialID.TutorialMerge2,
        TutorialSteps.RibCageMade when Count(EntityID.CreatureSkeleton1) > 0 => TutorialID.TutorialMerge3,
        >= TutorialSteps.CheckedDevourerPage and < TutorialSteps.UnlockedGrave when Count(EntityID.CreatureSkeleton1) > 1 =>
            TutorialID.TutorialMergeSkeleton,
        _ => TutorialID.None,
    });

    /// <summary>The first line of the step that suits the screen in sight and the tier of Feats under way.</summary>
    public string GetTutorialInstructionString()
    {
        // Asked every frame while the tutorial lasts, so it looks without a closure; and once it is over, not at all.
        if (IsMasterTutorialComplete())
            return "";
        var (step, screen, tier) = (Step, GetUIManager().ScreenInSight?.uiID ?? UIID.None, GetTaskManager().GetActiveTaskHolder()?.entityID ?? EntityID.None);
        foreach (var instruction in tutorialInstructionText)
        {
            if (instruction.Suits(step, screen, tier))
                return instruction.GetString();
        }
        return "";
    }

    public void UpdatePointers()
    {
        var step = activeTutorialEntity is null ? Step : TutorialSteps.None;
        var first = step switch
        {
            TutorialSteps.GameStarted or TutorialSteps.TappedGrave or TutorialSteps.ClaimedAllFeatRewards =>
                TutorialPointerID.TaskButton,
            TutorialSteps.TasksRead or TutorialSteps.ClaimedFirstFeatReward => TutorialPointerID.CloseButton,
            TutorialSteps.BoneFed => TutorialPointerID.DevourerUI,
            TutorialSteps.UnlockedGrave => TutorialPointerID.BuildButton,
            _ => TutorialPointerID.None,
        };
        ShowPointer(first, step == TutorialSteps.ClaimedFirstFeatReward ? TutorialPointerID.Skull : TutorialPointerID.None);
        if (step == TutorialSteps.SkeletonMade)
            PickOmbrelix();
    }

    // Ombrelix is picked for the player when the line asks for ten taps of him, so that his card says what a tap does.
    void PickOmbrelix()
    {
        var dungeon = GetDungeonManager();
        if (GetRoom() == Room.Dungeon && dungeon.FindEntityOnGameBoard(EntityID.CharacterNecromancer, false) is { } ombrelix)
            dungeon.SetActiveTile(ombrelix.dungeonTile, showSelector: true);
    }

    /// <summary>Shows these hands and hides the rest.</summary>
    public void ShowPointer(TutorialPointerID first, TutorialPointerID second)
    {
        foreach (var pointer in tutorialPointers)
            pointer.hand.Active = pointer.tutorialPointerID == first || pointer.tutorialPointerID == second;
    }

    int Count(EntityID entityID) => GetDungeonManager().GetAllEntitiesOnGameBoard([entityID]).Count;
}
