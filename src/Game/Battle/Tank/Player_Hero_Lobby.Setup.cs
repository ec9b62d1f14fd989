/*
 * Turns the save record and the rules service into the numbers the tank fights with and the models
 * and templates it uses. SetTank_Start restores the ultimate's charge and calls Set_Tank, which
 * fills in the stats and ends with SetOB_Etc. That order matters, because SetOB_Etc reads the
 * tank, drone and skill indexes, the level and the skill's unlock flag that Set_Tank has just
 * written. The firing, skill and ultimate code works from these fields, so a change of equipment
 * in the record reaches it only through a reload.
 */
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;

namespace TankIdle.Game.Battle.Tank;

public sealed partial class Player_Hero_Lobby
{
    /// <summary>Battle start: the ultimate's saved charge, every cannon slot empty, then a full reload.</summary>
    public void SetTank_Start()
    {
        Ult_On = false;
        Ult_Using = false;
        ULT_Stream = Record.Ult_Coldtime;
        Set_Start_Data();
        Set_Tank(true);
    }

    /// <summary>Reloads every stat from the save record and the rules; heals fully.</summary>
    public void Set_Tank(bool bool_first)
    {
        var d = Record;
        var rules = Rules;
        var registry = Database_Eq_Manager.In(World);

        TANK_Index = d.Equiped_Tank;
        TANK_Elemental_Type = registry?.Get_Elemental_Equipment(EquipmentType.Tank, TANK_Index) ?? 0;
        var tank = rules.Get_Total_Tank_Data(TANK_Index);
        Tank_Skill_Index = tank[TankBaseData.Skill_Index];
        // The rules give a percent and the damage formula needs a factor, so a Skill_Value of 250
        // becomes 2.5. The same value is kept unscaled in Tank_Skill_Buff_Value, which a buff
        // skill sends as its duration in seconds.
        Tank_Skill_Dam_Float = tank[TankBaseData.Skill_Value] * 0.01f;
        Tank_Skill_Persent = tank[TankBaseData.Skill_Persent];
        Tank_Skill_Coldtime = tank[TankBaseData.Skill_Cooldown];
        // The skill starts 95 percent charged: with a cooldown of 20 the stream starts at 19, and
        // touse_Tank_Skill refuses until it reaches 20. A later reload sets this again and so
        // discards the charge gathered until then.
        Tank_Skill_Coldtime_Stream = 0.95f * tank[TankBaseData.Skill_Cooldown];
        Tank_Skill_Sp = rules.Get_Cannon_Sp_by_index(Tank_Skill_Index);
        Tank_Skill_Buff = rules.Get_Buff_Type_by_sp_index(Tank_Skill_Sp);
        Tank_Skill_Buff_Value = tank[TankBaseData.Skill_Value];
        Tank_Skill_Double_Persent = rules.Get_Total_Tank_Skill_Double();
        SendData_Tank_Skill_Static_Damage = (int)rules.Get_Total_Tank_Skill_Static_Dam();
        SendData_Tank_Skill_Plus_Persent_Damage = 1 + rules.Get_Total_Tank_Skill_Dam_Per_up() * 0.01f;
        SendData_Tank_Skill_Plus_Persent_Cri_Damage = 1 + rules.Get_Total_Tank_Skill_Cri_Dam_up() * 0.01f;
        SendData_Tank_Skill_Plus_Coldtime_Up = 1 + rules.Get_Total_Tank_Skill_Charge_Speed() * 0.01f;

        var unlocks = Unlock_Lv_Manager.In(World);
        Bool_Unlocked_Tank_Skill = unlocks is not null && d.playerLevel >= unlocks.LV_TANK_SKILL;
        Bool_Unlocked_Heat = false;

        DRONE_Index = d.Equiped_Drone;
        LV = d.playerLevel;
        HP_MAX = rules.Get_Total_Tank_Hp();
        // A reload in mid-battle heals as well, but it leaves Alive as it is here, so full HP
        // alone does not let a dead tank act again.
        HP = HP_MAX;
        HP_SLOW = HP_MAX;

        DAMAGE = rules.Get_Total_Damage_End();
        CRI_PERSENT = CRI_PERSENT_CANNON = rules.Get_Total_Cri_Persent_End();
        CRI_DAMAGE = CRI_DAMAGE_CANNON = rules.Get_Total_Cri_Damage_End();
        // CRI_DAMAGE is a bonus on top of a normal hit: 50 gives a factor of 1.5 and 0 gives 1.
        Cri_Dam_Float = (CRI_DAMAGE + 100) * 0.01f;
        Cri_Dam_Cannon_Float = (CRI_DAMAGE_CANNON + 100) * 0.01f;
        HIT_SUCCESS = rules.Get_Total_Hitsuccess_End();
        HIT_SUCCESS_CANNON = rules.Get_Total_Hitsuccess_Cannon_End();
        Touching_Speed = rules.Get_Total_Auto_Attack_Speed_up();
        AutoMouse_Max = rules.Get_Total_Touch_Attack_Maxium();
        MISS = rules.Get_Total_Tank_Miss();
        BLOCK = rules.Get_Total_Tank_Block();
        DEFENSE = rules.Get_Total_Tank_Defense();
        REGIST = rules.Get_Total_Tank_Regist();
        PASS_NUM = rules.Get_Total_Pass_End();
        DOUBLESHOT_PERSENT = rules.Get_Total_Double_End();
        Player_Dot_Dam_Up = rules.Get_Total_Dot_Dam_Up_Float();
        Player_Dot_Delay_Up = rules.Get_Total_Dot_Dam_Speed_Float();
        Cannon_Charge_Speed_up = rules.Get_Tank_Cannon_Charge_Speed_Float();
        Cannon_Damup_Per_Ability = 1 + rules.Get_Total_Tank_Cannon_Damup() * 0.01f;

        Set_Cannon(bool_first);

        for (int e = 0; e < Damup_Elemental_Float.Length; e++) Damup_Elemental_Float[e] = rules.Get_Total_Elemental_Damup_Float(e);

        Get_Ult_Datas = rules.Get_Total_Ult_Data_End();
        // The new limit can lie below the volleys already counted; Attack_End_Stream_ULT then
        // pulls the count down to it after the next volley.
        ULT_MAX_COLDTIME = Get_Ult_Datas[UltData.ULT_MAX_COLDTIME];
        ULT_Duration_Max_Time = Get_Ult_Datas[UltData.ULT_Duration_Max_Time];
        Ult_Data_Damup = Get_Ult_Datas[UltData.Ult_Data_Damup];
        Ult_Data_Cri_Per_Up = Get_Ult_Datas[UltData.Ult_Data_Cri_Per_Up];
        Ult_Data_Cri_Dam_Up = Get_Ult_Datas[UltData.Ult_Data_Cri_Dam_Up];

        SetOB_Etc(0);
    }

