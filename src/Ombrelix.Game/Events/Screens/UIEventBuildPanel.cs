namespace Ombrelix.Game.Events.Screens;

/// <summary>Something to build in an event, or the unlock that has to be bought first.</summary>
public sealed class UIEventBuildPanel : UIPanel
{
    public UIPanel buildPanel = null!;
    public UIPanel requirementPanel = null!;

    public override void UpdatePanel()
    {
        buildPanel.Active = activeGameEntity!.PassedEntityRequirement();
        requirementPanel.Active = !buildPanel.Active;
        if (buildPanel.Active)
            buildPanel.BuildPanel(activeGameEntity);
        else
            requirementPanel.BuildPanel(activeGameEntity.entityRequirement!.requirementEntity);
    }
}
