namespace Ombrelix.Game.UI.Info;

/// <summary>Explains a board entity by showing its whole merge chain.</summary>
public sealed class UIInfo : UIClassDisplayObjects
{
    public PhysicalEntity? activePhyiscalEntity;
    public UIPanel uiPanel = null!;

    /// <summary>Describes the entity itself, where the top panel describes the end of its chain.</summary>
    public UIPanel explainedPanel = null!;
    public GameEntity spacer = null!;
    public Node topPanel = null!;

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        if (activePhyiscalEntity is { } entity)
        {
            var last = GetDungeonManager().FindLastEntityInDependancyChain(entity, dontAllowRequirement: true);
            uiPanel.BuildPanel(last);
            explainedPanel.BuildPanel(entity);
            explainedPanel.Active = entity.entityID != last.entityID || entity is RelicEntity;

            // Every relic of a chain is described by the same rule, which the top panel has told already.
            if (entity is RelicEntity)
                explainedPanel.mainDesc?.Text = entity.entityDesc;
        }
        ShowTopPanel(activePhyiscalEntity?.ShowTopInfoPanel() ?? false);
    }

    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) => base.BuildListOfEntities(GetListForInfoScreen());

    public List<GameEntity> GetListForInfoScreen() =>
        activePhyiscalEntity is { } entity ? [spacer, .. GetDungeonManager().GetFullDependancyChain(entity), spacer] : [];

    public void ShowTopPanel(bool state)
    {
        topPanel.Active = state;
        listObjectsBuilder.listObjects.scrollRect?.CanScroll = state;
    }
}
