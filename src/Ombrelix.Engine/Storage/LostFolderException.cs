namespace Ombrelix.Engine.Storage;

/// <summary>The data folder is no longer the game's to write: it was deleted, or another copy of the game now holds it.</summary>
public sealed class LostFolderException(string message) : IOException(message);
