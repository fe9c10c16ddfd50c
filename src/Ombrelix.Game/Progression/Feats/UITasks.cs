namespace Ombrelix.Game.Progression.Feats;

/// <summary>The Feats screen, which lists the active tier.</summary>
public sealed class UITasks : UIClassDisplayObjects
{
    public NotificationPoint taskNotificationPoint = null!;

    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        entitiesToBuild = GetTaskManager().GetEntityListBySlotID(0);

    public override void UpdateNotifications() => UpdateTaskNotification();

    public void UpdateTaskNotification() => taskNotificationPoint.ShowNotification(GetTaskManager().ShowNotification());
}
