/*
 * Keeps the enemy's conditions in parallel arrays, where the condition code is the index, and
 * turns them into modifiers. Each frame RunConditions resets the modifiers, counts the slots down,
 * runs the damage ticks and then sets the modifiers of the slots still on. The shield, attack and
 * damage code reads those modifiers and does not need to know the slots. BuildConditionSlots has
 * to run first, since it fills the tick delays and the effect objects.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Battle.Enemy;

/// <summary>The 50 condition slots, counted down every frame, and the modifiers they give.</summary>
public sealed partial class Enemy_InGame
{
    private const int Slots = ConditionCode.Count;
    /// <summary>Seconds of immunity after a lock or code 6 ends.</summary>
    private const float ImmuneAfterLock = 2f;

    /// <summary>
    /// Entries stay null when the holder is missing or has fewer children than there are slots, so
    /// each use needs a null check.
    /// </summary>
    public GameObject?[] EF_CONDITION = new GameObject?[Slots];
    public bool[] BOOL_CONDITION = new bool[Slots];
    public float[] Time_Condition = new float[Slots];
    public float[] Max_Time_Condition = new float[Slots];
    public float[] Stream_Condition = new float[Slots];
    /// <summary>
    /// Seconds of tick progress a code needs before it deals damage; Stream_Condition holds the
    /// progress so far.
    /// </summary>
    public float[] Stream_Condition_Dot_Delay = new float[Slots];

    // ---- modifiers, recomputed every frame from the slots ----
    public bool Can_Attack = true;
    public bool Condition_Immune, Condition_No_Buff, Condition_Undead;
    public float Recharge_Up = 1f, Recharge_Down = 1f;
    public float Attack_Speed_Up = 1f, Attack_Speed_Down = 1f;
    public float Strike_Damage_Up = 1f, Strike_Damage_Down = 1f;
    public float Defense_Up, Defense_Down;
    public float Miss_Up, Miss_Down;
    public float Hit_Up, Hit_Down;
    public float Double_Up;

    /// <summary>The condition holder from the drop spawner, its 50 effect objects, every slot cleared.</summary>
    private void BuildConditionSlots()
    {
        var items = Items;
        if (items?.OB_CONDITION is { } holderTemplate)
        {
            var holder = Make(holderTemplate, Position, Transform.Rotation, Transform)!;
            var effects = holder.Transform.Children;
            for (int i = 0; i < Slots && i < effects.Count; i++) EF_CONDITION[i] = effects[i].GameObject;
        }
        var rules = DataBaseScript.In(World);
        for (int i = 0; i < Slots; i++)
        {
            BOOL_CONDITION[i] = false;
            Time_Condition[i] = 0;
            Max_Time_Condition[i] = 10f;
            Stream_Condition[i] = 0;
            // Without rules every code ticks once a second at normal speed.
            Stream_Condition_Dot_Delay[i] = rules?.Get_Condition_Dot_Delay(i) ?? 1f;
            EF_CONDITION[i]?.SetActive(false);
        }
    }

    /// <summary>
    /// Multipliers go back to 1 and added amounts to 0, so a slot that is off has no effect. A
    /// value written to these fields from elsewhere lasts only until the next frame.
    /// </summary>
    private void ResetModifiers()
    {
        Can_Attack = true;
        Condition_Immune = Condition_No_Buff = Condition_Undead = false;
        Recharge_Up = Recharge_Down = 1f;
        Attack_Speed_Up = Attack_Speed_Down = 1f;
        Strike_Damage_Up = Strike_Damage_Down = 1f;
        Defense_Up = Defense_Down = 0;
        Miss_Up = Miss_Down = 0;
        Hit_Up = Hit_Down = 0;
        Double_Up = 0;
    }

    /// <summary>One frame of the slots; false when a tick killed the enemy.</summary>
    private bool RunConditions(float dt)
    {
        ResetModifiers();
        var on = BOOL_CONDITION;
        // Counting down comes before the modifiers are set, so a condition that ends in this frame
        // no longer counts in it.
        for (int i = 0; i < Slots; i++)
            if (ConditionSlotTimers.CountDown(i, on, Time_Condition, EF_CONDITION, dt)) EndCondition(i);

        // A lock stops the attack but not its timer, which goes on filling; a full timer fires in
        // the first frame after the lock.
        if (on[1] || on[2] || on[13]) Can_Attack = false;

        var tank = Player_Hero_Lobby.In(World);
        float tickSpeed = tank?.Player_Dot_Delay_Up ?? 1f;
        // The checks stop at the first killing tick, so later codes do not hit a dead enemy, and
        // the false result makes Update skip the attack and buff timers.
        if (!TickDot(3, dt, tickSpeed) || !TickDot(7, dt, tickSpeed) || !TickDot(8, dt, tickSpeed) || !TickDot(9, dt, tickSpeed))
            return false;

        if (on[10]) { Attack_Speed_Down = 0.5f; Recharge_Down = 0.8f; Miss_Down = 30; }
        if (on[11]) Hit_Down = 30;
        if (on[15]) Defense_Down = 50;
        if (on[16]) Strike_Damage_Down = 0.8f;
        if (on[18]) Condition_No_Buff = true;
        if (on[26]) Recharge_Up = 1.2f;
        if (on[27]) Attack_Speed_Up = 1.2f;
        if (on[28]) Defense_Up = 20;
        if (on[29]) Strike_Damage_Up = 1.2f;
        if (on[30]) Condition_Undead = true;
        if (on[33]) Condition_Immune = true;
        if (on[36]) Double_Up = 20;
        if (on[42]) Hit_Up = 30;
        if (on[44]) Miss_Up = 20;

        // The tank is given this enemy's hit chance: HIT_SUCCESS 90 with code 11 on gives 60.
        if (tank is not null) tank.Speed_Condition_Enemy_to_Player_Miss_down = HIT_SUCCESS + Hit_Up - Hit_Down;
        return true;
    }

    /// <summary>A lock (1, 2, 13) or code 6 that ends gives two seconds of immunity.</summary>
    private void EndCondition(int code)
    {
        if (code is not (1 or 2 or 6 or 13)) return;
        // Immunity already running keeps its own time, so a longer one is not cut to two seconds.
        if (BOOL_CONDITION[ConditionCode.Immune]) return;
        BOOL_CONDITION[ConditionCode.Immune] = true;
        Time_Condition[ConditionCode.Immune] = ImmuneAfterLock;
        Max_Time_Condition[ConditionCode.Immune] = ImmuneAfterLock;
    }

    /// <summary>Damage over time of one code; false when its tick killed the enemy.</summary>
    private bool TickDot(int code, float dt, float tickSpeed)
    {
        if (!BOOL_CONDITION[code]) return true;
        // With a delay of 1 and a tick speed of 2 the code ticks about every half second.
        Stream_Condition[code] += dt * tickSpeed;
        if (Stream_Condition[code] < Stream_Condition_Dot_Delay[code]) return true;
        // Progress restarts from zero; time beyond the delay is not carried over, so a long frame
        // gives one tick at most.
        Stream_Condition[code] = 0;
        GetDam_Sp_Dot(code);
        return Alive;
    }
}
