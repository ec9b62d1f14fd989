namespace TankIdle.Game.Frame.Configuration;

/// <summary>The file store the older house-advert scene reads: its base address (with its account and application ids) and the advert lists' file ids.</summary>
public sealed record FileStore
{
    public string Base { get; init; } = "";
    /// <summary>The advert list's file id for this platform.</summary>
    public string ListId { get; init; } = "";
    /// <summary>The advert list's file id for the other platform.</summary>
    public string ListIdOther { get; init; } = "";

    public static FileStore Read(ConfigurationReader r) => new()
    {
        Base = r.Text("base", "").TrimEnd('/'),
        ListId = r.Text("listId", ""),
        ListIdOther = r.Text("listIdOther", ""),
    };
}
