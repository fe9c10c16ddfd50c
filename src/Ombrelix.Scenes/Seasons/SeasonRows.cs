/*
 * Turns the entities of the seasonal shop into panels, mostly those of SeasonPanels.
 * BuildListObjects passes on one function for each entity, in the same order, and Row chooses the
 * panel when that function is called.
 */
namespace Ombrelix.Scenes.Seasons;

/// <summary>Picks the panel for each entry of the seasonal shop. Skins and the offer bring their own.</summary>
sealed class SeasonRows(UIBuilder ui) : UIListObjectsBuilder
{
    const ConfirmPanelType InSeason = ConfirmPanelType.Seasonal;

    public override void BuildListObjects(IReadOnlyList<GameEntity> entities, bool animate) => SubstituteInOverrides(
        entities,
        [.. entities.Select<GameEntity, Func<UIPanel>>(entity => () => UIBuilder.InLook(InSeason, Row(entity)))],
        animate);

    /// <summary>
    /// The first matching case wins. The test of entityDesc stands after the types, so a station or
    /// relic is never drawn as a heading, whatever its description; what matches nothing becomes a
    /// plain row without a level.
    /// </summary>
    UIPanel Row(GameEntity entity) => entity switch
    {
        SpacerEntity => new UIPanel().Sized(FullWidth, 0),
        SeasonalOverviewEntity => SeasonPanels.Overview(ui),
        SeasonalRequestEntity => SeasonPanels.RequestList(ui),
        StationEntity => SeasonPanels.StationTile(ui),
        GrantRelicEntity => RelicPanels.GrantTile(InSeason, ui.CardBox(InSeason)),
        GrantInventoryItem => RewardPanels.InventoryItemTile(InSeason, ui.CardBox(InSeason)),
        GrantCurrencyBundle => SeasonPanels.Converter(ui),
        { entityDesc: "" } => SeasonPanels.Heading(ui),
        _ => EntityRow(new UIPanel(), look: ui.CardBox(InSeason)).WithoutLevel(),
    };
}
