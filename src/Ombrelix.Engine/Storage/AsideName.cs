namespace Ombrelix.Engine.Storage;

/// <summary>Names for damaged files: <c>save.json</c> becomes <c>save.damaged-1.json</c>, then 2, and so on.</summary>
public static class AsideName
{
    public static string For(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(number => Numbered(name, number)).First(candidate => !isTaken(candidate));

    public static string Numbered(string name, int number) =>
        Path.ChangeExtension(name, $"damaged-{number}{Path.GetExtension(name)}");
}
