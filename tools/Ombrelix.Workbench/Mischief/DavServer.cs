using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Ombrelix.Workbench.Mischief;

/// <summary>A WebDAV server on loopback with one user, laid out as the tests lay theirs, whose files can be read on disk.</summary>
sealed class DavServer : IDisposable
{
    public const string User = "keeper";
    public const string Password = "bone-marrow-7";

    const string Program = "/usr/sbin/nginx";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrelix-dav-");
    readonly Process server;

    public DavServer()
    {
        if (!File.Exists(Program))
            throw new InvalidOperationException("nginx is not installed.");
        var port = FreePort();
        Address = $"http://127.0.0.1:{port}/saves";
        Directory.CreateDirectory(Files);
        Directory.CreateDirectory(Arriving);
        File.WriteAllText(Path.Combine(folder.FullName, "users"), $"{User}:{{PLAIN}}{Password}\n");
        File.WriteAllText(Path.Combine(folder.FullName, "nginx.conf"), $$"""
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
        server = Process.Start(new ProcessStartInfo(Program, ["-p", folder.FullName, "-c", "nginx.conf", "-e", "stderr"])
        {
            RedirectStandardError = true,
        })!;

        // The file is written once the port is listened on.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!File.Exists(Path.Combine(folder.FullName, "pid")))
        {
            if (server.HasExited || DateTime.UtcNow > deadline)
                throw new InvalidOperationException($"nginx did not start: {server.StandardError.ReadToEnd()}");
            Thread.Sleep(20);
        }
    }

    /// <summary>What the game is given as <c>--cloud</c>.</summary>
    public string Address { get; }

    /// <summary>Where the server keeps the files of the cloud.</summary>
    public string Files => Path.Combine(folder.FullName, "root", "saves");

    /// <summary>Where the server keeps a request's body as it arrives, before it is moved into place.</summary>
    public string Arriving => Path.Combine(folder.FullName, "tmp");

    /// <summary>What a game needs in its environment to log in.</summary>
    public static void LogIn(ProcessStartInfo game)
    {
        game.Environment["OMBRELIX_CLOUD_USER"] = User;
        game.Environment["OMBRELIX_CLOUD_PASSWORD"] = Password;
    }

    public void Dispose()
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
