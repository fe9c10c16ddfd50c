using System.Reflection;

namespace Ombrelix.Engine.Storage;

/// <summary>Read-only authored text files, by paths such as <c>tables/currencies.csv</c>.</summary>
public sealed class ContentSource
{
    readonly Dictionary<string, Func<string>> files;

    ContentSource(Dictionary<string, Func<string>> files) => this.files = files;

    public static ContentSource EmbeddedIn(Assembly assembly) =>
        new(assembly.GetManifestResourceNames().ToDictionary(
            name => name.Replace('\\', '/'),
            Func<string> (name) => () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            }));

    /// <summary>Every path below the folder, in alphabetical order.</summary>
    public IEnumerable<string> List(string folder) =>
        files.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public string Read(string path) =>
        files.TryGetValue(path, out var read) ? read() : throw new FileNotFoundException($"There is no content/{path}.");

    /// <summary>The same content with one file added or replaced.</summary>
    public ContentSource With(string path, string text) => new(new(files) { [path] = () => text });

    public ContentSource Without(string path) => new(files.Where(file => file.Key != path).ToDictionary());
}
