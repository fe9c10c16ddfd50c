namespace Ombrelix.Game.Progression.Feats;

/// <summary>Says how a Feat is done.</summary>
public sealed class UIConfirmTaskHintPanel : UIConfirmPanel
{
    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (activeGameEntity is TaskEntity task)
            mainDesc?.Text = task.taskHint;
    }
}
