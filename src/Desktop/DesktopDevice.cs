using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using TankIdle.Engine;

namespace TankIdle.Desktop;

/// <summary>The machine as the desktop game sees it.</summary>
public sealed class DesktopDevice(GameLog log, string installationId) : IDevice
{
    /// <summary>The installation's own random id; never derived from the hardware.</summary>
    public string DeviceId { get; } = installationId;

    public string SystemLanguage { get; } = LanguageName(CultureInfo.CurrentUICulture);
    public string NetworkCountry => "";
    public string SystemRegion { get; } = SystemRegions.Current();
    public int ScreenWidth => Raylib.IsWindowReady() ? Raylib.GetScreenWidth() : Canvas.Width;
    public int ScreenHeight => Raylib.IsWindowReady() ? Raylib.GetScreenHeight() : Canvas.Height;

    /// <summary>Reachable while some network interface other than the loopback is up; nothing is sent to find out.</summary>
    public NetworkReachability Reachability =>
        System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable()
            ? NetworkReachability.ReachableViaLocalAreaNetwork
            : NetworkReachability.NotReachable;
    public bool QuitRequested { get; private set; }

    /// <summary>Opens web links only, handed to the desktop's opener as a single argument.</summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log.Warn($"not opening '{url}': only http and https links open");
            return;
        }
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
        }
        catch (Exception e)
        {
            log.Warn($"could not open {uri.AbsoluteUri}: {e.Message}");
        }
    }

    public void Quit() => QuitRequested = true;

    private static string LanguageName(CultureInfo culture)
    {
        if (string.IsNullOrEmpty(culture.Name)) return "English";
        var neutral = culture.IsNeutralCulture ? culture : culture.Parent;
        return string.IsNullOrEmpty(neutral.Name) ? "English" : neutral.EnglishName;
    }
}
