namespace TankIdle.Game.Frame.Configuration;

/// <summary>Where the start-up feed's spreadsheet export is read: the service's host address and the sheet id. Empty asks nothing.</summary>
public sealed record FeedAddress
{
    /// <summary>The spreadsheet service's address, scheme and host ("https://host"); the export's path is the feed's own.</summary>
    public string Host { get; init; } = "";
    public string SheetId { get; init; } = "";

    /// <summary>Both are set: the feed is read.</summary>
    public bool IsSet => Host.Length > 0 && SheetId.Length > 0;

    public static FeedAddress Read(ConfigurationReader r) => new()
    {
        Host = r.Text("host", "").TrimEnd('/'),
        SheetId = r.Text("sheetId", ""),
    };
}
