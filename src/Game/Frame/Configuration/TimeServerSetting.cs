namespace TankIdle.Game.Frame.Configuration;

/// <summary>
/// The network time server as configured: "host" or "host:port"; empty means the local clock. The
/// window build asks a public pool by default; headless runs ask none.
/// </summary>
public sealed record TimeServerSetting
{
    public const string Variable = "TANKIDLE_TIME_SERVER";
    public const string DefaultServer = "pool.ntp.org";

    public string Server { get; init; } = DefaultServer;

    public static TimeServerSetting Read(ConfigurationReader r) => new() { Server = r.Text("server", DefaultServer, Variable) };
}
