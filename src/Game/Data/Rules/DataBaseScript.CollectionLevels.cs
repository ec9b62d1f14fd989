using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>The levelled collections (materials, monsters, both books): their bonuses, level caps and level-up costs.</summary>
public sealed partial class DataBaseScript
{
    public int[] Get_Data_Mat_Collection_Data_All()
    {
        var rows = Tables.refMatCollect;
        return LevelledBonusVector(CollectionType.Material, e => (rows[e].S_SCO_SP_INDEX, rows[e].S_SCO_SP_VALUE));
    }

    public int[] Get_Data_Mon_Collection_Data_All()
    {
        var rows = Tables.refMonCollect;
        return LevelledBonusVector(CollectionType.Monster, e => (rows[e].S_SCO_SP_INDEX, rows[e].S_SCO_SP_VALUE));
    }

    public int[] Get_Data_Hero_Bk_Collection_Data_All()
    {
        var rows = Tables.refHeroCollect;
        return LevelledBonusVector(CollectionType.HeroBook, e => (rows[e].S_SCO_SP_INDEX, rows[e].S_SCO_SP_VALUE));
    }

    public int[] Get_Data_Cannon_Bk_Collection_Data_All()
    {
        var rows = Tables.refCannonBKCollect;
        return LevelledBonusVector(CollectionType.CannonBook, e => (rows[e].S_SCO_SP_INDEX, rows[e].S_SCO_SP_VALUE));
    }

    public int Get_Data_Material_Collection_Damup_Persent() => Get_Data_Mat_Collection_Data_All()[BonusVector.DamagePercent];
    public int Get_Data_Monster_Collection_Damup_Persent() => Get_Data_Mon_Collection_Data_All()[BonusVector.DamagePercent];
    public int Get_Data_Hero_Bk_Collection_Damup_Persent() => Get_Data_Hero_Bk_Collection_Data_All()[BonusVector.DamagePercent];
    public int Get_Data_Cannon_Bk_Collection_Damup_Persent() => Get_Data_Cannon_Bk_Collection_Data_All()[BonusVector.DamagePercent];

    public int Get_Max_Lv_MatCL(int entry) => 20;
    public int Get_Max_Lv_MonCL(int entry) => 10;
    public int Get_Max_Lv_Collection(int type, int entry) => 10;

    /// <summary>The extra bonus shown for a level.</summary>
    public int Get_Data_Mat_Collection_Plus_By_Lv(int baseValue, int level) => baseValue * level;
    public int Get_Data_Mon_Collection_Plus_By_Lv(int baseValue, int level) => baseValue * level;
    public int Get_Data_Hero_Bk_Collection_Plus_By_Lv(int baseValue, int level) => baseValue * level;
    public int Get_Data_Cannon_Bk_Collection_Plus_By_Lv(int baseValue, int level) => baseValue * level;

    /// <summary>Each of the five materials a material-collection entry needs for its next level.</summary>
    public int Get_Data_Need_Material_MatCL_upgrade(int baseValue, int level) => baseValue + baseValue * level * level;

    /// <summary>The material a monster or book entry needs for its next level.</summary>
    public int Get_Data_Need_Material_MonCL_upgrade(int baseValue, int level) => baseValue * (level + 1);
    public int Get_Data_Need_Material_Hero_Bk_CL_upgrade(int baseValue, int level) => baseValue * (level + 1);
    public int Get_Data_Need_Material_Cannon_Bk_CL_upgrade(int baseValue, int level) => baseValue * (level + 1);

    /// <summary>The souls or spare copies a monster or book entry needs for its next level.</summary>
    public int Get_Data_Need_Monster_MonCL_upgrade(int baseValue, int level) => baseValue * (level + 1);
    public int Get_Data_Need_Monster_Hero_Bk_CL_upgrade(int baseValue, int level) => baseValue * (level + 1);
    public int Get_Data_Need_Monster_Cannon_Bk_CL_upgrade(int baseValue, int level) => baseValue * (level + 1);

    /// <summary>
    /// The bonus of a levelled kind, one element for each special bonus: every active entry, in rising
    /// order, adds its value × (1 + its level) to the element of its bonus.
    /// </summary>
    private int[] LevelledBonusVector(int type, Func<int, (int Bonus, int Value)> entryBonus)
    {
        var vector = new int[BonusVector.Length];
        var flags = CollectionFlags(type)!;
        var levels = CollectionLevels(type)!;
        int last = LastCollectionEntry(type, Math.Min(flags.Length, levels.Length));
        for (int entry = 1; entry <= last; entry++)
        {
            if (!flags[entry]) continue;
            var (bonus, value) = entryBonus(entry);
            vector[bonus] += value + value * levels[entry];
        }
        return vector;
    }
}
