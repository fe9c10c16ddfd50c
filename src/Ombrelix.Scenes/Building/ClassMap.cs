namespace Ombrelix.Scenes.Building;

/// <summary>The constructors for the class names that a table's "class" column may hold.</summary>
public sealed class ClassMap<T> : Dictionary<string, Func<MainBuilder, TableRow, T>> where T : GameEntity
{
    /// <summary>A new entity of the row's class, or none after reporting that there is no such class.</summary>
    public T? Create(MainBuilder main, TableRow row)
    {
        var name = row.GetString("class");
        if (TryGetValue(name, out var create))
            return create(main, row);
        row.Report("class", $"\"{name}\" is no known kind of {typeof(T).Name}");
        return null;
    }
}
