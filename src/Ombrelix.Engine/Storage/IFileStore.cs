using System.Text;

namespace Ombrelix.Engine.Storage;

/// <summary>The text files of the data folder, by name. Every failure is an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    /// <summary>
    /// The whole file, or null when there is none. A file that is not UTF-8, or too large to be one of the game's, is a
    /// failure.
    /// </summary>
    string? Read(string name);

    /// <summary>Replaces the file. Whatever goes wrong, the whole old file or the whole new one remains.</summary>
    void Write(string name, string text);

    /// <summary>Replaces the file with text that is UTF-8 already, as <see cref="Write(string, string)"/> does.</summary>
    void Write(string name, ReadOnlySpan<byte> utf8) => Write(name, Encoding.UTF8.GetString(utf8));

    /// <summary>Where the file is, in words that lead a player to it.</summary>
    string Locate(string name) => name;

    /// <summary>Moves a damaged file to a name that no file has yet, and answers that name.</summary>
    string KeepAside(string name);

    /// <summary>
    /// Keeps the bytes of a damaged file that lives elsewhere under the name given, never over another file. Answers
    /// whether the file of that name now holds those bytes: false when it holds others, so that the caller tries another
    /// name. The same bytes kept before are not kept twice.
    /// </summary>
    bool KeepCopy(string name, byte[] content);
}
