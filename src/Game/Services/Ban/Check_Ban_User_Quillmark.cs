using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Feed;

namespace TankIdle.Game.Services.Ban;

/// <summary>
/// Sends a banned player to the flagged-user screen: the record's id against the local ban list,
/// and its name and id against the downloaded one. An empty id or name never matches.
/// </summary>
public sealed class Check_Ban_User_Quillmark : SceneService<Check_Ban_User_Quillmark>
{
    public string[] BAN_ID_LOCAL = [];
    public string[] BAN_ID_NET = [];

    public void Check_Ban_User()
    {
        if (!DataManager.Exists) return;
        var record = DataManager.Instance.gameData;
        bool banned = Matches(BAN_ID_LOCAL, record.User_ID)
            || Matches(BanNet(), record.UserName) || Matches(BanNet(), record.User_ID);
        if (!banned) return;
        World.Settings.SetString(SettingKeys.Banned, "ID_BAN");
        World.Scenes.Load(SceneNames.FlaggedUser);
    }

    private string[] BanNet() => GDriver_BanuserID.In(World)?.BAN_GPC_IDS is { } downloaded
        ? BAN_ID_NET.Concat(downloaded).ToArray()
        : BAN_ID_NET;

    private static bool Matches(string[] list, string? value) =>
        !string.IsNullOrEmpty(value) && list.Any(entry => entry == value);
}
