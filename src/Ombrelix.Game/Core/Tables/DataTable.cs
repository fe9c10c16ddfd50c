namespace Ombrelix.Game.Core.Tables;

/// <summary>
/// A parsed table of content. Lines end with a comma and CR LF, the first names the columns, and the first field of
/// each other is its key; a line with no key, or the same one, continues the row above. Faults are reported, never
/// thrown, so that one run finds them all.
/// </summary>
public sealed class DataTable
{
    readonly Action<TableFault> report;
    readonly Dictionary<string, int> columns = [];
    readonly OrderedDictionary<string, TableRow> rows = [];

    public DataTable(string name, string text, Action<TableFault> report)
    {
        Name = name;
        this.report = report;
        var lines = text.Split('\r');
        var header = RowSplitter.Split(lines[0], problem => Report("on line 1", "", problem));
        if (lines[0].Contains('\n'))
            Report("on line 1", "", "lines must end with CR LF");
        for (var i = 1; i < header.Count; i++)
        {
            if (!columns.TryAdd(header[i], i))
                Report("on line 1", header[i], "the column is named twice");
        }
        ReadRows(lines, header.Count);
    }

    public string Name { get; }

    /// <summary>Every row once, in the order of the table.</summary>
    public IReadOnlyList<TableRow> Rows => rows.Values;

    /// <summary>The row with this key. It is never null: see <see cref="TableRow.Exists"/>.</summary>
    public TableRow this[string key] => rows.GetValueOrDefault(key) ?? new(this, key);

    public TableRow this[EntityID entityID] => this[entityID.ToString()];

    public bool DoesColumnExist(string columnID) => columns.ContainsKey(columnID);

    internal bool TryGetColumn(string column, out int index) => columns.TryGetValue(column, out index);

    internal void Report(string row, string column, string problem) => report(new(Name, row, column, problem));

    void ReadRows(string[] lines, int width)
    {
        TableRow? row = null;
        for (var i = 1; i < lines.Length; i++)
        {
            var place = $"on line {i + 1}";
            var line = lines[i].Length > 0 ? lines[i][1..] : "";
            if (RowSplitter.Split(line, problem => Report(place, "", problem)) is not [var key, ..] fields)
                continue;
            if (key != "" && key != row?.Key)
            {
                row = new(this, key);
                if (!rows.TryAdd(key, row))
                    Report(key, "", $"the key is used again {place}, which is not read");
            }
            if (fields.Count != width)
                Report(row?.Key ?? place, "", $"line {i + 1} has {fields.Count} fields, but the header has {width}");
            row?.AddLine(fields);
        }
    }
}
