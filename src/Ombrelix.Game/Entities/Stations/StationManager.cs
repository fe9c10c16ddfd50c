namespace Ombrelix.Game.Entities.Stations;

/// <summary>Holds the template of every station, and the build menu's list of them.</summary>
public sealed class StationManager : Manager
{
    public readonly List<StationEntity> stations = [];
    public readonly List<StationEntity> eventStations = [];
    public readonly List<StationEntity> seasonalStations = [];
    public readonly List<StationEntity> stationsToBuild = [];

    List<StationEntity> cachedStations = [];

    public override void InitializeManager() => cachedStations = GetAllStations();

    public override void OneTimeInitialize() =>
        FindStationByID(EntityID.StationGrave1)?.AddNewEntityToBoard(GetDungeonManager().activeDungeonTiles[1], false);

    public List<StationEntity> GetAllStations() => [.. stations, .. eventStations, .. seasonalStations];

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => GetAllStations();

    public StationEntity? FindStationByID(EntityID stationID) => cachedStations.Find(each => each.entityID == stationID);

    /// <summary>What can be built, and the next station to look forward to.</summary>
    public override IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) =>
        [.. stationsToBuild.Take(stationsToBuild.TakeWhile(station => station.PassedEntityRequirement()).Count() + 1)];
}
