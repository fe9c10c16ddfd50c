namespace Ombrelix.Game.Core.Tables;

/// <summary>Parses each table of the content once, has the managers load theirs, and gathers every fault found.</summary>
public sealed class ImportManager(ContentSource content) : GameClass
{
    /// <summary>The managers that <see cref="LoadAllData"/> loads, in order.</summary>
    public readonly List<Manager> managers = [];

    readonly Dictionary<string, DataTable> tables = [];
    readonly HashSet<TableFault> faults = [];

    /// <summary>The faults met so far. Each was also logged as an error, once.</summary>
    public IReadOnlyCollection<TableFault> Faults => faults;

    /// <summary>The table in <c>tables/NAME.csv</c>.</summary>
    public DataTable GetTable(string name)
    {
        if (!tables.TryGetValue(name, out var table))
            tables[name] = table = new($"{name}.csv", content.Read($"tables/{name}.csv"), Report);
        return table;
    }

    public void LoadAllData()
    {
        foreach (var manager in managers)
        {
            if (manager.textAsset is { } table)
                manager.LoadData(table);
        }
    }

    /// <summary>Reports the columns of every table read so far that no reader knows.</summary>
    public void ReportUnknownColumns()
    {
        foreach (var table in tables.Values)
            table.ReportUnknownColumns();
    }

    void Report(TableFault fault)
    {
        if (faults.Add(fault))
            Log.Error(fault.ToString());
    }
}
