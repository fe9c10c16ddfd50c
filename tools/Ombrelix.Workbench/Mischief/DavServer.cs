using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Ombrelix.Workbench.Mischief;

/// <summary>A real WebDAV server on loopback with one user, whose files can be read on disk, for a trial or a test.</summary>
public sealed class DavServer : IDisposable
{
    public const string User = "keeper";
    public const string Password = "bone-marrow-7";

    const string Program = "/usr/sbin/nginx";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrelix-dav-");
    readonly Process server;
    readonly ConcurrentQueue<string> errors = [];

    /// <summary>
    /// A bare server has not even the folder of the cloud, as a new account has not, so that the game must make it; a
    /// trial lays it out first, to watch it from the start.
    /// </summary>
    public DavServer(bool bare = false)
    {
        if (!IsInstalled)
            throw new InvalidOperationException("nginx is not installed.");
        var port = FreePort();
        Address = $"http://127.0.0.1:{port}/saves";
        Directory.CreateDirectory(Path.Combine(folder.FullName, "root"));
        if (!bare)
        {
            Directory.CreateDirectory(Files);
            Directory.CreateDirectory(Arriving);
        }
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
        // Read as it comes: nginx logs every missing file there, and a full pipe would stop it.
        server.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                errors.Enqueue(text);
        };
        server.BeginErrorReadLine();

        // The file is written once the port is listened on.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!File.Exists(Path.Combine(folder.FullName, "pid")))
        {
            if (server.HasExited || DateTime.UtcNow > deadline)
                throw new InvalidOperationException($"nginx did not start: {string.Join('\n', errors)}");
            Thread.Sleep(20);
        }
    }

    public static bool IsInstalled => File.Exists(Program);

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
