namespace TankIdle.Game.Services.Web;

/// <summary>
/// Web requests made from the main loop and answered off it: a call returns a pending
/// <see cref="WebRequest"/> at once, which a routine polls.
/// </summary>
public interface IWebClient
{
    /// <summary>A GET; the answer is refused past <paramref name="maxBytes"/>.</summary>
    WebRequest Download(string url, int maxBytes = WebRequest.DefaultMaxBytes);

    /// <summary>A POST of <paramref name="body"/> with the one header Content-Type = <paramref name="contentType"/>; redirects are followed.</summary>
    WebRequest Post(string url, byte[] body, string contentType, int maxBytes = WebRequest.DefaultMaxBytes);
}
