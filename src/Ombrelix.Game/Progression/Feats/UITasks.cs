namespace Ombrelix.Game.Progression.Feats;

/// <summary>The Feats screen, which lists the active tier.</summary>
public sealed class UITasks : UIClassDisplayObjects
{
    public NotificationPoint taskNotificationPoint = null!;

    public override void OpenPanel()
    {
        base.OpenPanel();
        GetTutorialManager().PlayTutorial(TutorialID.TutorialFeatsOpened);
    }

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        var tutorial = GetTutorialManager();
        if (GetTaskManager().GetNumberOfTaskComplete() == TaskManager.TasksPerTier)
            tutorial.ProgressMasterTutorial(TutorialSteps.SkeletonMade, TutorialSteps.ClaimedAllFeatRewards);
        tutorial.PlayTutorial(TutorialID.TutorialFeatsCompleted);
    }

    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        entitiesToBuild = GetTaskManager().GetEntityListBySlotID(0);

    public override void UpdateNotifications() => UpdateTaskNotification();

    public void UpdateTaskNotification() => taskNotificationPoint.ShowNotification(GetTaskManager().ShowNotification());
}
