using System.Text;
using System.Text.Unicode;

namespace Ombrelix.Engine.Storage;

/// <summary>
/// Files in an existing folder on disk. With a <paramref name="isHeld"/> check, nothing is written once it answers false:
/// the folder has gone, or is no longer this game's to write.
/// </summary>
public sealed class FolderStore(string folder, Func<bool>? isHeld = null) : IFileStore
{
    /// <summary>Far above any file of the game. Reading a larger one whole could take all the memory there is.</summary>
    public const int LargestFile = 32 << 20;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    bool isLost;

    public string Locate(string name) => PathOf(name);

    public string? Read(string name)
    {
        try
        {
            using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            if ((file.CanSeek && file.Length > LargestFile) || ReadAtMost(file, LargestFile + 1) is not { Length: <= LargestFile } bytes)
                throw new IOException($"{name} is larger than {LargestFile >> 20} MB, far more than the game ever writes.");
            using var reader = new StreamReader(new MemoryStream(bytes), StrictUtf8, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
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

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Write(string name, ReadOnlySpan<byte> utf8)
    {
        ThrowIfLost();

        // What could not be read back would be taken for a damaged file at the next start.
        if (utf8.Length > LargestFile)
            throw new IOException($"{name} would be larger than {LargestFile >> 20} MB, which the game does not read.");
        if (!Utf8.IsValid(utf8))
            throw new IOException($"{name} would not be UTF-8 text, which the game does not read.");
        WriteWhole(name, utf8, overwrite: true);
    }

    public string KeepAside(string name)
    {
        ThrowIfLost();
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

    public bool KeepCopy(string name, byte[] content)
    {
        ThrowIfLost();
        var path = PathOf(name);
        try
        {
            if (Path.Exists(path))
                return new FileInfo(path).Length == content.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(content);

            // Never over a file that is there: that one may be a copy kept a moment ago by another copy of the game.
            WriteWhole(name, content, overwrite: false);
            return true;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    // Written aside and then renamed, so that whatever goes wrong the whole old file or the whole new one remains.
    void WriteWhole(string name, ReadOnlySpan<byte> bytes, bool overwrite)
    {
        var temporary = PathOf(name + ".tmp");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                // Without this a power cut could leave the new name on bytes that never reached the disk.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, PathOf(name), overwrite);
        }
        catch (Exception error) when (error is UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            // The second is how the runtime reports a limit on the size of files.
            throw new IOException(error.Message, error);
        }
        catch (IOException) when (!overwrite && File.Exists(temporary))
        {
            // The name was taken after all; the bytes are not left lying about under another.
            File.Delete(temporary);
            throw;
        }
    }

    // A file that is not what it claims to be, such as a device, may report any length or none.
    static byte[] ReadAtMost(Stream stream, int most)
    {
        var buffer = new byte[stream.CanSeek ? (int)Math.Min(stream.Length, most) : 4096];
        var filled = 0;
        while (true)
        {
            if (filled == buffer.Length)
            {
                // One more byte tells whether the end has come, without making room for it first.
                if (filled == most || stream.ReadByte() is not (>= 0 and var next))
                    return buffer;
                Array.Resize(ref buffer, (int)Math.Min(Math.Max(buffer.Length * 2L, 4096), most));
                buffer[filled++] = (byte)next;
            }
            var count = stream.Read(buffer, filled, buffer.Length - filled);
            if (count == 0)
                return buffer[..filled];
            filled += count;
        }
    }

    // Once lost, the folder stays lost: a copy of the game that has taken it over must keep it.
    void ThrowIfLost()
    {
        if (isLost || isHeld?.Invoke() == false)
        {
            isLost = true;
            throw new LostFolderException($"The data folder {folder} has gone, or another copy of the game has taken it over.");
        }
    }

    string PathOf(string name) => Path.Combine(folder, name);
}
