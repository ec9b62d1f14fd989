using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TankIdle.Game.Tests.Services.Web;

/// <summary>One request the server received.</summary>
internal sealed record WebHit(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string BodyText => Encoding.UTF8.GetString(Body);
}

/// <summary>
/// What the server answers on one path: after <see cref="DelayMs"/>, and not before
/// <see cref="Hold"/> is set when it has one (so a test decides when a late answer comes, whatever
/// the machine's load).
/// </summary>
internal sealed record WebRoute(int Status, byte[] Body, IReadOnlyDictionary<string, string>? Headers = null, int DelayMs = 0)
{
    public ManualResetEventSlim? Hold { get; init; }

    public static WebRoute Text(string text, int status = 200, int delayMs = 0) => new(status, Encoding.UTF8.GetBytes(text), null, delayMs);
    public static WebRoute Redirect(string location, int status = 302) =>
        new(status, [], new Dictionary<string, string> { ["Location"] = location });
}

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 and a free port, served from a thread of its own: it
/// answers each path with its route (404 for none), closes each connection after one answer and
/// records every request. Tests point the game's configured addresses at <see cref="Url"/>.
/// </summary>
internal sealed class LoopbackWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, WebRoute> routes = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<WebHit> hits = new();
    private readonly Thread thread;
    private volatile bool stopping;

    public LoopbackWebServer()
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        thread = new Thread(Serve) { IsBackground = true, Name = "loopback web server" };
        thread.Start();
    }

    public int Port { get; }
    /// <summary>"http://127.0.0.1:PORT" with no trailing slash.</summary>
    public string Url => "http://127.0.0.1:" + Port.ToString(CultureInfo.InvariantCulture);

    /// <summary>Answers <paramref name="pathAndQuery"/> (as the request line carries it) with <paramref name="route"/>.</summary>
    public LoopbackWebServer Route(string pathAndQuery, WebRoute route)
    {
        routes[pathAndQuery] = route;
        return this;
    }

    public LoopbackWebServer Route(string pathAndQuery, string text, int status = 200, int delayMs = 0) =>
        Route(pathAndQuery, WebRoute.Text(text, status, delayMs));

    public IReadOnlyList<WebHit> Hits => hits.ToArray();

    private int answered;
    /// <summary>How many answers the server has sent (or tried to: a client that gave up has closed its end).</summary>
    public int Answered => Volatile.Read(ref answered);

    private void Serve()
    {
        while (!stopping)
        {
            TcpClient client;
            try
            {
                client = listener.AcceptTcpClient();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            var worker = new Thread(() => Answer(client)) { IsBackground = true, Name = "loopback web answer" };
            worker.Start();
        }
    }

    private void Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                stream.ReadTimeout = 10_000;
                var hit = ReadRequest(stream);
                if (hit is null) return;
                hits.Enqueue(hit);
                var route = routes.TryGetValue(hit.Target, out var found) ? found : WebRoute.Text("not here", 404);
                if (route.DelayMs > 0) Thread.Sleep(route.DelayMs);
                route.Hold?.Wait(TimeSpan.FromSeconds(60));
                Interlocked.Increment(ref answered);
                var head = new StringBuilder();
                head.Append(CultureInfo.InvariantCulture, $"HTTP/1.1 {route.Status} {Reason(route.Status)}\r\n");
                head.Append(CultureInfo.InvariantCulture, $"Content-Length: {route.Body.Length}\r\n");
                head.Append("Connection: close\r\n");
                foreach (var (name, value) in route.Headers ?? new Dictionary<string, string>()) head.Append(name).Append(": ").Append(value).Append("\r\n");
                head.Append("\r\n");
                stream.Write(Encoding.ASCII.GetBytes(head.ToString()));
                stream.Write(route.Body);
                stream.Flush();
            }
            catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
            {
            }
        }
    }

    private static WebHit? ReadRequest(NetworkStream stream)
    {
        var headBytes = new List<byte>();
        while (headBytes.Count < 64 * 1024)
        {
            int b = stream.ReadByte();
            if (b < 0) return null;
            headBytes.Add((byte)b);
            int n = headBytes.Count;
            if (n >= 4 && headBytes[n - 4] == '\r' && headBytes[n - 3] == '\n' && headBytes[n - 2] == '\r' && headBytes[n - 1] == '\n') break;
        }
        var lines = Encoding.ASCII.GetString(headBytes.ToArray()).Split("\r\n");
        var first = lines[0].Split(' ');
        if (first.Length < 2) return null;
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            int colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0) headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }
        int length = headers.TryGetValue("Content-Length", out var text) && int.TryParse(text, CultureInfo.InvariantCulture, out int l) ? l : 0;
        var body = new byte[length];
        int read = 0;
        while (read < length)
        {
            int got = stream.Read(body, read, length - read);
            if (got <= 0) break;
            read += got;
        }
        return new WebHit(first[0], first[1], headers, body);
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        301 => "Moved Permanently",
        302 => "Found",
        404 => "Not Found",
        500 => "Internal Server Error",
        _ => "Status",
    };

    public void Dispose()
    {
        stopping = true;
        listener.Stop();
        thread.Join(2000);
    }
}
