using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>
/// The dungeon's field: makes the boss of each wave by <c>GameMode</c>, sets the stage's
/// backdrop, and tells the tank whether a target exists. The bars and condition icons it draws
/// every frame have their own file.
/// </summary>
public partial class Battle_Map_Manager : Published<Battle_Map_Manager>
{

    // ---- scene references ----
    public Player_Hero_Lobby? Player_Tank;
    public Transform? Pos_Enemy;
    public Bg_Manager? Bg_Manager_Script;

    // ---- the last spawn ----
    public Enemy_InGame? Enemy_Boss;
    public int GameMode = 1, GameStage = 1;
    public int This_Boss_Index = 1, This_Boss_Lv = 1;
    public int This_Boss_Sd_Index;
    public float This_Boss_Sd_Value, This_Boss_Sd_Recovery_Time;
    public bool This_Boss_Sd_Recovery_On;
    public double Max_Enemy_Hp;
    /// <summary>A boss stands on the field; the tank's automatic fire needs one.</summary>
    public bool ENEMY_EXIST;

    /// <summary>The egg and orb banks hold the waves 0 to 100; later waves keep the last.</summary>
    public const int LastWaveTemplate = 100;

    private DataBaseScript? Rules => DataBaseScript.In(World);
    private ItemManager? Items => ItemManager.In(World);

    protected override void Update()
    {
        SetUI_HP_BARS();
        SetSp_UI();
    }

    /// <summary>The level of a wave's egg or orb: wave² × 50 + 100.</summary>
    public static int Wave_Level(int wave) => (int)Math.Min(int.MaxValue, (long)wave * wave * 50 + 100);

    /// <summary>The stage's backdrop, weather and obstacles.</summary>
    public void Set_Map_Bg_Datas_Start_by_Csv(int mode, int stage)
    {
        if (Rules is not { } rules || Bg_Manager_Script is not { } bg) return;
        var d = rules.Get_Data_Mode_Datas_Csv(mode, stage);
        bg.SetBg((int)d[ModeStageData.Map]);
        bg.Set_Weather((int)d[ModeStageData.Weather]);
        bg.Set_Obstacle((int)d[ModeStageData.Obstacle]);
    }

    /// <summary>Makes the boss of a wave by the mode; modes outside 1 to 8 get none.</summary>
    public void Set_Map_Datas_Start_by_Csv(int mode, int stage, int wave)
    {
        if (Rules is not { } rules) return;
        GameMode = mode;
        GameStage = stage;
        var d = rules.Get_Data_Mode_Datas_Csv(mode, stage);
        This_Boss_Index = (int)d[ModeStageData.BossIndex];
        This_Boss_Lv = (int)d[ModeStageData.Level];
        This_Boss_Sd_Index = (int)d[ModeStageData.ShieldIndex];
        This_Boss_Sd_Value = d[ModeStageData.ShieldValue];
        This_Boss_Sd_Recovery_Time = d[ModeStageData.ShieldRecovery];
        This_Boss_Sd_Recovery_On = This_Boss_Sd_Recovery_Time > 0;
        int waveLevel = Wave_Level(wave);
        switch (mode)
        {
            case 1:
                Make_Boss_Zombie(This_Boss_Index, This_Boss_Lv);
                break;
            case 2:
                This_Boss_Lv = waveLevel;
                Make_Boss_Egg(0, waveLevel, wave);
                break;
            case 3 or 4:
                Make_Boss_Tank(This_Boss_Index, This_Boss_Lv);
                break;
            case 5:
                This_Boss_Lv = waveLevel;
                Make_Boss_M5(0, waveLevel, wave);
                Battle_InGame.In(World)?.SetUI_Enemy_Sp_On(rules.Get_Data_Mode_Monster_Sp_Datas_Csv(mode, stage));
                break;
            case 6:
                This_Boss_Lv = waveLevel;
                Make_Boss_M6(0, waveLevel, wave);
                Battle_InGame.In(World)?.SetUI_Enemy_Sp_On(rules.Get_Data_Mode_Monster_Sp_Datas_Csv(mode, stage));
                break;
            case 7 or 8:
                Make_Boss_Zombie_by_Sp(This_Boss_Index, This_Boss_Lv, rules.Get_Data_Mode_Monster_Sp_Datas_Csv(mode, stage));
                break;
        }
    }

