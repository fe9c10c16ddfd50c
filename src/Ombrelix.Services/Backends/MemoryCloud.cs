/*
 * Keeps files in a dictionary by path and hands back tasks that are already finished, failures
 * included, so a caller that awaits one goes on without yielding.
 */
namespace Ombrelix.Services.Backends;

/// <summary>A cloud that lasts as long as the object does. It answers at once, so a game played on it is repeatable.</summary>
public sealed class MemoryCloud(TimeProvider? clock = null) : ICloudStore
{
    readonly Dictionary<string, CloudFile> files = [];
    readonly string where = $"memory:{Guid.NewGuid():N}";
    /// <summary>
    /// Counts the puts of the whole store, so each gets a new tag: the same bytes put twice are
    /// tagged 1, then 2.
    /// </summary>
    int writes;

    public string Where => where;

    public Task<CloudFile?> Get(string path) => Task.FromResult(files.GetValueOrDefault(path));

    public Task<CloudStamp?> Stat(string path) => Task.FromResult(files.GetValueOrDefault(path)?.Stamp);

    public Task Put(string path, byte[] content)
    {
        files[path] = new(content, new(content.Length, $"{++writes}", (clock ?? TimeProvider.System).GetUtcNow()));
        return Task.CompletedTask;
    }

    public Task Move(string from, string to, string? ifTag = null)
    {
        if (!files.TryGetValue(from, out var file))
            return Task.FromException(new FileNotFoundException($"There is no {from}."));
        // Both checks come before any change, so a refused move leaves both names as they were.
        if (files.ContainsKey(to) || (ifTag is not null && file.Stamp.Tag != ifTag))
            return Task.FromException(new CloudConflictException($"{to} is there already, or {from} has changed."));
        files.Remove(from);
        // The stamp travels with the file, so a copy moved aside still shows the tag that
        // StoreBackend compares.
        files[to] = file;
        return Task.CompletedTask;
    }

    public Task Delete(string path)
    {
        files.Remove(path);
        return Task.CompletedTask;
    }
}
