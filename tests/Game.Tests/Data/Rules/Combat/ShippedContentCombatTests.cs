/*
 * Runs the combat rules against the game's own table files instead of hand-made rows, so a row
 * that the rules need but the tables lack shows up as a failure. One world holds the tables, the
 * record, the equipment registry and the rules. The totals are read first for a first-run record
 * and again after that same record has been filled with items up to the shipped limits. The checks
 * are bounds and comparisons, not exact numbers, so rebalancing the tables need not break them.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Scenes;

namespace TankIdle.Game.Tests.Data.Rules.Combat;

public class ShippedContentCombatTests
{
    [Fact]
    public void Every_row_the_combat_rules_read_exists_for_a_first_run_and_a_fully_owned_record()
    {
        var world = new World();
        var tables = world.Create("tables").AddComponent<DataTableManager>(m => m.Source = new FolderTableSource(TableAssets.DefaultFolder));
        // Source is set while the component is being added, so it is in place before this call.
        // The test never steps the world and initialises the tables directly.
        tables.Initialize();
        var record = new GameData();
        GameDataFirstRun.Fill(record);
        // The record is handed over once and then changed in place; the second round relies on the
        // rules seeing those changes.
        world.Create("data").AddComponent<DataManager>(d => d.gameData = record);
        world.Create("registry").AddComponent<Database_Eq_Manager>();
        var rules = world.Create("rules").AddComponent<DataBaseScript>();
        RulesSceneValues.Apply(rules);

        int firstDamage = rules.Get_Total_Damage_End();
        Assert.True(firstDamage >= 1);
        Assert.True(rules.Get_Total_Power_End() >= firstDamage);

        Array.Fill(record.Bool_Bullet, true);
        // The last two arguments are start and count, so this fills indices 1 to MaxIndexCannon
        // and leaves entry 0, which means no item, untouched.
        Array.Fill(record.Bool_Cannon, true, 1, ShippedContent.MaxIndexCannon);
        Array.Fill(record.Bool_Tank, true, 1, ShippedContent.MaxIndexTank);
        Array.Fill(record.Bool_Skin, true, 1, ShippedContent.MaxIndexSkin);
        Array.Fill(record.Eq_3_Skin_Equiped, true, 1, ShippedContent.MaxIndexSkin);
        Array.Fill(record.Bool_Drone, true, 1, ShippedContent.MaxIndexDrone);
        Array.Fill(record.Bool_Solider, true, 1, ShippedContent.MaxIndexSolider);
        Array.Fill(record.Eq_6_Bullet_Skin_Bool, true, 1, ShippedContent.MaxIndexBulletSkin);
        Array.Fill(record.Eq_8_AlienParts_Equiped, true, 1, ShippedContent.MaxIndexAlienParts);
        Array.Fill(record.Eq_13_Charm_Equiped, true, 1, ShippedContent.MaxIndexCharm);
        Array.Fill(record.Eq_18_Tb_Bool, true, 1, ShippedContent.MaxIndexTb);
        Array.Fill(record.Eq_18_Tb_Equiped, true, 1, ShippedContent.MaxIndexTb);
        Array.Fill(record.Bool_Advanturer, true, 1, ShippedContent.MaxIndexAdventurer);
        Array.Fill(record.Eq_19_Adv_Equiped, true, 1, ShippedContent.MaxIndexAdventurer);
        // The highest index goes into a slot to reach the last row, and the closing 0 keeps an
        // empty slot in play.
        record.Equiped_Arti = [1, 2, 3, ShippedContent.MaxIndexAlienPower, 0];
        record.Equiped_Skill = [1, 2, 3, ShippedContent.MaxIndexPassiveSkill, 0];
        record.Equiped_Drone = ShippedContent.MaxIndexDrone;
        record.Equiped_Tank = ShippedContent.MaxIndexTank;
        for (int slot = 0; slot < 5; slot++) { record.Equiped_Cannon[slot] = slot + 1; record.Equiped_Solider[slot] = slot + 1; }

        Assert.True(rules.Get_Total_Damage_End() > firstDamage);
        Assert.True(rules.Get_Total_Power_End() >= rules.Get_Total_Damage_End());
        Assert.True(rules.Get_Total_Tank_Hp() >= 100);
        Assert.Equal(5, rules.Get_Total_Ult_Data_End().Length);
        Assert.True(rules.Get_Total_Elemental_Damup_Float(tables.ref2Tank[record.Equiped_Tank].ITEM_ELEMENTAL) >= 1f);
    }
}
