using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Sound;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>
/// The run's sequences: the start, the wave advance after each boss death in the timer modes,
/// the clear, the tank's death, pause, give-up, and leaving the run for the lobby, a restart or
/// the next stage. A run that has ended (dying, over, clearing or cleared) takes no further boss
/// death, timer end or tank death, so a give-up or a death can never turn into a paid clear.
/// </summary>
public partial class Battle_InGame
{
    private const float StartWaitSeconds = 1f, WarningSeconds = 3f, NextBossSeconds = 2f;
    private const float HideTankSeconds = 1f, EndPanelSeconds = 3f;

    private InGameBgm? Music => InGameBgm.In(World);

    /// <summary>Starts the start sequence: 1 s, the tank moves in under the boss warning, 3 s, then the first boss and the music.</summary>
    public void Start_Game()
    {
        Timer_Running = true;
        StartRoutine(Wait_Start_Game());
    }

    private IEnumerator Wait_Start_Game()
    {
        GameState = BattleState.Waiting;
        yield return new WaitSeconds(StartWaitSeconds);
        if (State is { } state) state.Bool_In_Fight = true;
        Player_Tank?.Start_Move();
        EffectManager.In(World)?.Ef_Boss_Waring();
        yield return new WaitSeconds(WarningSeconds);
        if (GameState != BattleState.Waiting) yield break;
        GameState = BattleState.Playing;
        if (Known_Run) Battle_Map_Manager_Script?.Set_Map_Datas_Start_by_Csv(GAME_MODE, GAME_STAGE, 0);
        Music?.SetBgm_Start(Bgm_Numb);
    }

    /// <summary>The application went to the background: a run being played pauses.</summary>
    public virtual void topause_ingame()
    {
        if (State is { UI_ACTIVE: true } && GameState == BattleState.Playing) topause();
    }

    /// <summary>The boss died here: the wave count, the stage drops, then the clear or the next wave's boss 2 s later.</summary>
    public virtual void Death_Boss(Vector2 position)
    {
        if (BattleState.Ended(GameState)) return;
        GAME_WAVE += 1;
        Drop_Item_Clear(position);
        if (!GAME_TYPE_UNLIMIT)
        {
            Clear_Boss();
            return;
        }
        Trap_Script?.Recovery_Trap();
        StartRoutine(Wait_Make_Next_Monster());
    }

    private IEnumerator Wait_Make_Next_Monster()
    {
        yield return new WaitSeconds(NextBossSeconds);
        if (BattleState.Ended(GameState) || !Known_Run) yield break;
        Battle_Map_Manager_Script?.Set_Map_Datas_Start_by_Csv(GAME_MODE, GAME_STAGE, GAME_WAVE);
    }

    /// <summary>The run is cleared: the clearing sequence, then the clear panel with the end save.</summary>
    public void Clear_Boss()
    {
        if (BattleState.Ended(GameState)) return;
        LeaveFight(BattleState.Clearing);
        StartRoutine(EndAfterDelay(BattleState.Cleared, clear: true));
    }

    /// <summary>The tank died: the dying sequence, then the over panel with the end save without gains.</summary>
    public virtual void Death_Player()
    {
        if (BattleState.Ended(GameState)) return;
        LeaveFight(BattleState.Dying);
        StartRoutine(EndAfterDelay(BattleState.Over, clear: false));
    }

    private void LeaveFight(int state)
    {
        if (State is { } flags)
        {
            flags.Bool_Battle_Scene_inBattle = false;
            flags.Bool_In_Fight = false;
        }
        GameState = state;
        Music?.OFFBGM();
    }

    private IEnumerator EndAfterDelay(int panelState, bool clear)
    {
        yield return new WaitSeconds(HideTankSeconds);
        Player_Tank?.Active_This(false);
        yield return new WaitSeconds(EndPanelSeconds);
        GameState = panelState;
        SaveData_InGame(clear);
    }

    /// <summary>The pause button: only while playing.</summary>
    public void topause()
    {
        if (GameState != BattleState.Playing) return;
        GameState = BattleState.Paused;
        Time.TimeScale = 0;
        SetUI_By_State();
    }

    /// <summary>The resume button: only while paused.</summary>
    public void toresume()
    {
        if (GameState != BattleState.Paused) return;
        GameState = BattleState.Playing;
        Time.TimeScale = 1;
        SetUI_By_State();
    }

    /// <summary>The give-up button, while playing or paused: the over panel; nothing is saved and no ticket spent.</summary>
    public void togiveup()
    {
        if (GameState is not (BattleState.Playing or BattleState.Paused)) return;
        Time.TimeScale = 1;
        GameState = BattleState.Over;
        SetUI_By_State();
        Music?.OFFBGM();
    }

    /// <summary>Back to the lobby through its loading scene.</summary>
    public void tomain()
    {
        Time.TimeScale = 1;
        Scene_Manager.In(World)?.toLoadScene_Loading_tolobby();
    }

    /// <summary>The same mode and stage again, while a ticket allows it.</summary>
    public void torestart()
    {
        if (!Bool_Can_Go_Restart_Next) return;
        Time.TimeScale = 1;
        Scene_Manager.In(World)?.toLoadScene_Loading_togame();
    }

    /// <summary>The next stage of the mode, while a ticket allows it.</summary>
    public void tonext()
    {
        if (!Bool_Can_Go_Restart_Next) return;
        Time.TimeScale = 1;
        World.Settings.SetInt(SettingKeys.DungeonStage, GAME_STAGE + 1);
        Scene_Manager.In(World)?.toLoadScene_Loading_togame();
    }
}