    /// <summary>Rebuilds the looks: bullet, skin specials, muzzle flash, the shown model and its points, shells, bars, helpers, level.</summary>
    public void SetOB_Etc(int ignored)
    {
        var d = Record;
        var rules = Rules;
        BIM_INDEX = d.Equiped_Bullet;
        BIM_SKIN_INDEX = d.Equiped_Bullet_Skin;
        BIM_ELEMENTAL = Database_Eq_Manager.In(World)?.Get_Elemental_Equipment(EquipmentType.Bullet, BIM_INDEX) ?? 0;
        GUNFIRE_INDEX = rules.Get_Gunfire_Index_by_Bullet_Index(BIM_INDEX);

        var bank = ItemManager.In(World);
        if (bank is not null)
        {
            Bim_Ob = BIM_SKIN_INDEX != 0 ? bank.OB_BIM_SKIN[BIM_SKIN_INDEX] : bank.OB_BIM[BIM_INDEX];
            EF_Gunfire = bank.OB_GUNFIRE[GUNFIRE_INDEX];
        }
        // Entry 0 is skipped and keeps its initial value. The record's arrays must be at least as
        // long as this one, or the read throws.
        for (int i = 1; i < Bullet_Skin_Sp_Index.Length; i++)
        {
            Bullet_Skin_Sp_Index[i] = d.Eq_6_Bullet_Skin_Sp_Index[i];
            Bullet_Skin_Sp_Rare[i] = d.Eq_6_Bullet_Skin_Sp_Rare[i];
            Bullet_Skin_Sp_Value[i] = rules.Get_Bullet_Skin_Sp_Use_Persent_by_Rare(Bullet_Skin_Sp_Index[i], Bullet_Skin_Sp_Rare[i]);
        }

        foreach (var model in Tank_Selected) model.GameObject.SetActive(false);
        if (Tank_Selected.Length > 0)
        {
            // When there are models, TANK_Index must lie inside the array or this throws; when
            // there are none, the earlier animator and points stay in use.
            var shown = Tank_Selected[TANK_Index];
            shown.GameObject.SetActive(true);
            Player_Animator = shown.ANI_TANK_TOP;
            Pos_Shot = shown.Pos_Shot;
            Pos_Cannon = shown.Pos_Cannon;
        }
        Pos_Shot_Numb = Pos_Shot.Length;
        if (Pos_Shot_Numb == 0) Log.Error($"tank model {TANK_Index} has no shot point: the main gun cannot fire");
        // Each bullet carries its share of the volley: with two shot points each deals 0.5 of the
        // damage, so more barrels split the damage and do not multiply it.
        Dam_Shot_by_Number = 1f / Pos_Shot_Numb;

        if (bank is not null)
        {
            for (int i = 0; i < Bim_Cannon.Length; i++) Bim_Cannon[i] = bank.OB_CANNON[d.Equiped_Cannon[i]];
            Bim_TankSkill = bank.OB_CANNON[Tank_Skill_Index];
        }

        var unlocks = Unlock_Lv_Manager.In(World);
        ULT_UNLOCKED = unlocks is not null && LV >= unlocks.LV_TANK_ULT;
        OB_ACTIVE_ULT_BAR?.SetActive(ULT_UNLOCKED);
        OB_ACTIVE_TANK_SKILL_BAR?.SetActive(Bool_Unlocked_Tank_Skill);
        OB_ACTIVE_HEAT_BAR?.SetActive(Bool_Unlocked_Heat);

        Drone_Selected?.SetDrone(DRONE_Index);
        Solider_Selected?.Set_Solider_All();
        Ob_Level?.SetTextData_Lv(LV);
    }

    private GameData Record => DataManager.RecordIn(World);

    /// <summary>
    /// The registry, bank and unlock lookups fall back or are skipped when the service is absent;
    /// this one throws, since no stat can be computed without the rules.
    /// </summary>
    private DataBaseScript Rules =>
        DataBaseScript.In(World) ?? throw new InvalidOperationException("the tank needs the rules service");
}
