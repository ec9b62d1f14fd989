using TankIdle.Engine;

namespace TankIdle.Game.Frame.Configuration;

/// <summary>
/// Everything a deployment sets without a rebuild, in one place: the file "configuration.json" in
/// the data folder (<see cref="ConfigurationFile"/>), with a few values the environment may also set.
/// Every address is empty by default, so a default start requests nothing. The host attaches the
/// loaded configuration to its world; a world no host started sees the defaults.
/// </summary>
public sealed record GameConfiguration
{
    public static readonly GameConfiguration Default = new();

    public AppLinks App { get; init; } = new();
    public FeedAddress Feed { get; init; } = new();
    public CouponService Coupons { get; init; } = new();
    public GameServiceIds GameServices { get; init; } = new();
    public BanLists Bans { get; init; } = new();
    public FileStore FileStore { get; init; } = new();
    public TimeServerSetting Time { get; init; } = new();
    public AdvertPlacements Adverts { get; init; } = new();
    public StoreKey Store { get; init; } = new();

    /// <summary>The configuration of <paramref name="world"/>: the host's, else the defaults.</summary>
    public static GameConfiguration Of(World world) => HostOptions.Find(world)?.Configuration ?? Default;

    /// <summary>Every section read from one root object (a default for an absent one), with the environment's overrides.</summary>
    public static GameConfiguration Read(System.Text.Json.JsonElement root, Func<string, string?> environment)
    {
        ConfigurationReader Section(string key) => ConfigurationReader.Section(root, key, environment);
        return new GameConfiguration
        {
            App = AppLinks.Read(Section("app")),
            Feed = FeedAddress.Read(Section("feed")),
            Coupons = CouponService.Read(Section("coupons")),
            GameServices = GameServiceIds.Read(Section("gameServices")),
            Bans = BanLists.Read(Section("bans")),
            FileStore = FileStore.Read(Section("fileStore")),
            Time = TimeServerSetting.Read(Section("time")),
            Adverts = AdvertPlacements.Read(Section("adverts")),
            Store = StoreKey.Read(Section("store")),
        };
    }

    /// <summary>Never a secret.</summary>
    public override string ToString() => "game configuration";
}
