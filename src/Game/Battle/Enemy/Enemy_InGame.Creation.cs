/*
 * Sets a fresh enemy up from its monster index and level. Start turns the collider off and clears
 * the condition slots; Crate_This then works out HP and rewards, shows the model, starts the spawn
 * guard and, for a tank, loads its weapon data. The shield, boss special and buff skill setters
 * are separate calls. Set_Shield passes MAX_HP on, so it belongs after Crate_This.
 */
using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Battle.Enemy;

/// <summary>Creation: HP, rewards, model, spawn guard, tank data, shield and boss specials.</summary>
public sealed partial class Enemy_InGame
{
    private const float SpawnGuardSeconds = 0.5f;

    protected override void Start()
    {
        // The enemy cannot be touched through its collider until SpawnGuard turns it on, half a
        // second after creation.
        if (ThisCollider is not null) ThisCollider.Enabled = false;
        BuildConditionSlots();
    }

    /// <summary>The dungeon's creation: builds the spawn record and creates from it.</summary>
    public void Create_Monster(int index, int level) => Crate_This(SpawnData.New(index, level));

    public void Create_Monster_Attack_On() => Bool_With_Attack = true;

    /// <summary>Creation from a spawn record {monster index, level}; also the message "Crate_This".</summary>
    public void Crate_This(int[] data)
    {
        Monster_Index = data[SpawnData.MonsterIndex];
        LV = data[SpawnData.Level];
        if (!Bool_Boss) HPBAR_ACTIVE?.SetActive(true);
        if (Bool_Boss && Monster_Index == 1) Default_Hp = 100;

        var rules = DataBaseScript.In(World);
        // Without rules HP grows with the square of the level: Default_Hp 100 at level 3 gives 100
        // * 0.1 * 9 + 100 = 190.
        MAX_HP = rules?.Get_Hp_By_Level(Default_Hp, LV) ?? (double)(Default_Hp * 0.1f * LV * LV + Default_Hp);
        HP = MAX_HP;
        // HP must fall this far below zero to count as overkill: with MAX_HP 1000 the limit is
        // -200.
        HP_OVERKILL = -0.2 * MAX_HP;
        HP_SLOW = MAX_HP;
        // The least speed of the slow bar, which UpdateHpBars multiplies by 5, so the bar closes
        // at least a tenth of MAX_HP each second.
        Bar_Speed = (float)(0.02 * MAX_HP);

        if (rules is not null)
        {
            Gold = Bool_Egg ? rules.Drop_Gold_Egg_By_lv(LV) : rules.Drop_Gold_By_Hp(LV);
            Drop_Exp = Bool_Boss ? rules.Get_Exp_by_enemy_boss(LV) : rules.Get_Exp_by_enemy(LV);
        }
        else
        {
            Drop_Exp = Bool_Boss ? LV + 100 : 1;
        }

        Monster_Script?.Set_Monster(Monster_Index);
        StartRoutine(SpawnGuard());
        LV_SCRIPT?.SetTextData_Lv(LV);
        // Has to follow Set_Monster, because the muzzles and the cannon are read from the tank
        // shown by the model.
        if (Bool_Tank) LoadTankData();
    }

    private IEnumerator SpawnGuard()
    {
        if (ThisCollider is not null) ThisCollider.Enabled = false;
        yield return new WaitSeconds(SpawnGuardSeconds);
        if (ThisCollider is not null) ThisCollider.Enabled = true;
    }

    private void LoadTankData()
    {
        var model = Monster_Script?.ShownTank;
        Numb_Pos_Bim = model?.Pos_Shot.Length ?? 0;
        // Splits the damage over the muzzles so that a whole volley deals about the original
        // amount: 90 over three muzzles is 30 each, and never less than 1. Running this twice
        // would divide twice.
        Attack_Damage = Numb_Pos_Bim > 0 ? Math.Max(1, Attack_Damage / Numb_Pos_Bim) : 1;
        Pos_Cannon = model?.Pos_Cannon;
        var tables = DataTableManager.Instance;
        if (tables is not null)
        {
            Tank_Skill_Index = tables.ref2Tank[Monster_Index].TS_INDEX;
            Tank_Skill_Sp_Index = tables.ref1Cannon[Tank_Skill_Index].ITEM_SP_INDEX;
        }
        Bool_Tank_Skill_Buff = ConditionCode.IsBuff(Tank_Skill_Sp_Index);
        var cannons = Items?.OB_CANNON;
        // An index outside the bank leaves no shell template, and TankSkill ends early when it
        // gets no shell.
        BIM_CANNON_TANK = cannons is not null && Tank_Skill_Index >= 0 && Tank_Skill_Index < cannons.Length ? cannons[Tank_Skill_Index] : null;
        SendData_Tank_Skill = ShotData.New(15, 0, HitKind.Heavy, 0, 100);
    }

    /// <summary>Gives the enemy its shield, when its template carries one.</summary>
    public void Set_Shield(int kind, float value, bool repeat, float recoverySeconds)
    {
        Bool_Use_Shield = false;
        Breaked_Shield = false;
        Time_Sd_Recovery_Stream = 0;
        Time_Sd_Recovery = recoverySeconds;
        Bool_Repeat_Shield = repeat;
        // The settings above are reset even without a shield object, but Bool_Use_Shield stays
        // false, so the shield bars are not updated.
        if (OB_SHIELD is null) return;
        Bool_Use_Shield = true;
        SDBAR_ACTIVE?.SetActive(true);
        SD_INDEX_INS = kind;
        SD_VALUE_INS = value;
        OB_SHIELD.GameObject.SetActive(true);
        OB_SHIELD.SETHP(kind, MAX_HP, value);
    }

    /// <summary>A dungeon boss's special: a strike debuff, or a base stat replaced by the value.</summary>
    public void Start_Set_Sp_Buff_Debuff_On(int code, float value)
    {
        if (code <= ConditionCode.LastDebuff)
        {
            Sp_Debuff_Index = code;
            Sp_Deuff_Use_Persent = value;
            return;
        }
        // The value replaces the stat and is not added to it. For a tank, code 29 set after
        // creation is the damage of each muzzle, since the split is already done.
        switch (code)
        {
            // Attack_Speed is the seconds between attacks at normal speed, so a larger value makes
            // the enemy slower.
            case 27: Attack_Speed = value; break;
            case 28: DEFENSE = (int)value; break;
            case 29: Attack_Damage = (int)value; break;
            case 33: REGIST = value; break;
            case 36: DOUBLE_PER = value; break;
            case 44: MISS = (int)value; break;
        }
    }

    /// <summary>Switches the buff skill on: first use two seconds later, then every period.</summary>
    public void Start_Set_Buff(int index, float period)
    {
        if (index < 1) return;
        var bank = Items?.OB_ENEMY_BUFF_SKILL;
        Bool_Buff_Skill = true;
        OB_SKILL_BUFF = bank is not null && index < bank.Length ? bank[index] : null;
        Max_Buff_Skill_Time = period;
        // Starting two seconds short of the period gives the early first use: a period of 10
        // starts at 8 and fires at 10.
        Stream_Buff_Skill_Time = period - 2f;
    }
}
