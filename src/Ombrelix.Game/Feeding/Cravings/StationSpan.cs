namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>The levels of one chain of stations, one after another, that spawn a thing.</summary>
/// <param name="Chain">Every level of the station, from the first that is built.</param>
/// <param name="Stations">Those of the levels that spawn it, the lowest first.</param>
public sealed record StationSpan(PhysicalEntity Member, IReadOnlyList<StationEntity> Chain, IReadOnlyList<StationEntity> Stations)
{
    /// <summary>The stations, as the end of "can be spawned from".</summary>
    public string Describe()
    {
        var family = Chain[0].GetEntityName();
        var (lowest, highest) = (Stations[0], Stations[^1]);
        var toTheTop = highest == Chain[^1];
        if (Chain.Count == 1)
            return $"a {family}";
        if (lowest == Chain[0] && toTheTop)
            return $"a {family} of any level";
        if (lowest == highest)
            return $"a Lvl {lowest.level} {family}";
        return toTheTop ? $"a Lvl {lowest.level} or higher {family}" : $"a Lvl {lowest.level} to {highest.level} {family}";
    }
}
