using System.Globalization;
using TankIdle.Game.Frame.Configuration;

namespace TankIdle.Game.Data.Time;

/// <summary>
/// Where the network time is asked: a host name or IPv4 address and a UDP port. It is
/// configuration (<see cref="TimeServerSetting"/>): the window build asks a public pool unless the
/// configuration names another server ("host" or "host:port") or none (empty: the local clock).
/// Headless runs and tests ask no server at all unless they name one.
/// </summary>
public sealed record TimeServerAddress(string Host, int Port)
{
    public const string DefaultHost = TimeServerSetting.DefaultServer;
    public const int DefaultPort = 123;

    public static readonly TimeServerAddress Default = new(DefaultHost, DefaultPort);

    /// <summary>
    /// The configured server: none (null) when the setting is empty, else the host and port it
    /// names. A value that does not read as one names no server and is reported through
    /// <paramref name="problem"/>.
    /// </summary>
    public static TimeServerAddress? Configured(TimeServerSetting setting, Action<string>? problem = null)
    {
        var value = setting.Server.Trim();
        if (value.Length == 0) return null;
        if (Parse(value) is { } parsed) return parsed;
        problem?.Invoke($"the time server '{value}' is not a host or host:port; the local clock is used");
        return null;
    }

    /// <summary>"host" (port 123) or "host:port" with a port 1..65535; null for anything else.</summary>
    public static TimeServerAddress? Parse(string value)
    {
        int colon = value.LastIndexOf(':');
        if (colon < 0) return ValidHost(value) ? new TimeServerAddress(value, DefaultPort) : null;
        var host = value[..colon];
        return ValidHost(host)
            && int.TryParse(value[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out int port)
            && port is >= 1 and <= 65535
                ? new TimeServerAddress(host, port)
                : null;
    }

    private static bool ValidHost(string host) =>
        host.Length is > 0 and <= 253 && host.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-');
}
