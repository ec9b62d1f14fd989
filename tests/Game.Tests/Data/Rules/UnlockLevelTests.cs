/*
 * Pins the player levels at which features open, and the comparison that decides whether a level
 * has been reached. The first test uses reflection to hold the fields of a new Unlock_Lv_Manager
 * against the Defaults table, in both names and values. The second places the manager and the
 * rules service in one world and tries the levels around a threshold and at the level cap.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Tests.Data.Rules;

public class UnlockLevelTests
{
    /// <summary>
    /// Field names must be spelled exactly as declared, since they are matched by reflection.
    /// Adding, removing or renaming an instance int field means changing this table too.
    /// </summary>
    private static readonly (string Field, int Level)[] Defaults =
    [
        ("LV_Btn_0_Upgrade", 1), ("LV_Btn_1_Tank", 1), ("LV_Btn_2_Craft", 1), ("LV_Btn_3_Shop", 1),
        ("LV_Btn_4_Dungeon", 1), ("LV_Btn_5_Bag", 1), ("LV_Btn_6_Option", 1), ("LV_Btn_7_Collection", 1),
        ("LV_Btn_8_Quest", 1), ("LV_Btn_9_Book", 1), ("LV_Btn_10_Event", 1), ("LV_Btn_11_Stage_Move", 14),
        ("Lv_Tap_0_1_Upgrade", 10), ("Lv_Tap_0_1_1_Maxup", 20), ("Lv_Tap_0_1_2_Bullet_Material", 999),
        ("Lv_Tap_0_1_3_Upgrade_Etcs", 999), ("Lv_Tap_0_2_Skill", 10), ("Lv_Tap_0_2_0_TANKSKILL", 25),
        ("Lv_Tap_0_2_1_Ult", 20), ("Lv_Tap_0_2_2_PSKILL", 25), ("Lv_Tap_0_2_3_etc", 9999),
        ("Lv_Tap_1_1_Equipment", 2), ("Lv_Tap_1_1_0_Cannon", 2), ("Lv_Tap_1_1_1_Tank", 2),
        ("Lv_Tap_1_1_2_Survivor", 2), ("Lv_Tap_1_1_3_Drone", 2), ("Lv_Tap_1_2_Solider", 10),
        ("Lv_Tap_1_2_1_Alienparts", 10), ("Lv_Tap_1_2_2_Artifact", 10), ("Lv_Tap_1_3_Support_Equipment", 10),
        ("Lv_Tap_1_3_0_Charm", 11), ("Lv_Tap_1_3_1_Tb", 11), ("Lv_Tap_1_3_2_Adv", 11),
        ("Lv_Tap_1_3_3_Bullet_Skin", 29), ("Lv_Tap_2_1_0_Craft_Cannon", 7), ("Lv_Tap_2_1_1_Craft_Skin", 7),
        ("Lv_Tap_3_0_Freeshop", 7), ("Lv_Tap_3_1_Summon", 7), ("Lv_Tap_3_2_Etc", 7), ("Lv_Tap_3_3_MagicShop", 7),
        ("Lv_Tap_4_1_MODE2", 15), ("Lv_Tap_4_2_MODE3", 15), ("Lv_Tap_4_3_MODE4", 15), ("Lv_Tap_MODE5", 25),
        ("Lv_Tap_MODE6", 30), ("Lv_Tap_MODE7", 9999), ("Lv_Tap_MODE8", 9999), ("LV_TANK_SKILL", 3),
        ("LV_TANK_ULT", 10), ("LV_Auto_Attack", 10), ("LV_Auto_Cannon", 10), ("LV_Auto_Boss", 20),
        ("LV_First_Drone_Drop", 3), ("LV_UPGRADE_BTNS", 20), ("LV_NEXT_RESTART_BTNS", 15), ("LV_REVIEW", 12),
    ];

    [Fact]
    public void Every_unlock_level_has_its_default_and_there_are_no_others()
    {
        var unlocks = new World().Create("Unlocks").AddComponent<Unlock_Lv_Manager>();
        // Only instance ints count, so static fields and constants need no row in Defaults.
        var fields = typeof(Unlock_Lv_Manager).GetFields().Where(f => f.FieldType == typeof(int) && !f.IsStatic && !f.IsLiteral).ToList();

        // Both sides are sorted, so declaration order is free, but a name missing from either side
        // fails. This also ensures that Single below finds its field.
        Assert.Equal(Defaults.Select(d => d.Field).Order(), fields.Select(f => f.Name).Order());
        foreach (var (field, level) in Defaults)
            Assert.True(level == (int)fields.Single(f => f.Name == field).GetValue(unlocks)!, field);
    }

    /// <summary>
    /// The threshold itself counts as reached: for a value of 14, level 13 fails and level 14
    /// passes. A value above MAX_LEVEL, such as the 9999 of Lv_Tap_MODE7, therefore keeps a feature
    /// closed even for a player at the cap.
    /// </summary>
    [Fact]
    public void A_level_unlocks_from_its_value_on_and_never_marks_a_level_above_the_cap()
    {
        var world = new World();
        var unlocks = world.Create("Unlocks").AddComponent<Unlock_Lv_Manager>();
        var rules = world.Create("Rules").AddComponent<DataBaseScript>();

        Assert.Same(unlocks, Unlock_Lv_Manager.In(world));
        Assert.False(Unlock_Lv_Manager.Reached(13, unlocks.LV_Btn_11_Stage_Move));
        Assert.True(Unlock_Lv_Manager.Reached(14, unlocks.LV_Btn_11_Stage_Move));
        Assert.False(Unlock_Lv_Manager.Reached(rules.MAX_LEVEL, unlocks.Lv_Tap_MODE7));
        Assert.True(Unlock_Lv_Manager.Never > rules.MAX_LEVEL);
    }
}
