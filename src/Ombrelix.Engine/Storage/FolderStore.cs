using System.Text;

namespace Ombrelix.Engine.Storage;

/// <summary>Files in an existing folder on disk.</summary>
public sealed class FolderStore(string folder) : IFileStore
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string? Read(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name), StrictUtf8);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is UnauthorizedAccessException or DecoderFallbackException)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Write(string name, string text)
    {
        var temporary = PathOf(name + ".tmp");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                // Without this a power cut could leave the new name on bytes that never reached the disk.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, PathOf(name), overwrite: true);
        }
        catch (Exception error) when (error is UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            // The second is how the runtime reports a limit on the size of files.
            throw new IOException(error.Message, error);
        }
    }

    public string KeepAside(string name)
    {
        var aside = AsideName.For(name, candidate => Path.Exists(PathOf(candidate)));
        try
        {
            File.Move(PathOf(name), PathOf(aside), overwrite: false);
            return aside;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public string KeepCopy(string name, byte[] content)
    {
        try
        {
            for (var number = 1; ; number++)
            {
                var aside = AsideName.Numbered(name, number);
                if (!Path.Exists(PathOf(aside)))
                {
                    WriteNew(aside, content);
                    return aside;
                }
                if (new FileInfo(PathOf(aside)).Length == content.Length && File.ReadAllBytes(PathOf(aside)).SequenceEqual(content))
                    return aside;
            }
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    // Never over a file that is there: that one may be a copy kept a moment ago by another copy of the game.
    void WriteNew(string name, byte[] content)
    {
        var temporary = PathOf(name + ".tmp");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, PathOf(name), overwrite: false);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    string PathOf(string name) => Path.Combine(folder, name);
}
