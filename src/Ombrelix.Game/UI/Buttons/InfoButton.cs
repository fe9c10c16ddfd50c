namespace Ombrelix.Game.UI.Buttons;

/// <summary>Opens the info screen on a panel's entity, or on a fixed one.</summary>
public sealed class InfoButton : GameButton
{
    public UIPanel? uiPanel;
    public EntityID storedID;

    protected override void OnPressSpecific()
    {
        if ((uiPanel?.GetPhysicalEntityForInfoPanel() ?? GetDungeonManager().FindPhysicalEntity(storedID)) is { } entity)
            GetUIManager().OpenInfoPanel(entity);
    }
}
