namespace Ombrelix.Game.Progression.Skins;

/// <summary>Chooses the panels of the skins screen by the kind of entity.</summary>
public sealed class UIListSkinsObjectsBuilder : UIListObjectsBuilder
{
    /// <summary>For a note, the Necromancer, and a skin of the Necromancer, of the Devourer and of the tip stone.</summary>
    public Func<UIPanel>[] skinPanels = [];

    public override void SubstituteInOverrides(IReadOnlyList<GameEntity> entities, List<Func<UIPanel>> panels, bool animate) =>
        listObjects.SetGameEntities(entities, [.. entities.Select((entity, i) => PanelFor(entity) ?? panels[i])], animate);

    Func<UIPanel>? PanelFor(GameEntity entity) => entity switch
    {
        { entityID: EntityID.None } => skinPanels[0],
        { entityID: EntityID.CharacterNecromancer } => skinPanels[1],
        NecromancerSkinEntity => skinPanels[2],
        DevourerSkinEntity => skinPanels[3],
        TipStoneSkinEntity => skinPanels[4],
        _ => null,
    };
}
