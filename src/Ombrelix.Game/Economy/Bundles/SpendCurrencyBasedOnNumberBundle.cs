namespace Ombrelix.Game.Economy.Bundles;

/// <summary>A cost that rises with the number of a limited station already standing.</summary>
public sealed class SpendCurrencyBasedOnNumberBundle : SpendCurrencyBundle
{
    public StationEntity stationEntity = null!;

    public override int GetLinkedLevel() => linkedEntity is null ? 0 : stationEntity.NumberOfStationsBuilt();
}
