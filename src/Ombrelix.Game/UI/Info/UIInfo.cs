namespace Ombrelix.Game.UI.Info;

/// <summary>Explains a board entity by showing its whole merge chain.</summary>
public sealed class UIInfo : UIClassDisplayObjects, IUpdatable
{
    float listHeight;

    public PhysicalEntity? activePhyiscalEntity;
    public UIPanel uiPanel = null!;
    public GameEntity spacer = null!;
    public Node topPanel = null!;

    // The head of the screen describes the rank in question: the one the screen was opened on, or the one tapped since.
    // The end of the chain would be one the player may not have made, which the list itself keeps dark.
    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        if (activePhyiscalEntity is { } entity)
            uiPanel.BuildPanel(entity);
        ShowTopPanel(activePhyiscalEntity?.ShowTopInfoPanel() ?? false);
        ScrollToExplained();
    }

    /// <summary>Explains another rank of the chain, one that the player has made.</summary>
    public void ExplainRank(PhysicalEntity entity)
    {
        if (!entity.IsDiscovered() || entity.entityID == activePhyiscalEntity?.entityID)
            return;
        // The rows are only rebound, so that the list stays where the player has it.
        activePhyiscalEntity = entity;
        uiPanel.BuildPanel(entity);
        listObjectsBuilder.UpdatePanels();
    }

    // The list grows shorter while the tutorial's speakers stand at the foot of the page, and the rank that they talk
    // about would be left below them.
    public void Update()
    {
        if (listObjectsBuilder.listObjects.scrollRect is not { } scroll || scroll.Height == listHeight)
            return;
        listHeight = scroll.Height;
        ScrollToExplained();
    }

    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) => base.BuildListOfEntities(GetListForInfoScreen());

    public List<GameEntity> GetListForInfoScreen() =>
        activePhyiscalEntity is { } entity ? [spacer, .. ChainUpTo(entity), spacer] : [];

    // The chain stops short of a rank that is not yet open, which may be the very one explained, as a Feats tier's
    // reward is: it is then shown at the end of the ranks that merge into it, so that the page says how they relate.
    List<PhysicalEntity> ChainUpTo(PhysicalEntity entity)
    {
        var chain = GetDungeonManager().GetFullDependancyChain(entity);
        while (!chain.Exists(rank => rank.entityID == entity.entityID) && chain[^1].mergeResult is { } next && !chain.Contains(next))
            chain.Add(next);
        return chain.Exists(rank => rank.entityID == entity.entityID) ? chain : GetDungeonManager().GetFullDependancyChain(entity);
    }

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
