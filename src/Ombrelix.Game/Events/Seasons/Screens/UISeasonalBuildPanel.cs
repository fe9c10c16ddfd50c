/*
 * Shows one station in one of three states: open to buy, built up to its limit, or still locked
 * behind a requirement. UpdatePanel writes the limit in each case, then lets the requirement
 * decide between ShowPrice and ShowRequirement.
 */
namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>A seasonal station in a build list: its price and limit, or how far off it still is.</summary>
public sealed class UISeasonalBuildPanel : UIPanel
{
    public Node passedEntityRequirement = null!;
    public Node failedEntityRequirement = null!;
    public Node maxedBuilt = null!;
    public Label limitText = null!;
    public Image mainIcon2 = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var station = (StationEntity)activeGameEntity!;
        // One station built of three allowed reads "Limit - 1/3".
        limitText.Text =
            $"Limit - {ConvertToFullNumber(station.NumberOfStationsBuilt())}/{ConvertToFullNumber(station.GetBuildLimit())}";
        var passed = station.PassedEntityRequirement();
        passedEntityRequirement.Active = passed;
        failedEntityRequirement.Active = !passed;
        if (passed)
            ShowPrice(station.AtBuildLimit());
        else
            ShowRequirement(station);
    }

    /// <summary>
    /// At the limit the cost gives way to the maxed sign and the button is locked, so no further
    /// one can be bought from here.
    /// </summary>
    void ShowPrice(bool atLimit)
    {
        mainButton?.SetInteractability(!atLimit);
        costDisplay?.Active = !atLimit;
        maxedBuilt.Active = atLimit;
    }

    void ShowRequirement(StationEntity station)
    {
        mainIcon2.Sprite = station.GetEntityIcon();
        // Shows progress as owned over needed: a quantity of 3 and a requirementText of 5 read
        // 3/5. Without a required entity the text is not touched.
        if (station.entityRequirement is { requirementEntity: { } required } requirement)
            secondaryText?.Text = $"{required.GetQuantity()}/{requirement.requirementText}";
    }
}
