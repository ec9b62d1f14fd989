using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Digits;

namespace TankIdle.Game.Battle.Enemy;

/// <summary>
/// The one enemy of both battle scenes: zombies and bosses, dungeon eggs and orbs, enemy tanks.
/// A host makes it from a template and creates it at once; it then attacks on its timer, runs
/// its 50 condition slots, takes shots and dies with its drops and reports.
/// </summary>
public sealed partial class Enemy_InGame : Behaviour, IEnemy
{
    // ---- template settings ----
    public bool Alive = true;
    public Collider2D? ThisCollider;
    public bool Immune_All;
    public bool Immune_Dot_Damage;
    public bool Bool_Boss;
    public bool Bool_Egg;
    public int Egg_Rare = 1;
    public bool Bool_Tank;
    public int LV, Monster_Index;
    public int Default_Hp = 100;
    public bool Bool_With_Attack;
    public float Attack_Speed = 5f;
    public int Attack_Damage = 1;
    public double HP, MAX_HP;
    public double HP_OVERKILL = 100;
    public int DEFENSE = 10;
    public int MISS = 10;
    public int BLOCK = 5;
    public float HIT_SUCCESS = 5f;
    public float REGIST = 10f;
    public float DOUBLE_PER = 5f;
    public bool Bool_Buff_Skill;
    public string? OB_SKILL_BUFF;
    public float Max_Buff_Skill_Time = 15f;
    public bool Bool_Death_With_Power;
    public Animator? AniThis;
    public Monster_In? Monster_Script;
    public Crack_In? Crack_Script;
    public Enemy_Shield? OB_SHIELD;
    public string? OB_ATTACK, OB_SLASH;
    public Transform? Pos_Attack, Pos_Skill_Ping;
    public string? FX_DIE, FX_BYE;
    public Img_Level? LV_SCRIPT;
    public GameObject? HPBAR_ACTIVE, Hp_Bar, Hp_Bar_Slow, ATBAR_ACTIVE, At_Bar, SDBAR_ACTIVE, SD_Bar, SD_Bar_Charge;

    // ---- set at creation ----
    public int Gold;
    public int Drop_Exp;
    public float Bar_Speed;
    public double HP_SLOW;

    // ---- bar fractions as last drawn ----
    public float X_SIZE = 1f, X_SIZE_SLOW = 1f, AT_SIZE, SD_SIZE, SD_SIZE_CHARGE;

    // ---- shield state ----
    public int SD_INDEX_INS;
    public float SD_VALUE_INS;
    public bool Bool_Use_Shield, Breaked_Shield, Bool_Repeat_Shield;
    public float Time_Sd_Recovery = 10f;
    public float Time_Sd_Recovery_Stream;

    // ---- attack state ----
    public float Stream_Attack_Speed;
    public int Damage_End;
    public int Sp_Debuff_Index;
    public float Sp_Deuff_Use_Persent;
    public float Stream_Buff_Skill_Time;

    // ---- enemy tank state ----
    public int Numb_Pos_Bim;
    public Transform? Pos_Cannon;
    public int Tank_Skill_Index;
    public int Tank_Skill_Sp_Index;
    public bool Bool_Tank_Skill_Buff;
    public string? BIM_CANNON_TANK;
    public float[] SendData_Tank_Skill = ShotData.New(15, 0, HitKind.Heavy, 0, 100);

    // ---- scratch of the last full hit ----
    public float Get_Dam_Ins;
    public int Get_Dam_Color_Ins;
    public float HIT_Success_Ins;
    public Vector2 Pos_Text_;

    private static readonly WaitSeconds TenthSecond = new(0.1f);
    private static readonly WaitSeconds HalfSecond = new(0.5f);

    private Vector2 Position => Transform.Position;

    private static bool InFight(World world) => State_Manager.In(world) is { Bool_In_Fight: true };

    private bool InLobby => State_Manager.In(World) is { Bool_Lobby: true };

    /// <summary>Attacks, tank skills run only in the lobby or while the dungeon battle runs.</summary>
    private bool BattleRunning => State_Manager.In(World) is { } s && (s.Bool_Lobby || s.Bool_Battle_Scene_inBattle);

    private ItemManager? Items => ItemManager.In(World);

    private GameObject? Make(string? template, Vector2 position, float rotation, Transform? parent = null)
    {
        if (string.IsNullOrEmpty(template)) return null;
        var made = World.Instantiate(template, position, parent);
        made.Transform.Position = position;
        made.Transform.Rotation = rotation;
        return made;
    }

    private static void Scale(GameObject? bar, float x)
    {
        if (bar is not null) bar.Transform.LocalScale = new Vector2(x, 1);
    }
}
