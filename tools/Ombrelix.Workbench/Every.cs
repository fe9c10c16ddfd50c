namespace Ombrelix.Workbench;

/// <summary>Finds verbs, checks and shots by their interface, so that adding one is adding a file.</summary>
public static class Every
{
    public static IEnumerable<T> Implementation<T>() =>
        typeof(Every).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
