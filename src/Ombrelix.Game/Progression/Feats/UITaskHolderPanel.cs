/*
 * Draws the active tier from two sources: the reward comes from the TaskHolder, while the claimed
 * count and the Feats come from TaskManager's slots. UpdatePanel refreshes both and rebuilds the
 * child panels.
 */
namespace Ombrelix.Game.Progression.Feats;

/// <summary>A tier: its reward, the button that claims it, and its four Feats.</summary>
public sealed class UITaskHolderPanel : UIPanel
{
    public readonly List<UITaskPanel> taskPanels = [];
    public Animator devourerIcon = null!;
    public InfoButton infoButton = null!;

    public override PhysicalEntity? GetPhysicalEntityForInfoPanel() => (activeGameEntity as TaskHolder)?.entityForInfo;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        // The list may hold an information entry in place of a tier, and that has no reward or
        // Feats to draw.
        if (activeGameEntity is not TaskHolder tier)
            return;
        var manager = GetTaskManager();
        mainButton?.SetInteractability(tier.CanAfford());
        // Given as a function, so the count is read when the text is asked for.
        mainButton?.withheldText = () =>
            $"Claim all {TaskManager.TasksPerTier} Feats of this tier first. So far: {manager.GetNumberOfTaskComplete()}/{TaskManager.TasksPerTier}.";
        mainDesc?.Text = "Unlock " + tier.reward.GetEntityName();
        secondaryText?.Text = $"{manager.GetNumberOfTaskComplete()}/{TaskManager.TasksPerTier} Feats Claimed";
        ShowReward(tier);
        infoButton.Active = tier.entityForInfo is not null;
        // Pairs panels and slots by position and stops at the shorter list.
        foreach (var (panel, task) in taskPanels.Zip(manager.taskEntities))
            panel.BuildPanel(task);
    }

    public override void HidePanelInstant() => this.Tween().Scale(.5f, 0);

    void ShowReward(TaskHolder tier)
    {
        // The first tier shows an animated icon in place of the reward's sprite.
        devourerIcon.Active = tier.entityID == EntityID.TaskTier1;
        mainIcon?.Active = !devourerIcon.Active;
        mainIcon?.Sprite = tier.reward.GetEntityIcon();
        if (devourerIcon.Active)
            devourerIcon.SetTrigger("IconIdle");
    }
}
