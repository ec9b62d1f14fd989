using System.Text;

namespace TankIdle.Game.Services.Web;

/// <summary>
/// One web request, answered on another thread and read on the main loop once <see cref="IsDone"/>.
/// It has succeeded when an answer with a success status (2xx) came within its size bound; any
/// other end leaves a short reason in <see cref="Error"/>: "HTTP 404", "answer over 4 MB", "address
/// refused: ...", the network's own message, or "cancelled". Disposing a pending request cancels it.
/// </summary>
public sealed class WebRequest : IDisposable
{
    /// <summary>No answer the game reads comes near this size.</summary>
    public const int DefaultMaxBytes = 4 * 1024 * 1024;

    private readonly CancellationTokenSource? cancel;
    private volatile bool done;
    private int status;
    private byte[] body = [];
    private string error = "";

    internal WebRequest(string url, CancellationTokenSource? cancel)
    {
        Url = url;
        this.cancel = cancel;
    }

    /// <summary>A request that ended before it started, with <paramref name="error"/> (an empty error makes it a success with no body).</summary>
    public static WebRequest Finished(string url, int status, byte[] body, string error)
    {
        var request = new WebRequest(url, null);
        request.Complete(status, body, error);
        return request;
    }

    public string Url { get; }
    public bool IsDone => done;
    /// <summary>The answer's status; 0 while pending or when no answer came.</summary>
    public int Status => done ? status : 0;
    /// <summary>The answer's bytes (also of an error status); empty while pending.</summary>
    public byte[] Body => done ? body : [];
    /// <summary>The answer as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Body);
    public string Error => done ? error : "";
    public bool Succeeded => done && error.Length == 0;

    /// <summary>Ends the request; the first end wins.</summary>
    internal void Complete(int answerStatus, byte[] answer, string reason)
    {
        lock (this)
        {
            if (done) return;
            status = answerStatus;
            body = answer;
            error = reason;
            done = true;
        }
    }

    internal CancellationToken Token => cancel?.Token ?? CancellationToken.None;

    public void Dispose()
    {
        Complete(0, [], "cancelled");
        try
        {
            cancel?.Cancel();
        }
        catch (ObjectDisposedException)
        {
        }
    }
}
