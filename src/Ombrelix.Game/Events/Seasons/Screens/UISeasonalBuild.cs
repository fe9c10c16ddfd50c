/*
 * Lists what can be built this season, under the time left. Opening it moves the camera to the
 * room in build mode and starts the build tutorial.
 */
namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>The season's stations. The camera moves the board up, clear of the menu.</summary>
public sealed class UISeasonalBuild : UIClassDisplayObjects
{
    public SeasonalEventTimeRemainingDisplay seasonalEventTimeRemainingDisplay = null!;

    /// <summary>
    /// Ignores the list it is given and uses the season's slot for SeasonalShopMode.Build, which is
    /// 1; reordering that enum would pick another slot.
    /// </summary>
    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        base.BuildListOfEntities(GetSeasonalManager().GetEntityListBySlotID((int)SeasonalShopMode.Build));

    public override void OpenPanel()
    {
        base.OpenPanel();
        GetUIManager().lastUI = null;
        GetSeasonalManager().MoveCameraToRoom(buildMode: true);
        GetSeasonalManager().PlayTutorialEntity(SeasonalTutorialType.BuildUI);
    }

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        seasonalEventTimeRemainingDisplay.UpdateTime();
    }

    /// <summary>
    /// Refreshes the time alone and leaves the list as it is.
    /// </summary>
    public override void UpdatePanelOnSecond() => seasonalEventTimeRemainingDisplay.UpdateTime();
}
