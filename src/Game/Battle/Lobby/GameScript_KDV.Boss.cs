using TankIdle.Game.Shell.Unlocks;
using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>The boss of a stage: its call with the warning, the time limit, the clear into the next stage and the failure.</summary>
public partial class GameScript_KDV
{
    public float Boss_Time_Max, Boss_Time_Stream;

    /// <summary>
    /// The to-boss button. It does nothing while a monster or the boss warning is awaited, while
    /// the clear runs, or while a boss is already on the field (a second call would remove that
    /// boss without reward and restart its time limit).
    /// </summary>
    public void toboss()
    {
        if (In_Waiting_Game || Bool_Wait || In_BossBattle) return;
        ob_mon_make?.SendMessage(nameof(Enemy_InGame.Death_This_None), null, requireReceiver: false);
        toGo_Boss();
        var unlocks = Lobby_Unlock_UI_Script.In(World);
        unlocks?.toTuto_On_ToBoss(false);
        unlocks?.toTuto_On_Stage_Move(false);
    }

    /// <summary>
    /// The give-up button of a boss fight. It counts only while the boss stands: given up during
    /// the warning, the warned boss would still come, alone and without a time limit, into the
    /// restarted stage; given up with no boss called, a normal fight would be thrown away.
    /// </summary>
    public void tofail_boss()
    {
        if (!In_BossBattle || In_Waiting_Game) return;
        togiveup();
    }

    /// <summary>Calls the stage boss: the lobby's buttons lock, the warning runs, then the boss comes with the stage's time limit.</summary>
    public void toGo_Boss()
    {
        if (State is { } state) state.UI_ACTIVE = false;
        if (Rules is { } rules)
        {
            Now_Enemy_Index = rules.Get_Data_M0_Stage_Boss_Index(Now_Stage);
            Now_Enemy_Lv = rules.Get_Data_M0_Stage_Lv(Now_Stage);
            Boss_Time_Max = rules.Get_Data_M0_Stage_Time(Now_Stage);
            Now_Enemy_Boss_Shield_Index = rules.Get_Data_M0_Stage_Boss_Shield_Index(Now_Stage);
            Now_Enemy_Shield_Value = rules.Get_Data_M0_Stage_Shield_Value(Now_Stage);
        }
        Boss_Time_Stream = Boss_Time_Max;
        Make_Monster_Boss();
    }

    private void Make_Monster_Boss()
    {
        In_BossBattle = true;
        if (State is { } state) state.Bool_Boss_Battle = true;
        StartRoutine(Wait_Make_Enemy_Boss());
    }

    private IEnumerator Wait_Make_Enemy_Boss()
    {
        Music?.Off_Bgm();
        MakeAtSpawn(ItemManager.In(World)?.FX_BOSS_WARNING);
        EffectManager.In(World)?.Ef_Boss_Waring();
        In_Waiting_Game = true;
        yield return new WaitSeconds(BossWarningSeconds);

        Music?.Set_Bgm(Now_Bgm_Boss, BGM_MANAGER.ModeBoss);
        In_Waiting_Game = false;
        var boss = SpawnEnemy(EnemyOb_Boss, Now_Enemy_Index, Now_Enemy_Lv);
        if (Now_Enemy_Boss_Shield_Index > 0) boss?.Set_Shield(Now_Enemy_Boss_Shield_Index, Now_Enemy_Shield_Value, false, ShieldRecoverySeconds);
        In_BossBattle_Time_Go = true;
        yield return new WaitSeconds(0.1f);

        MakeAtSpawn(ItemManager.In(World)?.FX_BOSS_GROUND_HIT);
        Shake_Cam(2);
    }

    private void MakeAtSpawn(string? template)
    {
        if (string.IsNullOrEmpty(template)) return;
        var at = SpawnPoint;
        World.Instantiate(template, at).Transform.Position = at;
    }

    /// <summary>The boss is dead: the buttons unlock and the clear runs into the next stage.</summary>
    public void Clear_Boss()
    {
        if (State is { } state)
        {
            state.UI_ACTIVE = true;
            state.Bool_Boss_Battle = false;
        }
        In_BossBattle = false;
        Shake_Cam(2);
        Now_Stage_Wave = 0;
        Now_Stage += 1;
        StartRoutine(Wait_Boss_Clear_Next());
    }

    private IEnumerator Wait_Boss_Clear_Next()
    {
        Bool_Wait = true;
        Music?.Off_Bgm();
        yield return new WaitSeconds(1f);
        EffectManager.In(World)?.Ef_Boss_Clear();
        yield return new WaitSeconds(1f);
        Stage_Clear_Save();
        yield return new WaitSeconds(1f);
        ItemManager.In(World)?.Make_White_to_Black();
        yield return new WaitSeconds(2f);
        EffectManager.In(World)?.SYSMSG_Stage(Now_Stage);
        Bool_Wait = false;
        Start_Next_Monster();
    }

    /// <summary>Raises the highest stage reached to the new stage (never lowers it) and saves.</summary>
    public void Stage_Clear_Save()
    {
        var reached = Record.Max_Dungeon_Clear;
        if (reached[0] < Now_Stage) reached[0] = Now_Stage;
        PlayerData_Save();
    }

    /// <summary>The boss fight is lost (time out or give-up): the boss leaves and the same stage restarts.</summary>
    public void togiveup()
    {
        ob_mon_make?.SendMessage(nameof(Enemy_InGame.Death_This_None), null, requireReceiver: false);
        Now_Stage_Wave = 0;
        In_BossBattle = false;
        if (State is { } state) state.Bool_Boss_Battle = false;
        In_BossBattle_Time_Go = false;
        StartRoutine(Wait_Fail_Boss());
    }

    private IEnumerator Wait_Fail_Boss()
    {
        In_Waiting_Game = true;
        Music?.Off_Bgm();
        EffectManager.In(World)?.Ef_Boss_Fail();
        yield return new WaitSeconds(3f);
        Start_Next_Monster();
        if (State is { } state) state.UI_ACTIVE = true;
        Lobby_Unlock_UI_Script.In(World)?.toTuto_On_Stage_Move(true);
    }
}
