using System.Net;
using System.Text;

namespace Ombrelix.Services.Backends;

/// <summary>A cloud in a collection on a WebDAV server, with Basic authentication.</summary>
public sealed class WebDavCloud : ICloudStore
{
    static readonly HttpMethod MoveMethod = new("MOVE");
    static readonly HttpMethod MakeCollection = new("MKCOL");

    readonly Uri root;
    readonly HttpClient client;
    readonly TimeSpan deadline;

    /// <param name="timeout">How long one call may take, from the request to the last byte of what it reads.</param>
    /// <exception cref="ArgumentException">The address is unfit, or would give the credentials away.</exception>
    public WebDavCloud(Uri address, NetworkCredential? login, TimeSpan? timeout = null)
    {
        if (address.UserInfo.Length > 0)
            throw new ArgumentException("The cloud's address must not hold a user name or a password.");
        if (login is not null && address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
            throw new ArgumentException("The cloud's password is only sent over https, or to this computer.");

        root = new(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");
        deadline = timeout ?? TimeSpan.FromSeconds(20);

        // A redirect drops the credentials and may turn an upload into a read; a proxy would see a plain password. The
        // client's own timeout ends at the headers, so each call has a deadline of its own that takes in the body.
        client = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = ICloudStore.LargestFile,
        };
        client.DefaultRequestHeaders.CacheControl = new() { NoCache = true };
        if (login is not null)
        {
            var secret = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{login.UserName}:{login.Password}"));
            client.DefaultRequestHeaders.Authorization = new("Basic", secret);
        }
    }

    public string Where => root.AbsoluteUri;

    // Read by hand, so that a file too large is told from a transfer that failed, and then held against what the server
    // says it holds: a body may end early with no length to betray it, and a cache may hand on an older copy.
    public Task<CloudFile?> Get(string path) => WithDeadline<CloudFile?>(async cancel =>
    {
        using var response = await client.GetAsync(AddressOf(path), HttpCompletionOption.ResponseHeadersRead, cancel);
        if (response.StatusCode == HttpStatusCode.NotFound)
            return null;
        var told = StampOf(response.EnsureSuccessStatusCode());
        if (told.Length > ICloudStore.LargestFile)
            throw new CloudFileTooLargeException(path, told);
        using var body = await response.Content.ReadAsStreamAsync(cancel);
        using var bytes = new MemoryStream();
        var buffer = new byte[81920];
        for (int count; (count = await body.ReadAsync(buffer, cancel)) > 0;)
        {
            if (bytes.Length + count > ICloudStore.LargestFile)
                throw new CloudFileTooLargeException(path, told);
            bytes.Write(buffer, 0, count);
        }
        var held = await StatWithin(path, cancel) ?? throw new IOException($"{path} was gone once it had been read.");
        if (held.Length is { } length && length != bytes.Length)
            throw new IOException($"{path} came {bytes.Length} bytes long, and the cloud holds {length}.");
        if (response.Headers.ETag is not null && told.Tag != held.Tag)
            throw new IOException($"{path} came as another copy than the one that the cloud holds.");
        return new(bytes.ToArray(), held);
    });

    public Task<CloudStamp?> Stat(string path) => WithDeadline(cancel => StatWithin(path, cancel));

    public Task Put(string path, byte[] content) => WithDeadline(async cancel =>
    {
        using var first = await client.PutAsync(AddressOf(path), new ByteArrayContent(content), cancel);

        // Servers disagree on how to say that the folder is missing.
        if (first.StatusCode is not (HttpStatusCode.Conflict or HttpStatusCode.NotFound or HttpStatusCode.InternalServerError))
        {
            first.EnsureSuccessStatusCode();
            return true;
        }
        await MakeFoldersAbove(path, cancel);
        using var second = await client.PutAsync(AddressOf(path), new ByteArrayContent(content), cancel);
        second.EnsureSuccessStatusCode();
        return true;
    });

    public Task Move(string from, string to, string? ifTag = null) => WithDeadline(async cancel =>
    {
        using var request = new HttpRequestMessage(MoveMethod, AddressOf(from))
        {
            Headers = { { "Destination", AddressOf(to).AbsoluteUri }, { "Overwrite", "F" } },
        };
        if (ifTag is not null)
            request.Headers.TryAddWithoutValidation("If-Match", ifTag);
        using var response = await client.SendAsync(request, cancel);
        if (response.StatusCode == HttpStatusCode.PreconditionFailed)
            throw new CloudConflictException($"{to} is there already, or {from} has changed.");
        if (response.StatusCode == HttpStatusCode.NotFound)
            throw new FileNotFoundException($"There is no {from}.");
        response.EnsureSuccessStatusCode();
        return true;
    });

    public Task Delete(string path) => WithDeadline(async cancel =>
    {
        using var response = await client.DeleteAsync(AddressOf(path), cancel);
        if (response.StatusCode != HttpStatusCode.NotFound)
            response.EnsureSuccessStatusCode();
        return true;
    });

    static CloudStamp StampOf(HttpResponseMessage response)
    {
        var (length, written) = (response.Content.Headers.ContentLength, response.Content.Headers.LastModified);
        var tag = response.Headers.ETag?.ToString() ?? $"{written:R}-{length}";
        return new(length, tag, written);
    }

    async Task<CloudStamp?> StatWithin(string path, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Head, AddressOf(path));
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        return response.StatusCode == HttpStatusCode.NotFound ? null : StampOf(response.EnsureSuccessStatusCode());
    }

    Task WithDeadline(Func<CancellationToken, Task<bool>> call) => WithDeadline<bool>(call);

    Task<T> WithDeadline<T>(Func<CancellationToken, Task<T>> call) => Task.Run(async () =>
    {
        using var limit = new CancellationTokenSource(deadline);
        try
        {
            return await call(limit.Token);
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            throw new TimeoutException($"The cloud did not answer in full within {deadline.TotalSeconds:0.#} seconds.");
        }
    });

    // A folder that exists is refused, which is fine: the upload that follows tells whether all is well.
    async Task MakeFoldersAbove(string path, CancellationToken cancel)
    {
        var folders = path.Split('/')[..^1];
        for (var depth = 0; depth <= folders.Length; depth++)
        {
            var folder = string.Concat(folders[..depth].Select(name => name + "/"));
            using var request = new HttpRequestMessage(MakeCollection, AddressOf(folder));
            using var response = await client.SendAsync(request, cancel);
        }
    }

    Uri AddressOf(string path) => new(root, path);
}
