namespace Ombrelix.Scenes;

/// <summary>The game's pictures, by the name of their file in content/art.</summary>
public static class Art
{
    /// <summary>A board tile is one world unit and 58 pixels of a picture.</summary>
    public const float UnitsPerPixel = 1 / 58f;

    public static PictureLibrary Library { get; } = new(Content.Shipped);

    public static Picture Get(string name) => Library[name];

    public static Picture? Find(string name) => Library.Find(name);
}
