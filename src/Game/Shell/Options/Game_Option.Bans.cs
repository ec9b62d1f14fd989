using TankIdle.Game.Data;
using TankIdle.Game.Services.Ban;

namespace TankIdle.Game.Shell.Options;

public sealed partial class Game_Option
{
    /// <summary>
    /// The lobby start's ban checks, in order: the ban lists against the player's id, then the data
    /// manager's test of a record flagged before. Either sends the player to the flagged-user screen.
    /// </summary>
    private void Check_Ban_Lists()
    {
        Check_Ban_User_Quillmark.In(World)?.Check_Ban_User();
        DataManager.In(World)?.Check_Lobby_Ban_User();
    }
}
