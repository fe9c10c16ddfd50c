namespace Ombrelix.Services.Backends;

/// <summary>A cloud in a folder. It may be on a slow share, so every call runs off the main thread.</summary>
public sealed class FolderCloud(string folder) : ICloudStore
{
    public Task<byte[]?> Get(string path) => Task.Run(() => Read(path, PathOf(path)));

    public Task Put(string path, byte[] content) => Task.Run(() => Write(PathOf(path), content));

    public Task Move(string from, string to) => Task.Run(() => File.Move(PathOf(from), PathOf(to), overwrite: true));

    public Task Delete(string path) => Task.Run(() => File.Delete(PathOf(path)));

    static byte[]? Read(string path, string file)
    {
        try
        {
            return new FileInfo(file) is { Exists: true, Length: > ICloudStore.LargestFile }
                ? throw new CloudFileTooLargeException(path)
                : File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    // Another game on the same folder must never find, and finalise, a file that is half written.
    static void Write(string file, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var temporary = $"{file}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, file, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    string PathOf(string path) => Path.Combine(folder, path);
}
