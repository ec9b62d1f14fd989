using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;

namespace TankIdle.Game.Data.AppConstants;

/// <summary>
/// The app's constants, a kept manager created before the data manager: whether this run is a test
/// build, the version (stored as "VERSION" when it wakes), the store identifier and the maker's
/// addresses (configuration, <see cref="AppLinks"/>), the player's user id and the screen-shape test
/// the data manager's first run reads.
/// </summary>
public sealed partial class Global_GameData : Singleton<Global_GameData>
{
    /// <summary>A test build (started with --test-build): test mode and the developer objects show.</summary>
    public bool Bool_Test_Build;
    /// <summary>The version text; the build's own version unless a scene sets another.</summary>
    public string Version = BuildVersion.Text;
    public string APPID = AppLinks.DefaultAppId;
    public string URL_REVIEW_Android = "";
    public string URL_MOREGAMES_Android = "";
    /// <summary>The links the options buttons open, set from the two above when it wakes.</summary>
    public string URL_REVIEW_USE = "", URL_MOREGAMES_USE = "";
    public string URL_COMMU = "";
    public string URL_FACEBOOK = "";
    public string URL_YOUTUBE = "";
    /// <summary>The same links for another platform; not used.</summary>
    public string URL_REVIEW_Ios = "", URL_MOREGAMES_Ios = "";
    /// <summary>The player's 12-character user id, once <see cref="CheckID"/> has run.</summary>
    public string UserID = "";

    /// <summary>Takes the configured store identifier and addresses.</summary>
    public void Configure(AppLinks links)
    {
        APPID = links.AppId;
        URL_REVIEW_Android = links.ReviewPage;
        URL_MOREGAMES_Android = links.MoreGames;
        URL_COMMU = URL_FACEBOOK = links.Community;
        URL_YOUTUBE = links.Video;
    }

    protected override void Awake()
    {
        base.Awake();
        if (HostOptions.Find(World) is { TestBuild: true }) Bool_Test_Build = true;
        World.Settings.SetString(SettingKeys.Version, Version);
        URL_REVIEW_USE = URL_REVIEW_Android;
        URL_MOREGAMES_USE = URL_MOREGAMES_Android;
        CheckID();
    }

    /// <summary>Sets <see cref="UserID"/> by the data manager's id rule (<see cref="InstallationUserId"/>).</summary>
    public void CheckID() => UserID = InstallationUserId.Check(World.Settings, World.Device);

    /// <summary>A tall screen (a notch): width divided by height below 0.5.</summary>
    public bool Check_Norch()
    {
        var device = World.Device;
        return device.ScreenHeight > 0 && (float)device.ScreenWidth / device.ScreenHeight < 0.5f;
    }
}
