/*
 * Shows one slot's progress, and refreshes the other panels after a press because a claim also
 * changes the tier's count and button.
 */
namespace Ombrelix.Game.Progression.Feats;

/// <summary>One Feat: its progress, its reward and the button that claims it.</summary>
public sealed class UITaskPanel : UIPanel
{
    public Node completedPanel = null!;
    public Node notCompletedPanel = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (activeGameEntity is not TaskEntity task)
            return;
        progressBar?.UpdateProgressBar(task.GetQuantity(), task.taskGoal);
        mainButton?.SetInteractability(task.CanAfford());
        // Completion outlasts the claim, whereas the button goes dead once the reward is taken.
        completedPanel.Active = task.IsComplete();
        notCompletedPanel.Active = !completedPanel.Active;
    }

    public override void OnPressPrimary()
    {
        base.OnPressPrimary();
        GetUIManager().UpdatePanels();
    }
}
