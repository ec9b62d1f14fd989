using TankIdle.Game.Battle;
using TankIdle.Game.Data;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Progression;

/// <summary>The lobby's dungeon entry. Its ticket labels come with the dungeon screen.</summary>
public sealed class Dungeon_Manager : SceneService<Dungeon_Manager>
{
    public const string GameModeKey = "GAME_MODE";
    public const string GameStageKey = "GAME_STAGE";

    /// <summary>Redraws the ticket labels of the ticketed modes.</summary>
    public void SetUI_Ticket() => Report();

    /// <summary>
    /// Enters a dungeon stage while the lobby takes input and a ticket of the mode is left: saves the
    /// wallet, stores the mode and stage for the battle and loads it through its loading scene.
    /// Entering spends no ticket; otherwise nothing happens.
    /// </summary>
    public void togo_dungeon(int mode, int stage)
    {
        if (State_Manager.In(World) is not { UI_ACTIVE: true }) return;
        if (DataBaseScript.In(World) is not { } rules || rules.Now_Dungeon_Ticket_Have(mode) <= 0) return;
        GameScript_KDV.In(World)?.PlayerData_Save();
        World.Settings.SetInt(GameModeKey, mode);
        World.Settings.SetInt(GameStageKey, stage);
        Scene_Manager.In(World)?.toLoadScene_Loading_togame();
    }
}
