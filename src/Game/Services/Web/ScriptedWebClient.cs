namespace TankIdle.Game.Services.Web;

/// <summary>
/// A web client that answers from a script held in memory and reaches no network: fixture scenes
/// show online screens with it. An address with no answer scripted fails as unreachable; every
/// answer is there at once, so a routine polling it goes on at its next step.
/// </summary>
public sealed class ScriptedWebClient : IWebClient
{
    private readonly Dictionary<string, (int Status, byte[] Body)> answers = new(StringComparer.Ordinal);

    /// <summary>Every address asked, in order.</summary>
    public List<string> Asked { get; } = new();

    public ScriptedWebClient Answer(string url, byte[] body, int status = 200)
    {
        answers[url] = (status, body);
        return this;
    }

    public ScriptedWebClient Answer(string url, string text, int status = 200) =>
        Answer(url, System.Text.Encoding.UTF8.GetBytes(text), status);

    public WebRequest Download(string url, int maxBytes = WebRequest.DefaultMaxBytes) => Respond(url, maxBytes);

    public WebRequest Post(string url, byte[] body, string contentType, int maxBytes = WebRequest.DefaultMaxBytes) => Respond(url, maxBytes);

    private WebRequest Respond(string url, int maxBytes)
    {
        Asked.Add(url);
        if (WebAddress.Problem(url) is string problem) return WebRequest.Finished(url, 0, [], "address refused: " + problem);
        if (!answers.TryGetValue(url, out var answer)) return WebRequest.Finished(url, 0, [], "no route to the host");
        if (answer.Body.Length > maxBytes) return WebRequest.Finished(url, answer.Status, [], "answer over the size bound");
        string error = answer.Status is >= 200 and < 300 ? "" : "HTTP " + answer.Status.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return WebRequest.Finished(url, answer.Status, answer.Body, error);
    }
}
