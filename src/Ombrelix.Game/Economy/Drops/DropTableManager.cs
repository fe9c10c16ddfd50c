namespace Ombrelix.Game.Economy.Drops;

/// <summary>Holds the drop tables and loads their rows.</summary>
public sealed class DropTableManager : Manager
{
    public readonly List<DropTable> dropTables = [];

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => dropTables;
}
