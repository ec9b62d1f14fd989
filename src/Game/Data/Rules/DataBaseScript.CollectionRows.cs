using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>The rows and levels of the collection entries as the collection screen reads them: a missing row is null, never a failure.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>The row of a monster, hero-book or cannon-book entry; null for another kind or an entry without a row.</summary>
    public LevelledCollectionRow? Get_Levelled_Collection_Row(int type, int entry)
    {
        var t = Tables;
        return type switch
        {
            CollectionType.Monster when t.refMonCollect.TryGetValue(entry, out var r) =>
                new(r.S_SCO_MON_INDEX, r.S_SCO_MON_NUM, r.S_SCO_MAT_INDEX, r.S_SCO_MAT_NUM, r.S_SCO_RARE, r.S_SCO_NAME_INT, r.S_SCO_SP_INDEX, r.S_SCO_SP_VALUE),
            CollectionType.HeroBook when t.refHeroCollect.TryGetValue(entry, out var r) =>
                new(r.S_SCO_MON_INDEX, r.S_SCO_MON_NUM, r.S_SCO_MAT_INDEX, r.S_SCO_MAT_NUM, r.S_SCO_RARE, r.S_SCO_NAME_INT, r.S_SCO_SP_INDEX, r.S_SCO_SP_VALUE),
            CollectionType.CannonBook when t.refCannonBKCollect.TryGetValue(entry, out var r) =>
                new(r.S_SCO_MON_INDEX, r.S_SCO_MON_NUM, r.S_SCO_MAT_INDEX, r.S_SCO_MAT_NUM, r.S_SCO_RARE, r.S_SCO_NAME_INT, r.S_SCO_SP_INDEX, r.S_SCO_SP_VALUE),
            _ => null,
        };
    }

    /// <summary>The five (material, count) slots of a material entry; material 0 is an empty slot. An entry without a row has five empty slots.</summary>
    public (int Material, int Count)[] Get_Mat_Collection_Slots(int entry)
    {
        if (!Tables.refMatCollect.TryGetValue(entry, out var r)) return new (int, int)[5];
        return
        [
            (r.S_SCO_M1_INDEX, r.S_SCO_M1_NUM), (r.S_SCO_M2_INDEX, r.S_SCO_M2_NUM), (r.S_SCO_M3_INDEX, r.S_SCO_M3_NUM),
            (r.S_SCO_M4_INDEX, r.S_SCO_M4_NUM), (r.S_SCO_M5_INDEX, r.S_SCO_M5_NUM),
        ];
    }

    /// <summary>
    /// Whether an entry of a kind can be shown and acted on: within 1..the kind's count and its flag
    /// and level arrays, and with a row in its table.
    /// </summary>
    public bool Has_Collection_Entry(int type, int entry)
    {
        if (CollectionFlags(type) is not { } flags || entry < 1 || entry > LastCollectionEntry(type, flags.Length)) return false;
        if (CollectionLevels(type) is { } levels && entry >= levels.Length) return false;
        var t = Tables;
        return type switch
        {
            CollectionType.Material => t.refMatCollect.ContainsKey(entry),
            CollectionType.Monster => t.refMonCollect.ContainsKey(entry),
            CollectionType.HeroBook => t.refHeroCollect.ContainsKey(entry),
            CollectionType.CannonBook => t.refCannonBKCollect.ContainsKey(entry),
            _ => t.EqCollectionMap(type)?.ContainsKey(entry) == true,
        };
    }

    /// <summary>The stored level of a levelled entry (0 for the equipment kinds); it may lie outside 0..the top when the record was edited.</summary>
    public int Get_Collection_Level(int type, int entry) =>
        CollectionLevels(type) is { } levels && entry >= 0 && entry < levels.Length ? levels[entry] : 0;

    public void toPlus_Collection_Level(int type, int entry)
    {
        if (CollectionLevels(type) is { } levels && entry >= 0 && entry < levels.Length) levels[entry] += 1;
    }

    /// <summary>The top level of a levelled entry: 20 for materials, 10 for monsters and both books, 0 for the equipment kinds.</summary>
    public int Get_Max_Lv_Collection_Entry(int type, int entry) => type switch
    {
        CollectionType.Material => Get_Max_Lv_MatCL(entry),
        CollectionType.Monster => Get_Max_Lv_MonCL(entry),
        CollectionType.HeroBook or CollectionType.CannonBook => Get_Max_Lv_Collection(type, entry),
        _ => 0,
    };

    /// <summary>The shown bonus of a levelled entry at a level: value × level (the base value shows beside it).</summary>
    public int Get_Collection_Plus_By_Lv(int type, int baseValue, int level) => type switch
    {
        CollectionType.Material => Get_Data_Mat_Collection_Plus_By_Lv(baseValue, level),
        CollectionType.Monster => Get_Data_Mon_Collection_Plus_By_Lv(baseValue, level),
        CollectionType.HeroBook => Get_Data_Hero_Bk_Collection_Plus_By_Lv(baseValue, level),
        CollectionType.CannonBook => Get_Data_Cannon_Bk_Collection_Plus_By_Lv(baseValue, level),
        _ => 0,
    };

    /// <summary>The souls or spare copies a monster or book entry needs for its next level.</summary>
    public int Get_Collection_Item_Need_Upgrade(int type, int baseValue, int level) => type switch
    {
        CollectionType.Monster => Get_Data_Need_Monster_MonCL_upgrade(baseValue, level),
        CollectionType.HeroBook => Get_Data_Need_Monster_Hero_Bk_CL_upgrade(baseValue, level),
        _ => Get_Data_Need_Monster_Cannon_Bk_CL_upgrade(baseValue, level),
    };

    /// <summary>The material a monster or book entry needs for its next level.</summary>
    public int Get_Collection_Material_Need_Upgrade(int type, int baseValue, int level) => type switch
    {
        CollectionType.Monster => Get_Data_Need_Material_MonCL_upgrade(baseValue, level),
        CollectionType.HeroBook => Get_Data_Need_Material_Hero_Bk_CL_upgrade(baseValue, level),
        _ => Get_Data_Need_Material_Cannon_Bk_CL_upgrade(baseValue, level),
    };
}
