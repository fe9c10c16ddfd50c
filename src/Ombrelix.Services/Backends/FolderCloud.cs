namespace Ombrelix.Services.Backends;

/// <summary>
/// A cloud in a folder. It may be on a slow share, so every call runs off the main thread; and on a share whose server
/// has gone, a call may never come back, so the caller is answered within a deadline all the same.
/// </summary>
/// <param name="timeout">How long one call may take before it is answered as failed.</param>
public sealed class FolderCloud(string folder, TimeSpan? timeout = null) : ICloudStore
{
    readonly TimeSpan deadline = timeout ?? TimeSpan.FromSeconds(20);

    public string Where => Path.GetFullPath(folder);

    public Task<CloudFile?> Get(string path) => WithDeadline(() => Read(path, PathOf(path)));

    public Task<CloudStamp?> Stat(string path) => WithDeadline(() =>
    {
        var file = new FileInfo(PathOf(path));
        return file.Exists ? StampOf(file.Length, file.LastWriteTimeUtc) : null;
    });

    public Task Put(string path, byte[] content) => WithDeadline(() => Write(PathOf(path), content));

    public Task Move(string from, string to, string? ifTag = null) => WithDeadline(() =>
    {
        var (source, target) = (PathOf(from), PathOf(to));
        var found = new FileInfo(source);
        if (!found.Exists)
            throw new FileNotFoundException($"There is no {from}.");
        if (ifTag is not null && StampOf(found.Length, found.LastWriteTimeUtc).Tag != ifTag)
            throw new CloudConflictException($"{from} has changed since it was read.");
        try
        {
            // Never over another file: on one disk this is a link and an unlink, so the name is taken by one of two.
            File.Move(source, target, overwrite: false);
        }
        catch (IOException error) when (error is not FileNotFoundException && File.Exists(target))
        {
            throw new CloudConflictException($"{to} is there already.");
        }
    });

    public Task Delete(string path) => WithDeadline(() => File.Delete(PathOf(path)));

    // The thread of a call that hangs stays with it; the game goes on without the answer, as it does without a server's.
    Task WithDeadline(Action call) => WithDeadline(() =>
    {
        call();
        return true;
    });

    async Task<T> WithDeadline<T>(Func<T> call)
    {
        try
        {
            return await Task.Run(call).WaitAsync(deadline).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"The cloud folder did not answer within {deadline.TotalSeconds:0.#} seconds.");
        }
    }

    // The tag is the time and the length, as a web server's is: a file is only ever written whole, under a new name.
    static CloudStamp StampOf(long length, DateTime written) =>
        new(length, $"{written.Ticks:x}-{length:x}", new DateTimeOffset(written, TimeSpan.Zero));

    // One open file gives the content, its length and its time together, even while another computer renames a new
    // copy over the name.
    static CloudFile? Read(string path, string file)
    {
        try
        {
            using var handle = File.OpenHandle(file);
            var length = RandomAccess.GetLength(handle);
            var stamp = StampOf(length, File.GetLastWriteTimeUtc(handle));
            if (length > ICloudStore.LargestFile)
                throw new CloudFileTooLargeException(path, stamp);
            var content = new byte[length];
            var read = 0;
            for (int count; read < content.Length && (count = RandomAccess.Read(handle, content.AsSpan(read), read)) > 0;)
                read += count;
            return read == length ? new(content, stamp) : throw new IOException($"{path} came {read} bytes long of {length}.");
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
