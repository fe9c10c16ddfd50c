/*
 * Shows the number of merges tracked and the present chance of a reward, both read from the active
 * season's merge tracker.
 */
namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>Introduces the season, and tells how well merging pays at the moment.</summary>
public sealed class UISeasonalOverviewPanel : UIPanel
{
    public Label mergeTrackingAmount = null!;
    public Label mergeTrackingPercent = null!;
    public ConfirmButton mergeInfoButton = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        // Without a season or a tracker, the button and both labels keep their earlier values.
        if (GetSeasonalManager().activeSeasonalEntity?.mergeTrackerEntity is not { } tracker)
            return;
        mergeInfoButton.gameEntity = tracker;
        mergeTrackingAmount.Text = ConvertToFullNumber(tracker.GetQuantity());
        mergeTrackingPercent.Text = tracker.GetCurrentPercentageChanceAsString();
    }
}
