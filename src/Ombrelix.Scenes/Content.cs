using Ombrelix.Engine.Storage;

namespace Ombrelix.Scenes;

/// <summary>The content folder as it was built into the game.</summary>
public static class Content
{
    public static ContentSource Shipped { get; } = ContentSource.EmbeddedIn(typeof(Content).Assembly);
}
