namespace Ombrelix.Game.UI.Info;

/// <summary>Gives each member of a merge chain the small panel that its kind asks for.</summary>
public sealed class UIListInfoObjectsBuilder : UIListObjectsBuilder
{
    /// <summary>A kind that has none here keeps the default panel.</summary>
    public readonly Dictionary<SmallInfoPanel, Func<UIPanel>> infoPanels = [];

    public override void SubstituteInOverrides(IReadOnlyList<GameEntity> entities, List<Func<UIPanel>> panels, bool animate)
    {
        for (var i = 0; i < entities.Count; i++)
            panels[i] = infoPanels.GetValueOrDefault(entities[i].SmallInfoPanelToShow(), panels[i]);
        listObjects.SetGameEntities(entities, panels, animate);
    }
}
