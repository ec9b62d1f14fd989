/*
 * Checks the four collection kinds whose entries carry a level: material, monster, hero book and
 * cannon book. Entry writes a table row with its flag and level, and RulesOf picks the matching
 * pair of rule methods, so one theory runs the same numbers through each kind. The remaining tests
 * pin level caps, the extra shown for a level and upgrade costs, where material follows a steeper
 * curve than the others.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Collections;

public class LevelledCollectionTests
{
    /// <summary>Sets entry <paramref name="entry"/> of a levelled kind to a bonus row, active or not, at a level.</summary>
    private static void Entry(ProgressWorld w, int type, int entry, int bonus, int value, bool active, int level)
    {
        var d = w.Record;
        // Row, flag and level must go to the same kind, since the rules combine the three by entry
        // number.
        switch (type)
        {
            case CollectionType.Material:
                w.Tables.refMatCollect[entry] = new RefMatCollect { S_SCO_SP_INDEX = bonus, S_SCO_SP_VALUE = value };
                (d.MATERIAL_COLLECTION[entry], d.MATERIAL_COLLECTION_LV[entry]) = (active, level);
                break;
            case CollectionType.Monster:
                w.Tables.refMonCollect[entry] = new RefMonCollect { S_SCO_SP_INDEX = bonus, S_SCO_SP_VALUE = value };
                (d.MONSTER_COLLECTION[entry], d.MONSTER_COLLECTION_LV[entry]) = (active, level);
                break;
            case CollectionType.HeroBook:
                w.Tables.refHeroCollect[entry] = new RefHeroCollect { S_SCO_SP_INDEX = bonus, S_SCO_SP_VALUE = value };
                (d.Skin_Break_COLLECTION[entry], d.Skin_Break_COLLECTION_LV[entry]) = (active, level);
                break;
            // Cannon book is the default branch, so any code not named above is written there too.
            // RulesOf falls back in the same way, and the two must stay in step.
            default:
                w.Tables.refCannonBKCollect[entry] = new RefCannonBKCollect { S_SCO_SP_INDEX = bonus, S_SCO_SP_VALUE = value };
                (d.Cannon_Break_COLLECTION[entry], d.Cannon_Break_COLLECTION_LV[entry]) = (active, level);
                break;
        }
    }

    /// <summary>
    /// The delegates are bound to the given rules object and calculate on each call, so the vector
    /// can be requested again after a change.
    /// </summary>
    private static (Func<int[]> Vector, Func<int> Damage) RulesOf(DataBaseScript r, int type) => type switch
    {
        CollectionType.Material => (r.Get_Data_Mat_Collection_Data_All, r.Get_Data_Material_Collection_Damup_Persent),
        CollectionType.Monster => (r.Get_Data_Mon_Collection_Data_All, r.Get_Data_Monster_Collection_Damup_Persent),
        CollectionType.HeroBook => (r.Get_Data_Hero_Bk_Collection_Data_All, r.Get_Data_Hero_Bk_Collection_Damup_Persent),
        _ => (r.Get_Data_Cannon_Bk_Collection_Data_All, r.Get_Data_Cannon_Bk_Collection_Damup_Persent),
    };

    [Theory]
    [InlineData(CollectionType.Material)]
    [InlineData(CollectionType.Monster)]
    [InlineData(CollectionType.HeroBook)]
    [InlineData(CollectionType.CannonBook)]
    public void Each_active_entry_adds_its_value_times_1_plus_its_level(int type)
    {
        var w = ProgressWorld.Create(r =>
        {
            r.MAX_MATERIAL_COLLECTION_INDEX = r.MAX_MONSTER_COLLECTION_INDEX = 4;
            r.MAX_HERO_BK_COLLECTION_INDEX = r.MAX_CANNON_BK_COLLECTION_INDEX = 4;
        });
        // Entry 1 gives 3 × (1 + 2) = 9, entry 2 gives 5 × (1 + 0) = 5 and entry 3 gives 4 × (1 +
        // 1) = 8.
        Entry(w, type, 1, bonus: 2, value: 3, active: true, level: 2);
        Entry(w, type, 2, bonus: 2, value: 5, active: true, level: 0);
        Entry(w, type, 3, bonus: 9, value: 4, active: true, level: 1);
        // Two entries that must add nothing: 4 is inactive, and 5 is active but past the count of
        // 4. Their large values would make a leak obvious.
        Entry(w, type, 4, bonus: 2, value: 100, active: false, level: 5);
        Entry(w, type, 5, bonus: 2, value: 1000, active: true, level: 5);
        var (vector, damage) = RulesOf(w.Rules, type);

        var bonuses = vector();
        Assert.Equal(25, bonuses.Length);
        Assert.Equal(9 + 5, bonuses[2]);
        Assert.Equal(8, bonuses[9]);
        // The total over all slots is 22, so nothing was written outside slots 2 and 9.
        Assert.Equal(14 + 8, bonuses.Sum());
        // The damage percent takes bonus 2 alone, 9 + 5 = 14, and leaves out the 8 of bonus 9. The
        // equipment kinds differ here, as they sum whatever the bonus is.
        Assert.Equal(14, damage());
        // Clearing a slot in the returned array must not affect the next call, so the vector can't
        // be a shared cache.
        bonuses[2] = 0;
        Assert.Equal(14, vector()[2]);
    }

    [Fact]
    public void Level_caps_and_the_extra_shown_for_a_level()
    {
        var r = ProgressWorld.Create().Rules;
        Assert.Equal((20, 10, 10), (r.Get_Max_Lv_MatCL(1), r.Get_Max_Lv_MonCL(1), r.Get_Max_Lv_Collection(CollectionType.HeroBook, 1)));
        // The extra is value times level, 3 × 4 = 12, without the base value of 3 that an active
        // entry gives at level 0.
        Assert.All(new[]
        {
            r.Get_Data_Mat_Collection_Plus_By_Lv(3, 4), r.Get_Data_Mon_Collection_Plus_By_Lv(3, 4),
            r.Get_Data_Hero_Bk_Collection_Plus_By_Lv(3, 4), r.Get_Data_Cannon_Bk_Collection_Plus_By_Lv(3, 4),
        }, v => Assert.Equal(12, v));
    }

    /// <summary>
    /// Material costs base + base × level², so 10 at level 3 is 10 + 90 = 100. The others cost base
    /// × (1 + level), here 40. At level 0 both equal the base, and level 19 is the last step below
    /// the material cap of 20.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10, 10)]
    [InlineData(10, 3, 100, 40)]
    [InlineData(7, 19, 7 + 7 * 19 * 19, 140)]
    public void Level_up_costs(int baseValue, int level, int materialCollection, int others)
    {
        var r = ProgressWorld.Create().Rules;
        Assert.Equal(materialCollection, r.Get_Data_Need_Material_MatCL_upgrade(baseValue, level));
        Assert.All(new[]
        {
            r.Get_Data_Need_Material_MonCL_upgrade(baseValue, level), r.Get_Data_Need_Material_Hero_Bk_CL_upgrade(baseValue, level),
            r.Get_Data_Need_Material_Cannon_Bk_CL_upgrade(baseValue, level), r.Get_Data_Need_Monster_MonCL_upgrade(baseValue, level),
            r.Get_Data_Need_Monster_Hero_Bk_CL_upgrade(baseValue, level), r.Get_Data_Need_Monster_Cannon_Bk_CL_upgrade(baseValue, level),
        }, v => Assert.Equal(others, v));
    }
}
