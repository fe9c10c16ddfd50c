/*
 * Pairs entities with panel factories by index and hands both to the UIListObjects, which creates
 * and binds the panels.
 */
namespace Ombrelix.Game.UI.Lists;

/// <summary>Chooses the panel that shows each entity of a list.</summary>
public class UIListObjectsBuilder : GameClass
{
    public UIListObjects listObjects = null!;
    public Func<UIPanel> defaultPanel = null!;
    public bool allowPanelOverride = true;

    public virtual void BuildListObjects(IReadOnlyList<GameEntity> entities, bool animate) =>
        SubstituteInOverrides(entities, [.. entities.Select(_ => defaultPanel)], animate);

    public virtual void SubstituteInOverrides(IReadOnlyList<GameEntity> entities, List<Func<UIPanel>> panels, bool animate)
    {
        // With overrides off the loop body never runs; an entity without an override keeps the
        // default.
        for (var i = 0; allowPanelOverride && i < entities.Count; i++)
            panels[i] = entities[i].GetPanelOverride() ?? panels[i];
        listObjects.SetGameEntities(entities, panels, animate);
    }

    public void ShowAllPanels() => listObjects.ShowAllPanels();

    /// <summary>
    /// Rebinds the panels of the last build to the same entities, so a changed list needs
    /// BuildListObjects.
    /// </summary>
    public void UpdatePanels() => listObjects.RefreshPanels();
}
