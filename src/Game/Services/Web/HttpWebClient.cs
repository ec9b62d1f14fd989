/*
 * Download and Post both go through Start, which checks the address and returns a WebRequest at
 * once, while Run does the blocking work on a background thread. Run reports its outcome, good or
 * bad, through the request's Complete, and the caller polls for it. A status of 0 means no usable
 * answer was received; an empty error text means success. All requests share one HttpClient and
 * its connections.
 */
using System.Net;
using System.Net.Http.Headers;

namespace TankIdle.Game.Services.Web;

/// <summary>
/// The real web client: System.Net.Http, each request on a thread of its own, redirects followed (never from https
/// down to http), answers bounded in size. It never times out by itself: a caller that must give up
/// disposes its request.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    /// <summary>
    /// When the limit is passed the handler returns the last redirect answer itself, so the request
    /// ends with an error such as "HTTP 302".
    /// </summary>
    private const int MaxRedirects = 5;

    private readonly HttpClient http = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = true,
        MaxAutomaticRedirections = MaxRedirects,
        AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate,
        ConnectTimeout = TimeSpan.FromSeconds(30),
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        // Replaces HttpClient's default of 100 seconds, which could cut off a slow request; the 30
        // second limit on connecting still applies.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public WebRequest Download(string url, int maxBytes = WebRequest.DefaultMaxBytes) =>
        Start(url, () => new HttpRequestMessage(HttpMethod.Get, url), maxBytes);

    public WebRequest Post(string url, byte[] body, string contentType, int maxBytes = WebRequest.DefaultMaxBytes) =>
        Start(url, () =>
        {
            // The array is wrapped, not copied, so the caller must leave it unchanged until the
            // request is done.
            var content = new ByteArrayContent(body);
            content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
            return new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
        }, maxBytes);

    private WebRequest Start(string url, Func<HttpRequestMessage> message, int maxBytes)
    {
        // A refused address starts no thread; the caller gets a request that is already finished.
        if (WebAddress.Problem(url) is string problem) return WebRequest.Finished(url, 0, [], "address refused: " + problem);
        var request = new WebRequest(url, new CancellationTokenSource());
        // A thread of its own, not the thread pool: a request is answered however busy the pool is.
        new Thread(() => Run(request, message, maxBytes)) { IsBackground = true, Name = "web request" }.Start();
        return request;
    }

    private void Run(WebRequest request, Func<HttpRequestMessage> message, int maxBytes)
    {
        var token = request.Token;
        try
        {
            using var sent = message();
            // Returns once the headers are in; the default would buffer the body before the size
            // checks below could run.
            using var answer = http.Send(sent, HttpCompletionOption.ResponseHeadersRead, token);
            // After redirects RequestUri holds the final address, so a local http request sent on
            // to plain http elsewhere is refused here with its body unread.
            if (answer.RequestMessage?.RequestUri is { } landed && WebAddress.Problem(landed.AbsoluteUri) is string redirected)
            {
                request.Complete(0, [], "redirect refused: " + redirected);
                return;
            }
            int status = (int)answer.StatusCode;
            // The length is null for chunked or decompressed answers; the comparison is then false
            // and ReadBounded enforces the limit.
            if (answer.Content.Headers.ContentLength > maxBytes)
            {
                request.Complete(status, [], OverSize(maxBytes));
                return;
            }
            var bytes = ReadBounded(answer.Content, maxBytes, token);
            // An error status such as 404 still hands over its body, along with the error text.
            if (bytes is null) request.Complete(status, [], OverSize(maxBytes));
            else request.Complete(status, bytes, answer.IsSuccessStatusCode ? "" : "HTTP " + status.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        catch (OperationCanceledException)
        {
            request.Complete(0, [], "cancelled");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or NotSupportedException)
        {
            // Also covers a disposed HttpClient, since ObjectDisposedException is an
            // InvalidOperationException.
            request.Complete(0, [], e.Message);
        }
    }

    /// <summary>The whole body, or null when it runs past <paramref name="maxBytes"/>.</summary>
    private static byte[]? ReadBounded(HttpContent content, int maxBytes, CancellationToken token)
    {
        using var stream = content.ReadAsStream(token);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            token.ThrowIfCancellationRequested();
            // Tested before writing, so the buffer never passes the limit, while a body of exactly
            // maxBytes is accepted. With a limit of 20,000, a full first chunk of 16,384 fits and
            // a second makes 32,768, which returns null.
            if (buffer.Length + read > maxBytes) return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Whole megabytes are shortened: 2,097,152 gives "answer over 2 MB", 1,500,000 gives "answer
    /// over 1500000 bytes".
    /// </summary>
    private static string OverSize(int maxBytes) =>
        maxBytes % (1024 * 1024) == 0
            ? "answer over " + (maxBytes / (1024 * 1024)).ToString(System.Globalization.CultureInfo.InvariantCulture) + " MB"
            : "answer over " + maxBytes.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes";

    public void Dispose() => http.Dispose();
}
