/*
 * Holds the state that the tank's firing, hits, skill and ultimate share, and drives them once per
 * frame. While the tank is alive, Update restarts the heat window, lets AutoAttack request shots,
 * and then refreshes the conditions and the ultimate's boosts before it sets the bars. A request
 * only queues a volley; LateUpdate releases the ones that are due, so a volley is computed with
 * the boosts of the frame it leaves in. Moving that release ahead of Update would give it the
 * previous frame's boosts.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Support;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Digits;

namespace TankIdle.Game.Battle.Tank;

/// <summary>
/// The player's tank, the same in the lobby's stage battle and in the dungeon: its stats from the
/// save record and the rules, its firing loop with the heat limit and its main-gun volley. The
/// scene kind (<see cref="State_Manager.Bool_Lobby"/>) picks the host it reports to.
/// </summary>
public sealed partial class Player_Hero_Lobby : Published<Player_Hero_Lobby>, IEnemy
{

    // ---- presence and input ----
    public bool Alive = true;
    /// <summary>
    /// False stops the held and automatic fire of AutoAttack; toattack itself does not check it,
    /// and volleys already queued still leave.
    /// </summary>
    public bool Active_Player = true;
    public bool Touching;

    // ---- models and points (scene data) ----
    public Tank_In[] Tank_Selected = [];
    public Drone_Player? Drone_Selected;
    public Solider_Player_All? Solider_Selected;
    public UShip_Player? UShip_Selected;
    public Animator? Player_Move;
    public Img_Level? Ob_Level;
    public Transform? Pos_Skill_Ping, Pos_Shell;
    public GameObject? OB_ACTIVE_HP_BAR, OB_ACTIVE_ULT_BAR, OB_ACTIVE_TANK_SKILL_BAR, OB_ACTIVE_HEAT_BAR;
    public GameObject? HP_Bar, ULT_Bar, Tank_Skill_Bar, Heat_Bar, Heat_Charge_Bar;
    public GameObject? ON_ULT_Charged, ON_ULT_Using, ON_PSKILL_Charged;
    public Animator? Player_Animator;
    public Transform[] Pos_Shot = [];
    public Transform? Pos_Cannon;
    public int Pos_Shot_Numb = 1;
    public float Dam_Shot_by_Number = 1;

    // ---- templates ----
    public string Bim_Ob = "", EF_Gunfire = "", Bim_TankSkill = "";
    public string[] Bim_Cannon = new string[5];

    // ---- identity ----
    public int TANK_Index, TANK_Elemental_Type, DRONE_Index, LV, BIM_INDEX, BIM_SKIN_INDEX, BIM_ELEMENTAL, GUNFIRE_INDEX;

    // ---- combat stats ----
    public int HP, HP_MAX, DAMAGE, PASS_NUM;
    public float HP_SLOW;
    public float CRI_PERSENT, CRI_PERSENT_CANNON, CRI_DAMAGE, CRI_DAMAGE_CANNON;
    public float Cri_Dam_Float = 1, Cri_Dam_Cannon_Float = 1;
    public float HIT_SUCCESS = 10, HIT_SUCCESS_CANNON = 10;
    public float MISS, BLOCK, DEFENSE = 100, REGIST;
    public float DOUBLESHOT_PERSENT;
    public float Touching_Speed = 1;
    public int AutoMouse_Max = 10;
    public float Player_Dot_Dam_Up = 1, Player_Dot_Delay_Up = 1;
    /// <summary>
    /// Indexed by element id, so BIM_ELEMENTAL must stay within 0 to 5; the length also decides how
    /// many factors Set_Tank loads.
    /// </summary>
    public float[] Damup_Elemental_Float = [1, 1, 1, 1, 1, 1];

    // ---- bullet-skin specials, by skin id ----
    public int[] Bullet_Skin_Sp_Index = new int[200];
    public int[] Bullet_Skin_Sp_Rare = new int[200];
    public float[] Bullet_Skin_Sp_Value = new float[200];

    // ---- shot records: made once, rewritten before every shot ----
    public readonly float[] SendData_Bim = new float[ShotData.Length];
    public readonly float[] SendData_Bim_Critical = new float[ShotData.Length];
    public readonly float[] SendData_Tank_Skill = new float[ShotData.Length];
    public readonly float[] SendData_Tank_Skill_Critical = new float[ShotData.Length];
    public readonly float[] SendData_Cannon = new float[ShotData.Length];
    public readonly float[] SendData_Cannon_Critical = new float[ShotData.Length];
    public readonly float[] Send_Sp_Buff = new float[ConditionData.Length];

    // ---- firing loop ----
    public float ATTACK_SPEED = 0.2f;
    /// <summary>
    /// Grows by the frame time multiplied by Touching_Speed and the speed conditions: with
    /// ATTACK_SPEED at 0.2, a speed of 2 gives an attempt about every 0.1 seconds. It returns to 0
    /// even when the attempt fires nothing.
    /// </summary>
    public float ATTACK_SPEED_Stream_Touching;
    public float Time_Stream, Time_Stream_Max = 1;
    public int AutoMouse_Stream;
    /// <summary>
    /// Refreshed only when an attempt is due, fire is not held and the automatic setting is on; at
    /// other times it keeps an older answer.
    /// </summary>
    public bool Bool_Enemy_Exist;
    public bool Bool_Unlocked_Heat;

    // ---- volley ----
    public float Rand_numb_Cri, Rand_numb_Double;
    public bool Critical_Bool;
    public System.Numerics.Vector2 RandomPos;

    // ---- bars ----
    public float ULT_X_SIZE = 1, HP_X_SIZE = 1, HP_X_SIZE_SLOW = 1, Tank_Skill_X_SIZE = 1, HEAT_X_SIZE = 1, HEAT_CHARGE_X_SIZE = 1;
    public float Hp_Difference;

    protected override void Start() => Start_Condtion_Object();

    /// <summary>
    /// Due times are absolute, so entries left in the queue would be overdue when the tank is
    /// switched on again and would fire together in one pass.
    /// </summary>
    protected override void OnDisable() => gunfireDue.Clear();

    protected override void Update()
    {
        if (!Alive) return;
        Stream_Tank_Cannon();
        Time_Stream += Time.DeltaTime;
        if (Time_Stream >= Time_Stream_Max)
        {
            // The window restarts before AutoAttack runs, so a shot in this frame already counts
            // towards the new window.
            Time_Stream = 0;
            AutoMouse_Stream = 0;
        }
        if (Active_Player) AutoAttack();
        Update_State();
        Update_State_ULT();
        Stream_Object();
        SetBar();
    }

    protected override void LateUpdate() => RunDueGunfire();

    /// <summary>The same heat-window step as the frame loop's.</summary>
    public void Stream_auto_mouse_lock()
    {
        // Advances the same Time_Stream as Update, so running both in one frame makes the window
        // pass twice as fast.
        Time_Stream += Time.DeltaTime;
        if (Time_Stream < Time_Stream_Max) return;
        Time_Stream = 0;
        AutoMouse_Stream = 0;
    }

    public void Active_This(bool active) => Active_Player = active;
    public void toclick_attack_on() => Touching = true;
    public void toclick_attack_off() => Touching = false;

    public void Start_Move()
    {
        Player_Move?.SetTrigger("Start_Tank");
        Drone_Selected?.Start_Animation();
        Solider_Selected?.Start_Animation();
    }

    /// <summary>Asks the scene's host to shake the camera.</summary>
    public void Shake_Cam()
    {
        if (IsLobby) GameScript_KDV.In(World)?.Shake_Cam(0);
        else Battle_InGame.In(World)?.Shake_Cam(0);
    }

    /// <summary>
    /// Without a State_Manager the tank counts as being in the lobby; AutoAttack also uses this to
    /// choose where it asks for enemies.
    /// </summary>
    private bool IsLobby => State_Manager.In(World)?.Bool_Lobby ?? true;
}
