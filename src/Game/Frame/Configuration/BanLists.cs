namespace TankIdle.Game.Frame.Configuration;

/// <summary>
/// The lists that act on single players: ids banned on this installation's own list, and device
/// user ids whose purchase counts are cleared (then the app quits, for the second list). All empty
/// by default.
/// </summary>
public sealed record BanLists
{
    public IReadOnlyList<string> BanIds { get; init; } = [];
    public IReadOnlyList<string> ResetIds { get; init; } = [];
    public IReadOnlyList<string> ResetAndQuitIds { get; init; } = [];

    public static BanLists Read(ConfigurationReader r) => new()
    {
        BanIds = r.Texts("banIds", []),
        ResetIds = r.Texts("resetIds", []),
        ResetAndQuitIds = r.Texts("resetAndQuitIds", []),
    };
}
