namespace Ombrelix.Engine.Storage;

/// <summary>Names for damaged files: <c>save.json</c> becomes <c>save.damaged-1.json</c>, then 2, and so on.</summary>
static class AsideName
{
    public static string For(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(name, $"damaged-{number}{Path.GetExtension(name)}"))
            .First(candidate => !isTaken(candidate));
}
