using System.Net;
using System.Net.Sockets;
using Ombrelix.Tests.Desktop;

namespace Ombrelix.Tests.Cloud;

/// <summary>A real WebDAV server with one user, on loopback, for the length of a test.</summary>
sealed class Nginx : IDisposable
{
    public const string User = "keeper";
    public const string Password = "bone-marrow-7";

    const string Program = "/usr/sbin/nginx";

    readonly TemporaryFolder folder;
    readonly ChildProcess server;

    public Nginx()
    {
        Assert.SkipUnless(File.Exists(Program), "nginx is not installed.");
        folder = new();
        var port = FreePort();
        Address = new($"http://127.0.0.1:{port}/saves");
        Directory.CreateDirectory(Path.Combine(folder.Path, "root"));
        File.WriteAllText(Path.Combine(folder.Path, "users"), $"{User}:{{PLAIN}}{Password}\n");
        File.WriteAllText(Path.Combine(folder.Path, "nginx.conf"), $$"""
            daemon off;
            master_process off;
            pid pid;
            events {}
            http {
                access_log off;
                client_body_temp_path tmp; proxy_temp_path tmp; fastcgi_temp_path tmp; uwsgi_temp_path tmp; scgi_temp_path tmp;
                server {
                    listen 127.0.0.1:{{port}};
                    root root;
                    dav_methods PUT DELETE MKCOL MOVE;
                    auth_basic cloud;
                    auth_basic_user_file users;
                }
            }
            """);
        server = new(Program, ["-p", folder.Path, "-c", "nginx.conf", "-e", "stderr"]);

        // The file is written once the port is listened on.
        Eventually.True(() => File.Exists(Path.Combine(folder.Path, "pid")) || server.HasExited, () => "nginx did not start.");
        Assert.False(server.HasExited, string.Join('\n', server.Errors));
    }

    public Uri Address { get; }

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>Where the server keeps the file of a path in the cloud, to lay one there that no upload could.</summary>
    public string FileOf(string path) => Path.Combine(folder.Path, "root", "saves", path);

    public WebDavCloud Client(string password = Password) => new(Address, new(User, password), Eventually.Limit);

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }
}
