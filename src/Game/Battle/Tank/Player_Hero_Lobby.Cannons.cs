using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Tank;

/// <summary>
/// The tank's five cannon slots: what each slot holds, its charge, and which ready cannon fires
/// after a volley. Slots are indexed 0 to 4 like the save record's <c>Equiped_Cannon</c>.
/// </summary>
public sealed partial class Player_Hero_Lobby
{
    public const int Cannon_Slots = 5;
    /// <summary>The slot choice when no cannon fires.</summary>
    public const int No_Cannon = 99;
    /// <summary>Every cannon starts a battle at this share of its reload.</summary>
    public const float Cannon_Start_Charge = 0.9f;

    // ---- the slots, one entry per slot ----
    public int[] Equiped_Cannon = new int[Cannon_Slots];
    public float[] Cannon_Dam_Float = new float[Cannon_Slots];
    public float[] Cannon_Persent = new float[Cannon_Slots];
    public int[] Cannon_Elemental_Type = new int[Cannon_Slots];
    public float[] Cri_Per_Cannon_Float_Numb = new float[Cannon_Slots];
    public float[] Cri_Dam_Cannon_Float_Numb = new float[Cannon_Slots];
    public float[] Cannon_Coldtime = new float[Cannon_Slots];
    public float[] Cannon_Coldtime_Stream = new float[Cannon_Slots];
    public int[] Cannon_Coldtime_Int = new int[Cannon_Slots];
    public float[] Cannon_Coldtime_Float = new float[Cannon_Slots];
    public bool[] Cannon_On = new bool[Cannon_Slots];
    public int[] Cannon_Sp_Type = new int[Cannon_Slots];
    public bool[] Cannon_Sp_Buff_Type = new bool[Cannon_Slots];
    public float[] Cannon_Sp_Buff_Value = new float[Cannon_Slots];

    // ---- shared by the slots ----
    public float Cannon_Charge_Speed_up = 1, Cannon_Damup_Per_Ability = 1;
    public int Shot_Cannon_Numb_Ins_ = No_Cannon;
    public float SKILL_P_PERSENT_RANDOM, Rand_numb_Cri_Cannon;
    public bool Critical_Cannon_Bool;
    public System.Numerics.Vector2 Pos_Cannon_Shot;

    /// <summary>Loads the five slots from the save record; at a battle start every cannon stands at 90 % charge.</summary>
    public void Set_Cannon(bool bool_first)
    {
        var d = Record;
        var rules = Rules;
        var registry = Database_Eq_Manager.In(World);
        for (int i = 0; i < Cannon_Slots; i++)
        {
            int id = d.Equiped_Cannon[i];
            Equiped_Cannon[i] = id;
            int damage = rules.Get_Total_Cannon_Dam_Per(id);
            Cannon_Dam_Float[i] = damage * 0.01f;
            Cannon_Persent[i] = 20;
            Cannon_Elemental_Type[i] = id > 0 ? registry?.Get_Elemental_Equipment(EquipmentType.Cannon, id) ?? 0 : 0;
            Cri_Per_Cannon_Float_Numb[i] = rules.Get_Total_Cannon_Cri_Per(id);
            Cri_Dam_Cannon_Float_Numb[i] = rules.Get_Total_Cannon_Cri_Dam(id) * 0.01f;
            Cannon_Coldtime[i] = rules.Get_Total_Cannon_Coldtime(id);
            Cannon_Sp_Type[i] = rules.Get_Cannon_Sp_by_index(id);
            Cannon_Sp_Buff_Type[i] = rules.Get_Buff_Type_by_sp_index(Cannon_Sp_Type[i]);
            Cannon_Sp_Buff_Value[i] = damage;
            if (bool_first) Cannon_Coldtime_Stream[i] = Cannon_Start_Charge * Cannon_Coldtime[i];
        }
    }

    /// <summary>Every cannon slot's fill 0 and not ready.</summary>
    public void Set_Start_Data()
    {
        for (int i = 0; i < Cannon_Slots; i++)
        {
            Cannon_On[i] = false;
            Cannon_Coldtime_Float[i] = 0;
        }
    }

    /// <summary>After the player changes cannons: the slots reloaded, every charge back to the start.</summary>
    public void Change_Cannon_Data()
    {
        Set_Cannon(true);
        Set_Start_Data();
    }

    /// <summary>One frame of charging: every slot, then the tank skill (which keeps growing while full).</summary>
    public void Stream_Tank_Cannon()
    {
        float conditions = Speed_Condition_Charge_up * Speed_Condition_Charge_down;
        for (int i = 0; i < Cannon_Slots; i++)
        {
            float reload = Cannon_Coldtime[i];
            if (!Cannon_On[i])
            {
                Cannon_Coldtime_Stream[i] += Time.DeltaTime * Cannon_Charge_Speed_up * conditions;
                Cannon_Coldtime_Int[i] = (int)(reload - Cannon_Coldtime_Stream[i]);
                if (Cannon_Coldtime_Stream[i] >= reload) Cannon_On[i] = true;
            }
            // A slot without a reload (an empty one) is full from the start.
            Cannon_Coldtime_Float[i] = reload > 0 ? Math.Clamp(Cannon_Coldtime_Stream[i] / reload, 0f, 1f) : 1f;
        }
        Tank_Skill_Coldtime_Stream += Time.DeltaTime * SendData_Tank_Skill_Plus_Coldtime_Up * conditions;
    }

    /// <summary>
    /// After a volley: the first ready cannon that wins its 20 % roll fires, when automatic cannons
    /// are on and its slot is not left out; with no winner the tank skill gets its chance.
    /// </summary>
    public void Check_Cannon_Shot()
    {
        Shot_Cannon_Numb_Ins_ = Check_Cannon_Numb();
        if (Shot_Cannon_Numb_Ins_ >= Cannon_Slots)
        {
            touse_Tank_Skill();
            return;
        }
        var settings = World.Settings;
        if (settings.GetInt(SettingKeys.AutoCannon) != 1) return;
        if (settings.GetInt(SettingKeys.AutoCannonSlot(Shot_Cannon_Numb_Ins_)) != 0) return;
        touse_Cannon(Shot_Cannon_Numb_Ins_);
    }

    /// <summary>The slot that fires after this volley, or <see cref="No_Cannon"/>.</summary>
    public int Check_Cannon_Numb()
    {
        for (int i = 0; i < Cannon_Slots; i++)
        {
            if (Equiped_Cannon[i] <= 0 || !Cannon_On[i]) continue;
            SKILL_P_PERSENT_RANDOM = Random.Range(0f, 100f);
            if (SKILL_P_PERSENT_RANDOM <= Cannon_Persent[i]) return i;
        }
        return No_Cannon;
    }

    /// <summary>The cannon button of both battles: fires the slot when it holds a cannon and is ready.</summary>
    public void touse_Cannon_Check(int slot)
    {
        if ((uint)slot >= Cannon_Slots) return;
        if (Equiped_Cannon[slot] > 0 && Cannon_On[slot]) touse_Cannon(slot);
    }

    /// <summary>Fires a slot: the turret turns, the slot starts charging again and the shell follows its warning.</summary>
    public void touse_Cannon(int slot)
    {
        Player_Animator?.SetTrigger("attack");
        StartRoutine(Wait_Cannon_Shot(slot));
        Cannon_On[slot] = false;
        Cannon_Coldtime_Stream[slot] = 0;
    }
}
