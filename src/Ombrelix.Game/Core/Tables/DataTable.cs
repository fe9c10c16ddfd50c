namespace Ombrelix.Game.Core.Tables;

/// <summary>
/// A parsed table of content. Lines end with a comma and CR LF, the first names the columns, and the first field of
/// each other is its key; a line with no key, or the same one, continues the row above. Faults are reported, never
/// thrown, so that one run finds them all. The table notes every column that is asked for, so that a column which no
/// reader knows, such as a misspelt one, is reported rather than silently ignored.
/// </summary>
public sealed class DataTable
{
    readonly Action<TableFault> report;
    readonly Dictionary<string, int> columns = [];
    readonly OrderedDictionary<string, TableRow> rows = [];
    readonly HashSet<string> asked = [];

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

    public bool DoesColumnExist(string columnID)
    {
        asked.Add(columnID);
        return columns.ContainsKey(columnID);
    }

    /// <summary>
    /// Reports each column of the header that no reader has asked for, and names the columns of a similar spelling that
    /// were asked for in vain. Called once everything has been read.
    /// </summary>
    public void ReportUnknownColumns()
    {
        var lacking = asked.Where(column => column != "" && !columns.ContainsKey(column)).Order(StringComparer.Ordinal).ToList();
        foreach (var column in columns.Keys.Where(column => !asked.Contains(column)))
        {
            var meant = lacking.Where(other => IsSimilar(column, other)).ToList();
            Report("on line 1", column, meant.Count == 0
                ? "no reader knows the column"
                : $"no reader knows the column; {string.Join(" or ", meant)} is read, but missing");
        }
    }

    internal bool TryGetColumn(string column, out int index)
    {
        asked.Add(column);
        return columns.TryGetValue(column, out index);
    }

    internal void Report(string row, string column, string problem) => report(new(Name, row, column, problem));

    // Within two slips of a key, or differing only in case.
    static bool IsSimilar(string typed, string meant)
    {
        if (string.Equals(typed, meant, StringComparison.OrdinalIgnoreCase))
            return true;
        var previous = Enumerable.Range(0, meant.Length + 1).ToArray();
        for (var i = 1; i <= typed.Length; i++)
        {
            var current = new int[meant.Length + 1];
            current[0] = i;
            for (var j = 1; j <= meant.Length; j++)
            {
                var change = previous[j - 1] + (typed[i - 1] == meant[j - 1] ? 0 : 1);
                current[j] = Math.Min(change, Math.Min(previous[j], current[j - 1]) + 1);
            }
            previous = current;
        }
        return previous[^1] <= 2;
    }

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
