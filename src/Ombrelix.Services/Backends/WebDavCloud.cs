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

    /// <exception cref="ArgumentException">The address is unfit, or would give the credentials away.</exception>
    public WebDavCloud(Uri address, NetworkCredential? login, TimeSpan? timeout = null)
    {
        if (address.UserInfo.Length > 0)
            throw new ArgumentException("The cloud's address must not hold a user name or a password.");
        if (login is not null && address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
            throw new ArgumentException("The cloud's password is only sent over https, or to this computer.");

        root = new(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");

        // A redirect drops the credentials and may turn an upload into a read; a proxy would see a plain password.
        client = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
        {
            Timeout = timeout ?? TimeSpan.FromSeconds(30),
            MaxResponseContentBufferSize = ICloudStore.LargestFile,
        };
        client.DefaultRequestHeaders.CacheControl = new() { NoCache = true };
        if (login is not null)
        {
            var secret = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{login.UserName}:{login.Password}"));
            client.DefaultRequestHeaders.Authorization = new("Basic", secret);
        }
    }

    // Read by hand, so that a file too large is told from a transfer that failed.
    public Task<byte[]?> Get(string path) => Task.Run(async () =>
    {
        using var response = await client.GetAsync(AddressOf(path), HttpCompletionOption.ResponseHeadersRead);
        if (response.StatusCode == HttpStatusCode.NotFound)
            return null;
        var content = response.EnsureSuccessStatusCode().Content;
        if (content.Headers.ContentLength > ICloudStore.LargestFile)
            throw new CloudFileTooLargeException(path);
        using var body = await content.ReadAsStreamAsync();
        using var bytes = new MemoryStream();
        var buffer = new byte[81920];
        for (int count; (count = await body.ReadAsync(buffer)) > 0;)
        {
            if (bytes.Length + count > ICloudStore.LargestFile)
                throw new CloudFileTooLargeException(path);
            bytes.Write(buffer, 0, count);
        }
        return bytes.ToArray();
    });

    public Task Put(string path, byte[] content) => Task.Run(async () =>
    {
        using var first = await client.PutAsync(AddressOf(path), new ByteArrayContent(content));

        // Servers disagree on how to say that the folder is missing.
        if (first.StatusCode is not (HttpStatusCode.Conflict or HttpStatusCode.NotFound or HttpStatusCode.InternalServerError))
        {
            first.EnsureSuccessStatusCode();
            return;
        }
        await MakeFoldersAbove(path);
        using var second = await client.PutAsync(AddressOf(path), new ByteArrayContent(content));
        second.EnsureSuccessStatusCode();
    });

    public Task Move(string from, string to) => Task.Run(async () =>
    {
        using var request = new HttpRequestMessage(MoveMethod, AddressOf(from))
        {
            Headers = { { "Destination", AddressOf(to).AbsoluteUri }, { "Overwrite", "T" } },
        };
        using var response = await client.SendAsync(request);
        response.EnsureSuccessStatusCode();
    });

    public Task Delete(string path) => Task.Run(async () =>
    {
        using var response = await client.DeleteAsync(AddressOf(path));
        if (response.StatusCode != HttpStatusCode.NotFound)
            response.EnsureSuccessStatusCode();
    });

    // A folder that exists is refused, which is fine: the upload that follows tells whether all is well.
    async Task MakeFoldersAbove(string path)
    {
        var folders = path.Split('/')[..^1];
        for (var depth = 0; depth <= folders.Length; depth++)
        {
            var folder = string.Concat(folders[..depth].Select(name => name + "/"));
            using var request = new HttpRequestMessage(MakeCollection, AddressOf(folder));
            using var response = await client.SendAsync(request);
        }
    }

    Uri AddressOf(string path) => new(root, path);
}
