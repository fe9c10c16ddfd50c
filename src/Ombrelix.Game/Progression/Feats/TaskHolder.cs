/*
 * Turns a tier's rows into Feats and hands out the tier's reward once its Feats are claimed.
 * LoadData fills the list that TaskManager copies into the shared slots while this tier is active.
 * Claiming unlocks the reward, which makes the manager move on to the next tier, and then reports
 * the achievement and starts any tutorial tied to the tier.
 */
namespace Ombrelix.Game.Progression.Feats;

/// <summary>A tier of Feats. It saves nothing itself: it counts as claimed for as long as its reward is unlocked.</summary>
public sealed class TaskHolder : GameEntity
{
    const int MaxRows = 5;

    public readonly List<Task> tasks = [];
    public int tierLevel;
    public GameEntity reward = null!;

    /// <summary>What the info button beside the reward describes.</summary>
    public PhysicalEntity? entityForInfo;
    public string achievementGoogleID = "";

    /// <summary>Reads the rows whose keys are the tier's name and a digit.</summary>
    public void LoadData(DataTable table)
    {
        // Keys end in 0 to 4. A missing row is reported for 0 to 3 only, so the fifth is optional.
        for (var number = 0; number < MaxRows; number++)
        {
            var row = table[$"{entityID}{number}"];
            if (row.Exists)
                tasks.Add(new(row, number));
            else if (number < TaskManager.TasksPerTier)
                row.Report("", "there is no such row");
        }
    }

    public string GetAchievementID() => achievementGoogleID;

    public void ReportUnclaimedAchievement()
    {
        if (IsUnlocked() && achievementGoogleID.Length > 0)
            GetAchievementManager().CompleteAchievement(achievementGoogleID);
    }

    public override string GetPlayerFacingLevel() => $"Tier {tierLevel}";

    public override bool IsUnlocked() => reward.IsUnlocked();

    public override void Reset() => reward.Reset();

    /// <summary>
    /// The count comes from the shared slots, not from this tier's own list, so the answer only
    /// means something for the active tier.
    /// </summary>
    public override bool CanAfford() => GetTaskManager().GetNumberOfTaskComplete() == TaskManager.TasksPerTier;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        // Must come before the reset, which looks for the first tier whose reward is still locked
        // and would otherwise pick this one again.
        reward.Unlock();
        GetTaskManager().ResetTaskEntity();
        GetUIManager().OpenDefaultUI();
        // Runs after the reset, so it records the level of the tier that has just become active,
        // or nothing if there is none.
        GetTaskManager().SetTaskStat();
        PlayGenericUISound(GenericUISounds.FeatSetReward);
        ReportUnclaimedAchievement();
        PlayFollowUp(GetTutorialManager());
    }

    void PlayFollowUp(TutorialManager tutorial)
    {
        if (entityID == EntityID.TaskTier1)
            tutorial.ReachStep(TutorialSteps.DevourerSummoned, TutorialID.TutorialDevourerSummoned);
        else if (entityID == EntityID.TaskTier2)
            tutorial.ReachStep(TutorialSteps.UnlockedGrave, TutorialID.TutorialCanBuildGraves);
        else if (entityID == EntityID.TaskTier3 && !tutorial.IsMasterTutorialComplete())
            tutorial.PlayTutorial(TutorialID.TutorialManaPool);
        else if (entityID == EntityID.TaskTier8)
            tutorial.PlayTutorial(TutorialID.TutorialLich);
    }
}
