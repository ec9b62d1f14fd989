namespace TankIdle.Engine;

/// <summary>Facts about the machine the game runs on, and the few things it can ask of it.</summary>
public interface IDevice
{
    /// <summary>A stable id for this installation (never a hardware id).</summary>
    string DeviceId { get; }
    /// <summary>System language as an English name ("English", "Korean", ...).</summary>
    string SystemLanguage { get; }
    /// <summary>Two-letter network country code, "" when there is none.</summary>
    string NetworkCountry { get; }
    /// <summary>Two-letter code of the system's region setting, "" when it has none.</summary>
    string SystemRegion { get; }
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    /// <summary>Whether and how the network can be reached.</summary>
    NetworkReachability Reachability { get; }
    void OpenUrl(string url);
    void Quit();
    bool QuitRequested { get; }
}

/// <summary>Fixed device facts for headless runs and tests: English, no network country.</summary>
public sealed class FixedDevice : IDevice
{
    public string DeviceId { get; set; } = "HEADLESS0000";
    public string SystemLanguage { get; set; } = "English";
    public string NetworkCountry { get; set; } = "";
    public string SystemRegion { get; set; } = SystemRegions.Current();
    public int ScreenWidth { get; set; } = 720;
    public int ScreenHeight { get; set; } = 1280;
    /// <summary>Headless runs count the network as reachable; nothing here reaches it.</summary>
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
    public List<string> OpenedUrls { get; } = new();
    public bool QuitRequested { get; private set; }
    public void OpenUrl(string url) => OpenedUrls.Add(url);
    public void Quit() => QuitRequested = true;
}

/// <summary>The region the system is set to, read from the process's culture settings.</summary>
public static class SystemRegions
{
    /// <summary>The system region's two-letter code, "" when the system names none.</summary>
    public static string Current()
    {
        try
        {
            return System.Globalization.RegionInfo.CurrentRegion.TwoLetterISORegionName ?? "";
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or PlatformNotSupportedException)
        {
            return "";
        }
    }
}
