namespace TankIdle.Game.Data.AppConstants;

/// <summary>
/// The product's store identifier and the addresses of the maker's pages: configuration, empty by
/// default (an empty address opens nothing). Read from the environment so a release can set them
/// without a rebuild; nothing of them is stored.
/// </summary>
public sealed record AppLinks
{
    public const string AppIdVariable = "TANKIDLE_APPID";
    public const string StorePageVariable = "TANKIDLE_STORE_PAGE";
    public const string MoreGamesVariable = "TANKIDLE_MOREGAMES_URL";
    public const string CommunityVariable = "TANKIDLE_COMMUNITY_URL";
    public const string VideoVariable = "TANKIDLE_VIDEO_URL";

    /// <summary>The product's store package identifier.</summary>
    public string AppId { get; init; } = "";
    /// <summary>The store's details page, to which the review link adds the query key id = <see cref="AppId"/>.</summary>
    public string StorePage { get; init; } = "";
    public string MoreGames { get; init; } = "";
    public string Community { get; init; } = "";
    public string Video { get; init; } = "";

    /// <summary>The store's review page of the product: the details page with id = the package identifier; "" unless both are configured.</summary>
    public string ReviewPage => StorePage.Length == 0 || AppId.Length == 0
        ? ""
        : StorePage + (StorePage.Contains('?', StringComparison.Ordinal) ? "&" : "?") + "id=" + Uri.EscapeDataString(AppId);

    public static AppLinks FromEnvironment(Func<string, string?>? readEnvironment = null)
    {
        var read = readEnvironment ?? Environment.GetEnvironmentVariable;
        string Get(string name) => (read(name) ?? "").Trim();
        return new AppLinks
        {
            AppId = Get(AppIdVariable),
            StorePage = Get(StorePageVariable),
            MoreGames = Get(MoreGamesVariable),
            Community = Get(CommunityVariable),
            Video = Get(VideoVariable),
        };
    }
}
