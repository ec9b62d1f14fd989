using TankIdle.Game.Shell.Unlocks;
using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>
/// The lobby's endless stage battle: one monster at a time at the spawn point, the wave count of
/// the stage, then its boss. This file holds the scene references, the stage start and the
/// normal monsters; the boss, the panel, the drops and the taps have their own files.
/// </summary>
public partial class GameScript_KDV
{
    // ---- scene references ----
    public Animator? Cam_Animator;
    public string EnemyOb = "", EnemyOb_Boss = "";
    public Transform? Enemy_Pos;
    public Trap_Ob? Trap_Script;
    public GameObject? ob_mon_make;

    // ---- stage progress ----
    public int Now_Stage_Wave;
    public int Now_Stage_Wave_Max = 5;
    public int Now_Enemy_Index, Now_Enemy_Lv;
    public int Now_Enemy_Shield_Index, Now_Enemy_Boss_Shield_Index;
    public float Now_Enemy_Shield_Value = 1f;
    public int[] outenemy_data = new int[2];
    public int Now_Bgm_Normal, Now_Bgm_Boss;
    public int Now_Bg_Map = 1, Now_Weather_Map, Now_Obstacle_Map;

    // ---- phase flags ----
    public bool In_BossBattle;
    public bool In_BossBattle_Time_Go;
    public bool In_Waiting_Game;
    public bool Bool_Wait;
    public bool Bool_Normal_Battle = true;
    /// <summary>A monster or boss stands on the field; refreshed every frame. The tank's automatic fire needs one.</summary>
    public bool ENEMY_EXIST;

    /// <summary>Seconds between a kill (or a stage start) and the next monster.</summary>
    public float Time_Delay_Monster_Make = 1.5f;

    private const float BossWarningSeconds = 3f;
    private const float ShieldRecoverySeconds = 20f;

    private State_Manager? State => State_Manager.In(World);

    private BGM_MANAGER? Music => BGM_MANAGER.In(World);

    private bool OverlayOpen => (GameScript_UI.In(World)?.GAME_STATE_ALL ?? 0) != 0;

    /// <summary>The battle's part of the lobby start, after the wallet is loaded.</summary>
    private void StartStageBattle()
    {
        Music?.Off_Bgm();
        BLACK_UI?.SetActive(true);
        Now_Enemy_Index = 3;
        Now_Enemy_Lv = 100;
        Now_Enemy_Shield_Index = 0;
        Now_Enemy_Boss_Shield_Index = 0;
        Now_Enemy_Shield_Value = 1f;
        Now_Stage_Wave = 0;
        Start_Next_Monster();
    }

    private void StartTankAndBanner()
    {
        if (Player_Tank is { IsAlive: true } tank)
        {
            tank.SetTank_Start();
            tank.Start_Move();
        }
        EffectManager.In(World)?.SYSMSG_Stage(Now_Stage);
    }

    private void ArmTrap() => Trap_Script?.Active_This(true);

    /// <summary>Starts the current stage from its row: music, backdrop, drops, then the first monster.</summary>
    public void Start_Next_Monster()
    {
        Now_Bgm_Normal = 1;
        Now_Bgm_Boss = 0;
        if (Rules is { } rules)
        {
            Now_Bg_Map = rules.Get_Data_M0_Stage_Bg(Now_Stage);
            Now_Weather_Map = rules.Get_Data_M0_Stage_Weather(Now_Stage);
            Now_Obstacle_Map = rules.Get_Data_M0_Stage_Obstacle(Now_Stage);
            Now_Stage_Drop_Material_Index = rules.Get_Data_M0_Stage_Drop_Material_Index(Now_Stage);
            Now_Stage_Drop_Material_Persent = rules.Get_Data_M0_Stage_Drop_Material_Persent(Now_Stage);
            Now_Stage_Drop_Eq_Type = rules.Get_Data_M0_Stage_Drop_Eq_Type(Now_Stage);
            Now_Stage_Drop_Eq_Index = rules.Get_Data_M0_Stage_Drop_Eq_Index(Now_Stage);
            Now_Stage_Drop_Eq_Persent = rules.Get_Data_M0_Stage_Drop_Eq_Persent(Now_Stage);
        }
        Bool_Now_Stage_Drop_Eq_Owned = Database_Eq_Manager.In(World)?.Get_Eq_Unlocked(Now_Stage_Drop_Eq_Type, Now_Stage_Drop_Eq_Index) ?? false;
        Music?.Set_Bgm(Now_Bgm_Normal, BGM_MANAGER.ModeNormal);
        if (Bg_Manager.In(World) is { } backdrop)
        {
            backdrop.SetBg(Now_Bg_Map);
            backdrop.Set_Weather(Now_Weather_Map);
            backdrop.Set_Obstacle(Now_Obstacle_Map);
        }
        ToNext_Monster(false);
    }

