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
        ScrollToExplained();
    }

    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) => base.BuildListOfEntities(GetListForInfoScreen());

    public List<GameEntity> GetListForInfoScreen() =>
        activePhyiscalEntity is { } entity ? [spacer, .. GetDungeonManager().GetFullDependancyChain(entity), spacer] : [];

    // A long chain is opened where the explained entity stands, so that its pointers are in sight.
    void ScrollToExplained()
    {
        var list = listObjectsBuilder.listObjects;
        if (list.scrollRect is not { CanScroll: true } scroll || activePhyiscalEntity is not { } entity)
            return;
        var panel = list.GetAllPanels().FirstOrDefault(panel => panel.GetGameEntity()?.entityID == entity.entityID);
        if (panel is not null && Matrix3x2.Invert(scroll.ToWorld, out var fromWorld))
            scroll.Offset -= Vector2.Transform(panel.WorldPosition, fromWorld).Y;
    }

    public void ShowTopPanel(bool state)
    {
        topPanel.Active = state;
        listObjectsBuilder.listObjects.scrollRect?.CanScroll = state;
    }
}
