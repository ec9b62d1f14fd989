using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Consent;

/// <summary>
/// The network country code that decides whether the consent scene shows its European view.
/// A desktop has no telephony country, so the code is, in this order: the stored text
/// "NETWORK_COUNTRY" when it is not empty; else the device's network country when it has one;
/// else the system region's two-letter code.
/// </summary>
public sealed class GetCountryCode : Published<GetCountryCode>
{
    /// <summary>The code read when the object woke.</summary>
    public string STRING_LANG = "";
    /// <summary>Shows the code in a small developer button at the top left.</summary>
    public bool TestMode;

    protected override void Awake()
    {
        STRING_LANG = GetGDPRCoumtryCode();
    }

    /// <summary>The country code now, logged.</summary>
    public string GetGDPRCoumtryCode()
    {
        string code = CountryOf(World);
        Log.Info("COUNTRY NAME :::: " + code);
        return code;
    }

    /// <summary>The country code of <paramref name="world"/> by the order above.</summary>
    public static string CountryOf(World world)
    {
        string stored = world.Settings.GetString(SettingKeys.NetworkCountry);
        if (stored.Length > 0) return stored;
        string device = world.Device.NetworkCountry;
        if (!string.IsNullOrEmpty(device)) return device;
        return world.Device.SystemRegion ?? "";
    }

    protected override void OnGui(ImmediateGui gui)
    {
        if (TestMode) gui.Button(new ScreenRect(0, 0, 100, 100), STRING_LANG);
    }
}
