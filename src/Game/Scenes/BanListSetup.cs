using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Services.Ban;

namespace TankIdle.Game.Scenes;

/// <summary>The configured ban and reset lists, handed to their checkers as the scenes make them (entries trimmed).</summary>
public static class BanListSetup
{
    /// <summary>The kept ban checker's own list.</summary>
    public static void Ban(Check_Ban_User_Quillmark check) =>
        check.BAN_ID_LOCAL = Trimmed(GameConfiguration.Of(check.World).Bans.BanIds);

    /// <summary>The lobby's reset lists.</summary>
    public static void Reset(Check_Reset_User check)
    {
        var lists = GameConfiguration.Of(check.World).Bans;
        check.BAN_USER = Trimmed(lists.ResetIds);
        check.BAN_USER_OUT = Trimmed(lists.ResetAndQuitIds);
    }

    private static string[] Trimmed(IReadOnlyList<string> ids) => ids.Select(id => id.Trim()).ToArray();
}
