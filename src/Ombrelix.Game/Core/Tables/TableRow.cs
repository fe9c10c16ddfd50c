using System.Globalization;

namespace Ombrelix.Game.Core.Tables;

/// <summary>
/// The lines of a table that share a key, giving each column a list of values. Lists leave out empty fields, except
/// lists of text. A single value is the first of its list: without one, the fallback is used, and without a fallback
/// a fault is reported.
/// </summary>
public sealed class TableRow(DataTable table, string key)
{
    readonly List<List<string>> lines = [];

    public DataTable Table => table;

    public string Key => key;

    public bool Exists => lines.Count > 0;

    /// <summary>The entity that the key names.</summary>
    public EntityID ID => GetKey<EntityID>();

    /// <summary>
    /// The key belongs to no column, so a name the enum lacks is reported with an empty one, and
    /// the enum's default is returned.
    /// </summary>
    public T GetKey<T>() where T : struct, Enum => Parse<T>("", key, ParseName<T>) ?? default;

    /// <summary>Whether the column exists and has anything in it for this row.</summary>
    public bool Has(string column) => Fields(column).Any(text => text != "");

    public void Report(string column, string problem) => table.Report(key, column, problem);

    /// <summary>
    /// Keeps empty fields, so entry n belongs to line n and arrays of text from several columns
    /// line up.
    /// </summary>
    public string[] GetStringArray(string column) => [.. Fields(column)];

    /// <summary>
    /// The fallback needs every line to be empty here. With the fields "" and "b" the answer is "",
    /// the first line's own text, whatever the fallback.
    /// </summary>
    public string GetString(string column, string? fallback = null) =>
        fallback is not null && !Has(column) ? fallback : Fields(column).FirstOrDefault() ?? Missing(column, "");

    public bool[] GetBoolArray(string column) => [.. Flags(column).Where(text => text != "").Select(text => text != "FALSE")];

    /// <summary>
    /// Looks at the first line only. An empty field or an unknown column gives false, without going
    /// through Missing.
    /// </summary>
    public bool GetBool(string column) => Flags(column).FirstOrDefault() == "TRUE";

    public int[] GetIntArray(string column) => Values<int>(column, ParseInt);

    /// <summary>
    /// If the only text is "x", ParseInt fails and is reported, the array is empty, and the result
    /// is the fallback or else 0, with no second fault.
    /// </summary>
    public int GetInt(string column, int? fallback = null) => First(column, GetIntArray(column), fallback);

    public double[] GetDoubleArray(string column) => Values<double>(column, ParseDouble);

    public double GetDouble(string column, double? fallback = null) => First(column, GetDoubleArray(column), fallback);

    public float[] GetFloatArray(string column) => Array.ConvertAll(GetDoubleArray(column), value => (float)value);

    public float GetFloat(string column, float? fallback = null) => (float)GetDouble(column, fallback);

    public T[] GetEnumArray<T>(string column) where T : struct, Enum => Values<T>(column, ParseName<T>);

    public T GetEnum<T>(string column, T? fallback = null) where T : struct, Enum =>
        First(column, GetEnumArray<T>(column), fallback);

    public EntityID[] GetEntityIDArray(string column) => GetEnumArray<EntityID>(column);

    public EntityID GetEntityID(string column, EntityID? fallback = null) => GetEnum(column, fallback);

    public EntityFamily[] GetEntityFamilyArray(string column) => GetEnumArray<EntityFamily>(column);

    public EntityFamily GetEntityFamily(string column, EntityFamily? fallback = null) => GetEnum(column, fallback);

    public EntityType GetEntityType(string column, EntityType? fallback = null) => GetEnum(column, fallback);

    public BonusID GetBonusID(string column, BonusID? fallback = null) => GetEnum(column, fallback);

    internal void AddLine(List<string> fields) => lines.Add(fields);

    /// <summary>
    /// A sign and surrounding spaces are accepted; "1.5" and "1,000" are not. The invariant culture
    /// keeps the result the same on every machine.
    /// </summary>
    static int? ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// Takes a decimal point and an exponent, but no thousands separators. The finite test turns
    /// away the texts NaN and Infinity, and numbers too large for a double.
    /// </summary>
    static double? ParseDouble(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : null;

    // Parsing alone would also take numbers and lists of names.
    static T? ParseName<T>(string text) where T : struct, Enum => Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : null;

    /// <summary>
    /// A line shorter than the column's index counts as empty there. An unknown column gives no
    /// fields at all, which is how GetString tells it from a column that is merely blank.
    /// </summary>
    IEnumerable<string> Fields(string column) =>
        table.TryGetColumn(column, out var index) ? lines.Select(line => index < line.Count ? line[index] : "") : [];

    string[] Flags(string column)
    {
        var flags = GetStringArray(column);
        foreach (var text in flags.Where(text => text is not ("" or "TRUE" or "FALSE")))
            Report(column, $"\"{text}\" is neither TRUE nor FALSE");
        return flags;
    }

    /// <summary>
    /// OfType drops the nulls of failed parses and unwraps the rest, so "3", "x", "5" becomes 3 and
    /// 5 with one fault for "x".
    /// </summary>
    T[] Values<T>(string column, Func<string, T?> parse) where T : struct =>
        [.. Fields(column).Where(text => text != "").Select(text => Parse(column, text, parse)).OfType<T>()];

    T? Parse<T>(string column, string text, Func<string, T?> parse) where T : struct
    {
        var value = parse(text);
        if (value is null)
            Report(column, $"\"{text}\" is no {typeof(T).Name}");
        return value;
    }

    // A field that did not parse has been reported already.
    T First<T>(string column, T[] values, T? fallback) where T : struct =>
        values is [var first, ..] ? first : fallback ?? (Has(column) ? default : Missing(column, default(T)));

    T Missing<T>(string column, T standIn)
    {
        // The row is checked first, since without any lines every column would seem to lack its
        // value.
        if (!Exists)
            Report("", "there is no such row");
        else
            Report(column, table.DoesColumnExist(column) ? "a value is needed" : "there is no such column");
        return standIn;
    }
}
