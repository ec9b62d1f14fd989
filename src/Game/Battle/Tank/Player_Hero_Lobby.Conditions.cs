using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Looks;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Battle.Tank;

/// <summary>The tank's 50 condition slots, counted down every frame, and the modifiers they give.</summary>
public sealed partial class Player_Hero_Lobby
{
    private const int ConditionSlots = ConditionCode.Count;

    // ---- condition slots, by condition code ----
    public GameObject? CONDITION_OB;
    public Object_In_Use? Condition_Object;
    public GameObject?[] EF_CONDITION = new GameObject?[ConditionSlots];
    public bool[] BOOL_CONDITION = new bool[ConditionSlots];
    public float[] Time_Condition = new float[ConditionSlots];
    /// <summary>Seconds a slot was given when it landed (10 before any use); the condition icons read it.</summary>
    public float[] Max_Time_Condition = new float[ConditionSlots];
    public float[] Stream_Condition = new float[ConditionSlots];
    public float[] Stream_Condition_Dot_Delay = new float[ConditionSlots];

    // ---- modifiers, recomputed every frame from the slots ----
    public bool Bool_Condition_Can_Attack = true;
    public bool Bool_Power_Up;
    public bool Speed_Condition_Cant_Buff_All, Speed_Condition_Undead, Speed_Condition_Immune_All;
    public float Speed_Condition_Charge_up = 1, Speed_Condition_Charge_down = 1;
    public float Speed_Condition_AttackSpeed_up = 1, Speed_Condition_AttackSpeed_down = 1;
    public float Speed_Condition_Damage_up = 1, Speed_Condition_Damage_down = 1;
    public float Speed_Condition_Defense_up, Speed_Condition_Defense_down;
    public float Speed_Condition_Miss_Per_up, Speed_Condition_Miss_Per_down;
    public float Speed_Condition_Cri_Per_up, Speed_Condition_Double_Per_up;
    public float Speed_Condition_HitSuccess_Per_up, Speed_Condition_HitSuccess_Per_down;
    public int Get_Hitted_Plus_Damage_by_Sp;
    /// <summary>Written by each enemy every frame: its accuracy against the tank's evasion.</summary>
    public float Speed_Condition_Enemy_to_Player_Miss_down;

    /// <summary>The condition holder from the drop spawner, its 50 effect objects, every slot cleared.</summary>
    public void Start_Condtion_Object()
    {
        if (ItemManager.In(World)?.OB_CONDITION is { Length: > 0 } template)
        {
            CONDITION_OB = World.Instantiate(template, Transform.Position, Transform);
            Condition_Object = CONDITION_OB.GetComponent<Object_In_Use>();
        }
        EF_CONDITION = new GameObject?[ConditionSlots];
        BOOL_CONDITION = new bool[ConditionSlots];
        Stream_Condition = new float[ConditionSlots];
        Stream_Condition_Dot_Delay = new float[ConditionSlots];
        Time_Condition = new float[ConditionSlots];
        var effects = Condition_Object?.OB_THIS ?? [];
        var rules = DataBaseScript.In(World);
        for (int i = 0; i < ConditionSlots; i++)
        {
            EF_CONDITION[i] = i < effects.Length ? effects[i] : null;
            EF_CONDITION[i]?.SetActive(false);
            Max_Time_Condition[i] = 10;
            Stream_Condition_Dot_Delay[i] = rules?.Get_Condition_Dot_Delay(i) ?? 1f;
        }
    }

    /// <summary>One frame of the slots, then the modifiers of those still on.</summary>
    public void Update_State()
    {
        ResetConditionModifiers();
        float dt = Time.DeltaTime;
        var on = BOOL_CONDITION;
        for (int i = 0; i < ConditionSlots; i++) ConditionSlotTimers.CountDown(i, on, Time_Condition, EF_CONDITION, dt);

        if (on[1] || on[2]) Bool_Condition_Can_Attack = false;
        TickDot(3, dt);
        TickDot(7, dt);
        TickDot(8, dt);
        TickDot(9, dt);
        if (on[10])
        {
            Speed_Condition_AttackSpeed_down = 0.5f;
            Speed_Condition_Charge_down = 0.8f;
            Speed_Condition_Miss_Per_down = 30;
        }
        if (on[11]) Speed_Condition_HitSuccess_Per_down = 30;
        if (on[13]) Bool_Condition_Can_Attack = false;
        if (on[15]) Speed_Condition_Defense_down = 50;
        if (on[16]) Speed_Condition_Damage_down = 0.8f;
        if (on[18]) Speed_Condition_Cant_Buff_All = true;
        if (on[26]) Speed_Condition_Charge_up = 1.2f;
        if (on[27]) Speed_Condition_AttackSpeed_up = 1.2f;
        if (on[28]) Speed_Condition_Defense_up = 20;
        if (on[29])
        {
            Speed_Condition_Damage_up = 1.2f;
            Bool_Power_Up = true;
        }
        if (on[30]) Speed_Condition_Undead = true;
        if (on[31]) Speed_Condition_Cri_Per_up = 20;
        if (on[33]) Speed_Condition_Immune_All = true;
        if (on[36]) Speed_Condition_Double_Per_up = 20;
        if (on[42]) Speed_Condition_HitSuccess_Per_up = 20;
        if (on[44]) Speed_Condition_Miss_Per_up = 20;
    }

    private void ResetConditionModifiers()
    {
        Bool_Power_Up = false;
        Speed_Condition_Cant_Buff_All = Speed_Condition_Undead = Speed_Condition_Immune_All = false;
        Bool_Condition_Can_Attack = true;
        Speed_Condition_Charge_up = Speed_Condition_Charge_down = 1;
        Speed_Condition_AttackSpeed_up = Speed_Condition_AttackSpeed_down = 1;
        Speed_Condition_Damage_up = Speed_Condition_Damage_down = 1;
        Speed_Condition_Defense_up = Speed_Condition_Defense_down = 0;
        Speed_Condition_Miss_Per_up = Speed_Condition_Miss_Per_down = 0;
        Speed_Condition_Cri_Per_up = Speed_Condition_Double_Per_up = 0;
        Speed_Condition_HitSuccess_Per_up = Speed_Condition_HitSuccess_Per_down = 0;
        Get_Hitted_Plus_Damage_by_Sp = 0;
    }

    /// <summary>
    /// Damage over time of one code. The timer runs at plain frame time and keeps its count while
    /// the slot is off, so a condition that lands again may tick early.
    /// </summary>
    private void TickDot(int code, float dt)
    {
        if (!BOOL_CONDITION[code]) return;
        Stream_Condition[code] += dt;
        if (Stream_Condition[code] < Stream_Condition_Dot_Delay[code]) return;
        GetDam_Sp_Dot(code);
        Stream_Condition[code] = 0;
    }
}