    /// <summary>The next monster, or the boss once the wave count is reached with the automatic boss on.</summary>
    public void ToNext_Monster(bool with_plus)
    {
        if (with_plus) Now_Stage_Wave += 1;
        if (Now_Stage_Wave >= Now_Stage_Wave_Max && World.Settings.GetInt(SettingKeys.AutoBoss) == 1 && !OverlayOpen)
        {
            toGo_Boss();
            return;
        }
        if (Rules is { } rules)
        {
            Now_Stage_Wave_Max = rules.Get_Data_M0_Stage_Max_Numb(Now_Stage);
            Now_Enemy_Index = rules.Get_Data_M0_Stage_Enemy_Index(Now_Stage);
            Now_Enemy_Lv = rules.Get_Data_M0_Stage_Lv(Now_Stage);
            Now_Enemy_Shield_Index = rules.Get_Data_M0_Stage_Shield_Index(Now_Stage);
            Now_Enemy_Shield_Value = rules.Get_Data_M0_Stage_Shield_Value(Now_Stage);
        }
        StartRoutine(Wait_Make_Enemy());
        if (Sprite_Stage_Zombie is not null) Sprite_Stage_Zombie.SpriteName = "z" + Now_Enemy_Index;
    }

    private IEnumerator Wait_Make_Enemy()
    {
        In_Waiting_Game = true;
        yield return new WaitSeconds(Time_Delay_Monster_Make);
        In_Waiting_Game = false;
        var enemy = SpawnEnemy(EnemyOb, Now_Enemy_Index, Now_Enemy_Lv);
        if (Now_Enemy_Shield_Index > 0) enemy?.Set_Shield(Now_Enemy_Shield_Index, Now_Enemy_Shield_Value, false, ShieldRecoverySeconds);
    }

    /// <summary>Makes a monster or boss at the spawn point and creates it from its spawn record.</summary>
    private Enemy_InGame? SpawnEnemy(string template, int index, int level)
    {
        outenemy_data = SpawnData.New(index, level);
        if (string.IsNullOrEmpty(template)) return null;
        var at = SpawnPoint;
        var made = World.Instantiate(template, at);
        made.Transform.Position = at;
        made.Transform.Rotation = Transform.Rotation;
        ob_mon_make = made;
        made.SendMessage(nameof(Enemy_InGame.Crate_This), outenemy_data, requireReceiver: false);
        return made.GetComponent<Enemy_InGame>();
    }

    private Vector2 SpawnPoint => Enemy_Pos?.Position ?? Transform.Position;

    /// <summary>The wave's enemy was killed: its leaving, then the boss clear or the next monster.</summary>
    public virtual void Death_Monster(bool boss)
    {
        Death_Monster_Fx();
        if (boss) Clear_Boss();
        else ToNext_Monster(true);
        if (Now_Stage_Wave == Now_Stage_Wave_Max) Lobby_Unlock_UI_Script.In(World)?.toTuto_On_ToBoss(true);
    }

    /// <summary>An enemy left the field, killed or removed without rewards.</summary>
    public virtual void Death_Monster_Fx()
    {
        Trap_Script?.Recovery_Trap();
        Check_Drone_Breakable_Make();
        Shake_Cam(2);
    }

    /// <summary>A boss of this monster index was killed; nothing follows from it here.</summary>
    public virtual void Death_Monster_by_Index(int monsterIndex) { }
}
