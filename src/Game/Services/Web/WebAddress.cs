namespace TankIdle.Game.Services.Web;

/// <summary>
/// Which addresses the game may ask: https anywhere, plain http only to this machine (127.0.0.1,
/// ::1 or localhost), with no user name or password in the address.
/// </summary>
public static class WebAddress
{
    /// <summary>Null when <paramref name="url"/> may be asked, else why not.</summary>
    public static string? Problem(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) return "no address";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return "not an absolute address";
        if (uri.UserInfo.Length > 0) return "an address with a user name";
        if (uri.Scheme == Uri.UriSchemeHttps) return null;
        if (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback) return null;
        return uri.Scheme == Uri.UriSchemeHttp ? "plain http beyond this machine" : "not a web address";
    }
}
