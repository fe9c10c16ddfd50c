/*
 * Adds the time left and the request badge to the room's screen. The badge is built on Initialize
 * and on each full update, while the time is also refreshed every second.
 */
namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>The screen of the Seasonal room.</summary>
public sealed class UISeasonal : UIRoom
{
    public UISeasonalRequestPanel seasonalRequestPanel = null!;
    public SeasonalEventTimeRemainingDisplay seasonalEventTimeRemainingDisplay = null!;

    public override DungeonTile? GetActiveTile() => GetSeasonalManager().GetActiveTile();

    public override void Initialize()
    {
        base.Initialize();
        BuildBadge();
    }

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        seasonalEventTimeRemainingDisplay.UpdateTime();
        BuildBadge();
    }

    /// <summary>
    /// The badge is not rebuilt here, so a change of season reaches it through UpdatePanel.
    /// </summary>
    public override void UpdatePanelOnSecond()
    {
        base.UpdatePanelOnSecond();
        seasonalEventTimeRemainingDisplay.UpdateTime();
    }

    public void ShowRequest(bool newRequest) => seasonalRequestPanel.ShowRequest(newRequest);

    /// <summary>
    /// Without an active season the badge is built with null.
    /// </summary>
    void BuildBadge() => seasonalRequestPanel.BuildPanel(GetSeasonalManager().activeSeasonalEntity?.seasonalRequestEntity);
}
