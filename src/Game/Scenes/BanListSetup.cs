using TankIdle.Game.Services.Ban;

namespace TankIdle.Game.Scenes;

/// <summary>The configured ban and reset lists, handed to their checkers as the scenes make them.</summary>
public static class BanListSetup
{
    /// <summary>The kept ban checker's own list.</summary>
    public static void Ban(Check_Ban_User_Quillmark check) => check.BAN_ID_LOCAL = [];

    /// <summary>The lobby's reset lists.</summary>
    public static void Reset(Check_Reset_User check)
    {
        check.BAN_USER = [];
        check.BAN_USER_OUT = [];
    }
}