    public void Make_Boss_Zombie(int index, int level) => Spawn(Entry(Items?.OB_ZOMBIE_BOSS_ALL, 0), index, level, attacks: true);

    public void Make_Boss_Tank(int index, int level) => Spawn(Entry(Items?.OB_ENEMY_TANK_ALL, 0), index, level, attacks: true);

    public void Make_Boss_Egg(int index, int level, int wave) => Spawn(WaveEntry(Items?.OB_EGG_BOSS, wave), index, level, attacks: false);

    public void Make_Boss_M5(int index, int level, int wave) => Spawn(WaveEntry(Items?.OB_ORB_DEFENSE_BOSS, wave), index, level, attacks: false);

    public void Make_Boss_M6(int index, int level, int wave) => Spawn(WaveEntry(Items?.OB_ORB_MISS_BOSS, wave), index, level, attacks: false);

    /// <summary>A zombie boss with the stage's two specials and its buff skill, shown on the panel too.</summary>
    public void Make_Boss_Zombie_by_Sp(int index, int level, float[] sp)
    {
        var boss = Spawn(Entry(Items?.OB_ZOMBIE_BOSS_ALL, 0), index, level, attacks: true, withGroundHit: false);
        if (boss is not null)
        {
            boss.Start_Set_Sp_Buff_Debuff_On((int)sp[BossSpData.Special1], sp[BossSpData.Special1Value]);
            boss.Start_Set_Sp_Buff_Debuff_On((int)sp[BossSpData.Special2], sp[BossSpData.Special2Value]);
            boss.Start_Set_Buff((int)sp[BossSpData.BuffSkill], sp[BossSpData.BuffSkillPeriod]);
        }
        Battle_InGame.In(World)?.SetUI_Enemy_Sp_On(sp);
        MakeGroundHit();
    }

    /// <summary>Makes a boss at the spawn point; an attacking kind also gets the stage's shield.</summary>
    private Enemy_InGame? Spawn(string template, int index, int level, bool attacks, bool withGroundHit = true)
    {
        if (template.Length == 0) return null;
        var at = SpawnPoint;
        var made = World.Instantiate(template, at);
        made.Transform.Position = at;
        made.Transform.Rotation = Transform.Rotation;
        Enemy_Boss = made.GetComponent<Enemy_InGame>();
        if (Enemy_Boss is not null)
        {
            if (attacks) Enemy_Boss.Create_Monster_Attack_On();
            // Sent, not called, so the boss's model parts take their picture from the same record.
            made.SendMessage(nameof(Enemy_InGame.Crate_This), SpawnData.New(index, level), requireReceiver: false);
            if (attacks && This_Boss_Sd_Index > 0)
                Enemy_Boss.Set_Shield(This_Boss_Sd_Index, This_Boss_Sd_Value, This_Boss_Sd_Recovery_On, This_Boss_Sd_Recovery_Time);
        }
        if (withGroundHit) MakeGroundHit();
        return Enemy_Boss;
    }

    private void MakeGroundHit()
    {
        if (Items is { FX_BOSS_GROUND_HIT.Length: > 0 } items) World.Instantiate(items.FX_BOSS_GROUND_HIT, SpawnPoint);
    }

    private Vector2 SpawnPoint => Pos_Enemy?.Position ?? Transform.Position;

    private static string Entry(string[]? bank, int index) =>
        bank is not null && index >= 0 && index < bank.Length ? bank[index] : "";

    private static string WaveEntry(string[]? bank, int wave) => Entry(bank, Math.Min(wave, LastWaveTemplate));
}
