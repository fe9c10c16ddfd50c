namespace Ombrelix.Game.Progression.Feats;

/// <summary>The Feats screen, which lists the active tier on its first tab and the bestiary on its second.</summary>
public sealed class UITasks : UIClassDisplayObjects
{
    public NotificationPoint taskNotificationPoint = null!;
    public NotificationPoint bestiaryNotificationPoint = null!;

    bool ShowsBestiary => GetMode() == 1;

    public override void OpenPanel()
    {
        base.OpenPanel();
        GetTutorialManager().PlayTutorial(TutorialID.TutorialFeatsOpened);
        if (ShowsBestiary)
            GetTutorialManager().PlayTutorial(TutorialID.TutorialBestiaryUI);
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
        entitiesToBuild = (ShowsBestiary ? (Manager)GetBestiaryManager() : GetTaskManager()).GetEntityListBySlotID(0);

    public override void UpdateNotifications()
    {
        UpdateTaskNotification();
        UpdateShopNotification();
    }

    // A tab's dot calls the player over from the other tab; on its own tab, what it points at is already in view.
    public void UpdateShopNotification() =>
        bestiaryNotificationPoint.ShowNotification(!ShowsBestiary && GetBestiaryManager().ShowNotification());

    public void UpdateTaskNotification() =>
        taskNotificationPoint.ShowNotification(ShowsBestiary && GetTaskManager().ShowNotification());
}
