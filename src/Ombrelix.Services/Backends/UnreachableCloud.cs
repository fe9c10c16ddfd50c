namespace Ombrelix.Services.Backends;

/// <summary>A cloud that this computer cannot reach at all, for a reason known before the game starts.</summary>
public sealed class UnreachableCloud(string reason) : ICloudStore
{
    public string Reason => reason;

    public string Where => "unreachable";

    public Task<CloudFile?> Get(string path) => Task.FromException<CloudFile?>(new IOException(reason));

    public Task<CloudStamp?> Stat(string path) => Task.FromException<CloudStamp?>(new IOException(reason));

    public Task Put(string path, byte[] content) => Task.FromException(new IOException(reason));

    public Task Move(string from, string to, string? ifTag = null) => Task.FromException(new IOException(reason));

    public Task Delete(string path) => Task.FromException(new IOException(reason));
}
