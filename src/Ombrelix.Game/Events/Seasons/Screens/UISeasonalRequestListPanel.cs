/*
 * Fills each row with the request whose index is the number of requests done plus the row's place:
 * with 3 done, the first row builds request 3 and the second request 4.
 */
namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>The current request, and the next few.</summary>
public sealed class UISeasonalRequestListPanel : UIPanel
{
    public UISeasonalRequestListComponent[] uISeasonalRequestListComponents = [];

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var requests = (SeasonalRequestEntity)activeGameEntity!;
        foreach (var (place, row) in uISeasonalRequestListComponents.Index())
            row.Build(requests, requests.GetQuantity() + place);
    }
}
