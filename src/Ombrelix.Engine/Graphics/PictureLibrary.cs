namespace Ombrelix.Engine.Graphics;

/// <summary>The pictures below <c>art/</c>, by file name, each read when it is first asked for.</summary>
public sealed class PictureLibrary(ContentSource content)
{
    readonly Dictionary<string, Lazy<Picture>> pictures = content.List("art").ToDictionary(
        NameOf, path => new Lazy<Picture>(() => new(NameOf(path), content.Read(path))));

    public Picture this[string name] => Find(name) ?? throw new KeyNotFoundException($"There is no picture named {name}.");

    public Picture? Find(string name) => pictures.GetValueOrDefault(name)?.Value;

    static string NameOf(string path) => Path.GetFileNameWithoutExtension(path);
}
