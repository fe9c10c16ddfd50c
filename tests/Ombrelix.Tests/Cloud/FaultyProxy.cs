using System.Net;
using System.Net.Sockets;
using System.Text;
using Ombrelix.Tests.Desktop;

namespace Ombrelix.Tests.Cloud;

/// <summary>What the proxy does to a request that it is aimed at, instead of passing it on as it is.</summary>
enum Mischief
{
    /// <summary>Says that there is no such file, as a replica that lags behind does.</summary>
    NotFound,

    /// <summary>Sends half the body with no length, and closes the line, as HTTP/1.1 allows a server to.</summary>
    CutWithoutLength,

    /// <summary>Says that an upload or a move is done, and passes nothing on.</summary>
    KeepsNothing,

    /// <summary>Answers with the first answer that it passed on for that file, as a stale cache does.</summary>
    OlderBody,

    /// <summary>Sends the headers, and then nothing, for as long as the line is open.</summary>
    StallsAfterHeaders,

    /// <summary>Answers nothing at all, for as long as the line is open.</summary>
    Silent,
}

/// <summary>
/// A proxy on loopback in front of a real WebDAV server, which passes every request on, one to a connection, except
/// those that it is aimed at, which it answers itself in the way of a flaky server, a lagging replica or a cache.
/// </summary>
sealed class FaultyProxy : IDisposable
{
    readonly Nginx server;
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false });
    readonly Dictionary<string, (HttpStatusCode, List<(string, string)>, byte[])> firstAnswers = [];
    readonly CancellationTokenSource closing = new();
    readonly Lock aim = new();
    (Mischief What, string[] Methods, string PathEnd, int Times) target = (default, [], "", 0);

    public FaultyProxy(Nginx server)
    {
        this.server = server;
        listener.Start();
        Address = new($"http://{listener.LocalEndpoint}{server.Address.AbsolutePath}");
        _ = Serve();
    }

    public Uri Address { get; }

    /// <summary>How many requests the proxy has answered itself.</summary>
    public int Done { get; private set; }

    public WebDavCloud Client(TimeSpan? timeout = null) => new(Address, new(Nginx.User, Nginx.Password), timeout ?? Eventually.Limit);

    /// <summary>
    /// Aims at the next requests of those methods, such as <c>PUT MOVE</c>, for a path that ends so; all others pass as
    /// they are.
    /// </summary>
    public void Aim(Mischief what, string methods, string pathEnd, int times = int.MaxValue)
    {
        lock (aim)
            target = (what, methods.Split(' '), pathEnd, times);
    }

    public void Disarm() => Aim(default, "", "", 0);

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
        client.Dispose();
    }

    async Task Serve()
    {
        while (!closing.IsCancellationRequested)
        {
            TcpClient connection;
            try
            {
                connection = await listener.AcceptTcpClientAsync(closing.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            _ = Answer(connection);
        }
    }

    async Task Answer(TcpClient connection)
    {
        using var _ = connection;
        var line = connection.GetStream();
        try
        {
            var (method, path, headers, body) = await Read(line);
            var mischief = Choose(method, path);
            if (mischief == Mischief.Silent)
            {
                await Task.Delay(Timeout.Infinite, closing.Token);
            }
            else if (mischief == Mischief.NotFound)
            {
                await Write(line, HttpStatusCode.NotFound, [], [], method);
            }
            else if (mischief == Mischief.KeepsNothing)
            {
                await Write(line, HttpStatusCode.Created, [], [], method);
            }
            else if (mischief == Mischief.OlderBody && firstAnswers.TryGetValue(path, out var first))
            {
                await Write(line, first.Item1, first.Item2, first.Item3, method);
            }
            else
            {
                var (status, answerHeaders, content) = await PassOn(method, path, headers, body);
                if (method == "GET" && status == HttpStatusCode.OK)
                    firstAnswers.TryAdd(path, (status, answerHeaders, content));
                if (mischief == Mischief.CutWithoutLength)
                {
                    var kept = answerHeaders.Where(header => !header.Item1.Equals("Content-Length", StringComparison.OrdinalIgnoreCase));
                    await Write(line, status, [.. kept], content[..(content.Length / 2)], method, withLength: false);
                }
                else if (mischief == Mischief.StallsAfterHeaders)
                {
                    await Write(line, status, answerHeaders, [], method, withLength: false);
                    await Task.Delay(Timeout.Infinite, closing.Token);
                }
                else
                {
                    await Write(line, status, answerHeaders, content, method);
                }
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or SocketException)
        {
            // The game gave up on the line, or the test is over.
        }
    }

    Mischief? Choose(string method, string path)
    {
        lock (aim)
        {
            if (target.Times <= 0 || !target.Methods.Contains(method) || !path.EndsWith(target.PathEnd, StringComparison.Ordinal))
                return null;
            target.Times--;
            Done++;
            return target.What;
        }
    }

    async Task<(HttpStatusCode, List<(string, string)>, byte[])> PassOn(
        string method, string path, List<(string Name, string Value)> headers, byte[] body)
    {
        var toServer = $"http://{server.Address.Authority}";
        using var request = new HttpRequestMessage(new(method), toServer + path);
        if (body.Length > 0 || method == "PUT")
            request.Content = new ByteArrayContent(body);
        foreach (var (name, value) in headers)
        {
            if (name.Equals("Host", StringComparison.OrdinalIgnoreCase) || name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase)
                || name.Equals("Connection", StringComparison.OrdinalIgnoreCase))
                continue;
            var passed = name.Equals("Destination", StringComparison.OrdinalIgnoreCase)
                ? toServer + new Uri(value).AbsolutePath
                : value;
            if (!request.Headers.TryAddWithoutValidation(name, passed))
                request.Content?.Headers.TryAddWithoutValidation(name, passed);
        }
        using var response = await client.SendAsync(request, closing.Token);
        var content = await response.Content.ReadAsByteArrayAsync(closing.Token);
        var answer = response.Headers.Concat(response.Content.Headers)
            .SelectMany(header => header.Value.Select(value => (header.Key, value)))
            .Where(header => !header.Key.Equals("Connection", StringComparison.OrdinalIgnoreCase)
                && !header.Key.Equals("Transfer-Encoding", StringComparison.OrdinalIgnoreCase))
            .ToList();
        return (response.StatusCode, answer, content);
    }

    static async Task<(string, string, List<(string, string)>, byte[])> Read(NetworkStream line)
    {
        var head = new List<byte>();
        while (head.Count < 4 || head[^4] != '\r' || head[^3] != '\n' || head[^2] != '\r' || head[^1] != '\n')
        {
            var one = new byte[1];
            if (await line.ReadAsync(one) == 0)
                throw new IOException("The game closed the line.");
            head.Add(one[0]);
        }
        var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var words = lines[0].Split(' ');
        var headers = lines[1..].Select(text => text.Split(':', 2)).Select(pair => (pair[0].Trim(), pair[1].Trim())).ToList();
        var length = headers.Where(header => header.Item1.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(header => int.Parse(header.Item2)).FirstOrDefault();
        var body = new byte[length];
        await line.ReadExactlyAsync(body);
        return (words[0], words[1], headers, body);
    }

    static async Task Write(
        NetworkStream line, HttpStatusCode status, List<(string, string)> headers, byte[] body, string method, bool withLength = true)
    {
        var text = new StringBuilder($"HTTP/1.1 {(int)status} {status}\r\nConnection: close\r\n");
        foreach (var (name, value) in headers)
        {
            if (!name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase) || method == "HEAD")
                text.Append($"{name}: {value}\r\n");
        }
        if (withLength && method != "HEAD")
            text.Append($"Content-Length: {body.Length}\r\n");
        text.Append("\r\n");
        await line.WriteAsync(Encoding.ASCII.GetBytes(text.ToString()));
        if (method != "HEAD")
            await line.WriteAsync(body);
        await line.FlushAsync();
    }
}
