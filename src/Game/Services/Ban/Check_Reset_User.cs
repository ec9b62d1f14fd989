using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Ban;

/// <summary>
/// The lobby's reset lists: a device whose user id is on <see cref="BAN_USER"/> loses its purchase
/// counts of products 0 to 6 (stored, and copied to the cloud above level 10); one on
/// <see cref="BAN_USER_OUT"/> loses them too and the app then quits. Each listing is one reset.
/// </summary>
public sealed class Check_Reset_User : SceneService<Check_Reset_User>
{
    /// <summary>Products 0 to this one lose their purchase counts.</summary>
    public const int LastResetProduct = 6;

    public string[] BAN_USER = [];
    public string[] BAN_USER_OUT = [];

    protected override void Start() => Check_Ban_User();

    public void Check_Ban_User()
    {
        string device = World.Settings.GetString(SettingKeys.UserId);
        if (!Check_Ban_User_Quillmark.IsRealId(device)) return;
        foreach (var entry in BAN_USER)
            if (entry == device) ResetPurchases();
        bool quit = false;
        foreach (var entry in BAN_USER_OUT)
        {
            if (entry != device) continue;
            ResetPurchases();
            quit = true;
        }
        if (quit) World.Device.Quit();
    }

    private void ResetPurchases()
    {
        Report();
        if (DataManager.In(World) is not { gameData: { } record } data) return;
        Array.Clear(record.INAPP, 0, Math.Min(LastResetProduct + 1, record.INAPP.Length));
        data.SaveData();
        data.SaveData_Cloud_Auto();
    }
}
