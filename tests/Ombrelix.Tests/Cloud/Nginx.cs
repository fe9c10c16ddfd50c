using Ombrelix.Tests.Desktop;
using Ombrelix.Workbench.Mischief;

namespace Ombrelix.Tests.Cloud;

/// <summary>A real WebDAV server with one user, on loopback, for the length of a test; skipped where there is none.</summary>
sealed class Nginx : IDisposable
{
    public const string User = DavServer.User;
    public const string Password = DavServer.Password;

    readonly DavServer server;

    public Nginx()
    {
        Assert.SkipUnless(DavServer.IsInstalled, "nginx is not installed.");
        server = new(bare: true);
        Address = new(server.Address);
    }

    public Uri Address { get; }

    /// <summary>Where the server keeps the file of a path in the cloud, to lay one there that no upload could.</summary>
    public string FileOf(string path) => Path.Combine(server.Files, path);

    public WebDavCloud Client(string password = Password) => new(Address, new(User, password), Eventually.Limit);

    public void Dispose() => server.Dispose();
}
