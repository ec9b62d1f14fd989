/*
 * Times the rules' total power for one generated record, on a world that Setup builds and never
 * steps. The tables load first, because the record's ability levels are drawn per table row and
 * capped by it. Record and rules then join the same world as the tables, and the benchmark calls
 * the rules alone.
 */
using BenchmarkDotNet.Attributes;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Scenes;

namespace TankIdle.Bench;

/// <summary>
/// The combat power of a mid-game record on the shipped tables: the rule every power-change save
/// runs, which walks every owned item of every type and the research on each call.
/// </summary>
[MemoryDiagnoser]
public class CombatPowerBenchmarks
{
    private DataBaseScript rules = null!;

    [GlobalSetup]
    public void Setup()
    {
        var world = new World(new WorldServices { Log = new GameLog() });
        // The source is assigned in the component's set-up callback, so it is in place before
        // Initialize is called.
        var tables = world.Create("tables").AddComponent<DataTableManager>(m => m.Source = new FolderTableSource(TableAssets.DefaultFolder));
        tables.Initialize();
        var record = MidGameRecord(tables);
        world.Create("data").AddComponent<DataManager>(d => d.gameData = record);
        rules = world.Create("rules").AddComponent<DataBaseScript>();
        RulesSceneValues.Apply(rules);
        // Printing both totals makes a changed record or table visible beside the timings.
        Console.WriteLine($"// mid-game record: D = {rules.Get_Total_Damage_End()}, power = {rules.Get_Total_Power_End()}");
    }

    [Benchmark]
    public double CombatPower() => rules.Get_Total_Power_End();

    private static GameData MidGameRecord(DataTableManager tables)
    {
        var d = new GameData { playerLevel = 57 };
        GameDataFirstRun.Fill(d);
        // The fixed seed repeats the same record on every run. All draws share one stream, so
        // adding or moving one changes every later value.
        var random = new Random(11);
        for (int i = 1; i <= 80; i++) { d.Bool_Bullet[i] = true; d.Plus_Bullet[i] = random.Next(0, 100); }
        for (int i = 1; i <= 12; i++) { d.Bool_Cannon[i] = true; d.Plus_Cannon[i] = random.Next(0, 30); }
        for (int i = 1; i <= 8; i++) { d.Bool_Tank[i] = true; d.Plus_Tank[i] = random.Next(0, 20); }
        for (int i = 1; i <= 10; i++) { d.Bool_Skin[i] = true; d.Eq_3_Skin_Equiped[i] = i <= 2; d.Plus_Skin[i] = random.Next(0, 10); }
        for (int i = 1; i <= 6; i++) { d.Bool_Drone[i] = true; d.Plus_Drone[i] = random.Next(0, 20); }
        for (int i = 1; i <= 30; i++) { d.Bool_Solider[i] = true; d.Plus_Solider[i] = random.Next(0, 20); }
        for (int i = 1; i <= 20; i++) { d.Eq_6_Bullet_Skin_Bool[i] = true; d.Eq_6_Bullet_Skin_Plus[i] = random.Next(0, 10); }
        // Slots count from 0 and item numbers from 1: i = 3 fills slot 2 with arti 21, skill 15,
        // cannon 3 and solider 13, the last two among those owned above.
        for (int i = 1; i <= 5; i++)
        {
            d.Equiped_Arti[i - 1] = i * 7;
            d.Eq_7_Arti_Plus[i * 7] = random.Next(0, 10);
            d.Equiped_Skill[i - 1] = i * 5;
            d.Eq_17_Skill_Plus[i * 5] = random.Next(0, 10);
            d.Equiped_Cannon[i - 1] = i;
            d.Equiped_Solider[i - 1] = i + 10;
            d.Eq_8_AlienParts_Equiped[i * 3] = true;
            d.Eq_13_Charm_Equiped[i * 4] = true;
            d.Eq_18_Tb_Bool[i] = d.Eq_18_Tb_Equiped[i] = true;
            d.Eq_18_Tb_Plus[i] = random.Next(0, 10);
            d.CANNON_COLLECTION[i] = d.MATERIAL_COLLECTION[i] = d.MONSTER_COLLECTION[i] = true;
            d.MATERIAL_COLLECTION_LV[i] = d.MONSTER_COLLECTION_LV[i] = random.Next(0, 5);
        }
        for (int i = 1; i <= 4; i++) d.Bool_Advanturer[i] = d.Eq_19_Adv_Equiped[i] = true;
        d.Equiped_Tank = 5;
        d.Equiped_Drone = 3;
        // The draw is 0 to 39, cut to the row's cap: a draw of 25 against a cap of 10 stores 10.
        foreach (var (n, row) in tables.refAbility) d.Ability_Lv[n] = Math.Min(row.ITME_MAX_LV, random.Next(0, 40));
        return d;
    }
}
