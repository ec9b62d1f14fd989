using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Ban;

/// <summary>
/// Sends a banned player to the flagged-user screen. It lives from the start-up feed into the
/// lobby (a kept manager), so the ids the feed downloaded reach the lobby's check. Only the
/// record's id is compared: the downloaded list is every game's notice cells, so a display name
/// that equals a notice would otherwise lock its player out for good. An empty id, and the
/// placeholders the feed leaves in cells it did not fill, never match.
/// </summary>
public sealed class Check_Ban_User_Quillmark : SceneService<Check_Ban_User_Quillmark>
{
    /// <summary>The reason stored for a ban found by the lobby's check.</summary>
    public const string LobbyBan = "ID_BAN";
    /// <summary>The reason stored for a ban found by game-services id.</summary>
    public const string GameServicesBan = "ID_BAN_GC";

    /// <summary>Cell values that stand for "nothing here" and never ban anyone.</summary>
    public static readonly IReadOnlyList<string> Placeholders = ["TRUE", "NULL", "ID_DUMMYS"];

    /// <summary>Banned player ids, from the configuration.</summary>
    public string[] BAN_ID_LOCAL = [];
    /// <summary>The ids downloaded at start, each trimmed; empty until the first hand-over.</summary>
    public string[] BAN_ID_NET = [];

    /// <summary>Takes the downloaded ids: a new array holding each text trimmed.</summary>
    public void Get_Net_Id(string[] ids) =>
        BAN_ID_NET = Array.ConvertAll(ids, id => id?.Trim() ?? "");

    /// <summary>The lobby's check: the record's id against both lists.</summary>
    public void Check_Ban_User()
    {
        Log.Info("CHECK BAN USER LOCAL");
        if (!DataManager.Exists || DataManager.Instance.gameData is not { } record) return;
        bool banned = Listed(BAN_ID_LOCAL, record.User_ID);
        if (Listed(BAN_ID_NET, record.User_ID))
        {
            Log.Info("CHECKED BAN2");
            banned = true;
        }
        if (banned) Flag(LobbyBan);
    }

    /// <summary>The game-services id against the downloaded ids only.</summary>
    public void Check_Ban_User_Net(string id)
    {
        Log.Info("CHECK BAN USER NET");
        if (Listed(BAN_ID_NET, id)) Flag(GameServicesBan);
    }

    /// <summary>Whether <paramref name="id"/> is a real id that the list holds.</summary>
    public static bool Listed(IEnumerable<string>? list, string? id)
    {
        if (list is null || !IsRealId(id)) return false;
        foreach (var entry in list)
            if (string.Equals(entry, id, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>False for an empty id and for the placeholders (in any case).</summary>
    public static bool IsRealId(string? id) =>
        !string.IsNullOrWhiteSpace(id) && !Placeholders.Contains(id.Trim(), StringComparer.OrdinalIgnoreCase);

    private void Flag(string reason)
    {
        World.Settings.SetString(SettingKeys.Banned, reason);
        World.Scenes.Load(SceneNames.FlaggedUser);
    }
}
