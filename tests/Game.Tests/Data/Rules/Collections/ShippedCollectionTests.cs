/*
 * Runs the collection rules over the real shipped tables instead of hand-made rows. It builds a
 * world with data, tables, registry and rules, fills the stocks, and first compares badge counts
 * with the configured entry counts. It then activates everything and asks for the damage percents.
 * Badges have to be counted before activation, because an active entry no longer earns one.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Scenes;

namespace TankIdle.Game.Tests.Data.Rules.Collections;

public class ShippedCollectionTests
{
    [Fact]
    public void Every_collection_rule_answers_over_the_shipped_tables_with_everything_active_and_held()
    {
        var world = new World();
        var d = new GameData();
        world.Create("data").AddComponent<DataManager>(m => m.gameData = d);
        // The source is set in the setup callback, so it is in place before Initialize loads the
        // tables.
        world.Create("tables").AddComponent<DataTableManager>(m => m.Source = new FolderTableSource(TableAssets.DefaultFolder)).Initialize();
        world.Create("registry").AddComponent<Database_Eq_Manager>();
        var rules = world.Create("rules").AddComponent<DataBaseScript>(RulesSceneValues.Apply);
        // Stocks are far above any need the test expects, so an entry without a badge points to
        // its row or its rarity and not to a shortage.
        Array.Fill(d.material_have, 1e9);
        Array.Fill(d.KILL_MON, 1e9);
        Array.Fill(d.Skin_Have, 1_000_000);
        Array.Fill(d.Cannon_Have, 1_000_000);

        int badges = 0;
        // The sum over rarities 1 to 7 must equal the configured entry counts. An entry with a
        // rarity outside that range, or with a missing row, would leave the sum short.
        for (int rarity = 1; rarity <= 7; rarity++)
            badges += rules.Check_Red_On_Material_CL_Numb(rarity) + rules.Check_Red_On_MonCL_Numb(rarity)
                + rules.Check_Red_On_Hero_BK_CL_Numb(rarity) + rules.Check_Red_On_Cannon_BK_CL_Numb(rarity);
        int levelled = rules.MAX_MATERIAL_COLLECTION_INDEX + rules.MAX_MONSTER_COLLECTION_INDEX
            + rules.MAX_HERO_BK_COLLECTION_INDEX + rules.MAX_CANNON_BK_COLLECTION_INDEX;
        Assert.Equal(levelled, badges);

        foreach (var flags in new[] { d.MATERIAL_COLLECTION, d.MONSTER_COLLECTION, d.Skin_Break_COLLECTION, d.Cannon_Break_COLLECTION })
            Array.Fill(flags, true);
        // The exact percent depends on table data, so the test asks for no more than a sum that is
        // not negative and a run without exceptions.
        Assert.True(rules.Get_Data_Material_Collection_Damup_Persent() + rules.Get_Data_Monster_Collection_Damup_Persent()
            + rules.Get_Data_Hero_Bk_Collection_Damup_Persent() + rules.Get_Data_Cannon_Bk_Collection_Damup_Persent() >= 0);
        // Walks the codes from Bullet to Solider as consecutive integers.
        for (int type = CollectionType.Bullet; type <= CollectionType.Solider; type++)
        {
            // The answer is not checked. The call is made to run over the shipped rows and must
            // not throw, and it comes before the flags are filled, while entries are still
            // inactive.
            rules.Check_Bool_Can_On_Eq_Collection_All(type);
            Array.Fill(CollectionFlags(d, type), true);
            Assert.True(rules.Get_Data_Eq_Collection_Damup_Persent(type) >= 0);
        }
    }

    /// <summary>
    /// The numbers must follow the order of the CollectionType codes, because the loop above passes
    /// those in. Any code other than 0 to 4 gets the SOLIDER array.
    /// </summary>
    private static bool[] CollectionFlags(GameData d, int type) => type switch
    {
        0 => d.BULLET_COLLECTION,
        1 => d.CANNON_COLLECTION,
        2 => d.TANK_COLLECTION,
        3 => d.SKIN_COLLECTION,
        4 => d.DRONE_COLLECTION,
        _ => d.SOLIDER_COLLECTION,
    };
}
