namespace TankIdle.Game.Frame.Configuration;

/// <summary>
/// The game's application id and the addresses of the maker's pages. An empty address opens
/// nothing; every address is empty by default.
/// </summary>
public sealed record AppLinks
{
    public const string DefaultAppId = "tankidle";
    public const string AppIdVariable = "TANKIDLE_APPID";
    public const string StorePageVariable = "TANKIDLE_STORE_PAGE";
    public const string MoreGamesVariable = "TANKIDLE_MOREGAMES_URL";
    public const string CommunityVariable = "TANKIDLE_COMMUNITY_URL";
    public const string VideoVariable = "TANKIDLE_VIDEO_URL";

    /// <summary>The game's application id: its store package id, the id the feed's rows and the coupon service know it by.</summary>
    public string AppId { get; init; } = DefaultAppId;
    /// <summary>The store's details page, to which the review link adds the query key id = <see cref="AppId"/>.</summary>
    public string StorePage { get; init; } = "";
    public string MoreGames { get; init; } = "";
    public string Community { get; init; } = "";
    public string Video { get; init; } = "";

    /// <summary>The store's review page of the game: the details page with id = the application id; "" unless both are set.</summary>
    public string ReviewPage => StorePage.Length == 0 || AppId.Length == 0
        ? ""
        : StorePage + (StorePage.Contains('?', StringComparison.Ordinal) ? "&" : "?") + "id=" + Uri.EscapeDataString(AppId);

    public static AppLinks Read(ConfigurationReader r) => new()
    {
        AppId = r.Text("appId", DefaultAppId, AppIdVariable) is { Length: > 0 } id ? id : DefaultAppId,
        StorePage = r.Text("storePage", "", StorePageVariable),
        MoreGames = r.Text("moreGames", "", MoreGamesVariable),
        Community = r.Text("community", "", CommunityVariable),
        Video = r.Text("video", "", VideoVariable),
    };
}
