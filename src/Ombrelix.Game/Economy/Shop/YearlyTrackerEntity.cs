namespace Ombrelix.Game.Economy.Shop;

/// <summary>Counts each year's claims apart, so that a season's offer comes back with the season.</summary>
public sealed class YearlyTrackerEntity : TrackerEntity
{
    public override string GetSaveString() => base.GetSaveString() + GetSeasonalManager().GetCurrentYear();
}
