namespace Ombrelix.Services.Backends;

/// <summary>A cloud that lasts as long as the object does. It answers at once, so a game played on it is repeatable.</summary>
public sealed class MemoryCloud : ICloudStore
{
    readonly Dictionary<string, byte[]> files = [];

    public Task<byte[]?> Get(string path) => Task.FromResult(files.GetValueOrDefault(path));

    public Task Put(string path, byte[] content)
    {
        files[path] = content;
        return Task.CompletedTask;
    }

    public Task Move(string from, string to) =>
        files.Remove(from, out var content) ? Put(to, content) : Task.FromException(new IOException($"There is no {from}."));

    public Task Delete(string path)
    {
        files.Remove(path);
        return Task.CompletedTask;
    }
}
