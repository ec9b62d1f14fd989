using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>Collection entries: how many each kind has, which are active, and activating them.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>Entries of a kind of collection when no field gives the number.</summary>
    private const int DefaultCollectionEntries = 10;

    public int Get_Max_Index_Eq_Collection(int type) => type switch
    {
        CollectionType.Bullet => MAX_BULLET_COLLECTION_INDEX,
        CollectionType.Cannon => MAX_CANNON_COLLECTION_INDEX,
        CollectionType.Tank => MAX_TANK_COLLECTION_INDEX,
        CollectionType.Skin => MAX_SKIN_COLLECTION_INDEX,
        CollectionType.Drone => MAX_DRONE_COLLECTION_INDEX,
        CollectionType.Solider => MAX_SOLIDER_COLLECTION_INDEX,
        CollectionType.Material => MAX_MATERIAL_COLLECTION_INDEX,
        CollectionType.Monster => MAX_MONSTER_COLLECTION_INDEX,
        CollectionType.HeroBook => MAX_HERO_BK_COLLECTION_INDEX,
        CollectionType.CannonBook => MAX_CANNON_BK_COLLECTION_INDEX,
        _ => DefaultCollectionEntries,
    };

    public bool Get_Eq_Collection_Unlocked(int type, int entry) => CollectionFlags(type) is { } flags && flags[entry];

    public void toEnable_Eq_Collection(int type, int entry)
    {
        if (CollectionFlags(type) is { } flags) flags[entry] = true;
    }

    /// <summary>The number of active entries 1..count of a kind.</summary>
    public int Check_Collection_Now_On(int type)
    {
        if (CollectionFlags(type) is not { } flags) return 0;
        int on = 0;
        for (int entry = 1; entry <= LastCollectionEntry(type, flags.Length); entry++) if (flags[entry]) on++;
        return on;
    }

    public bool Check_Mat_Collection_Have(int entry) => Get_Eq_Collection_Unlocked(CollectionType.Material, entry);
    public bool Check_Mon_Collection_Have(int entry) => Get_Eq_Collection_Unlocked(CollectionType.Monster, entry);
    public bool Check_Hero_Bk_Collection_Have(int entry) => Get_Eq_Collection_Unlocked(CollectionType.HeroBook, entry);
    public bool Check_Cannon_Bk_Collection_Have(int entry) => Get_Eq_Collection_Unlocked(CollectionType.CannonBook, entry);

    public int Check_Mat_Collection_Now_On() => Check_Collection_Now_On(CollectionType.Material);
    public int Check_Mon_Collection_Now_On() => Check_Collection_Now_On(CollectionType.Monster);
    public int Check_Hero_Bk_Collection_Now_On() => Check_Collection_Now_On(CollectionType.HeroBook);
    public int Check_Cannon_Bk_Collection_Now_On() => Check_Collection_Now_On(CollectionType.CannonBook);

    /// <summary>The record of an equipment collection entry (<c>EqCollectionData</c>), a fixed default for any other kind.</summary>
    public int[] Get_Eq_Collection_Data_by_Csv(int type, int entry)
    {
        if (Tables.EqCollectionMap(type) is not { } rows) return [1, 1, 1, 2, 3, 4, 5, 100, 5, 5];
        var row = rows[entry];
        return
        [
            row.S_SCO_NAME_INT, row.S_SCO_RARE,
            row.S_SCO_EQ1_INDEX, row.S_SCO_EQ2_INDEX, row.S_SCO_EQ3_INDEX, row.S_SCO_EQ4_INDEX, row.S_SCO_EQ5_INDEX,
            row.S_SCO_NEED_LV, row.S_SCO_SP_INDEX, row.S_SCO_SP_VALUE,
        ];
    }

    /// <summary>
    /// An equipment collection entry can be activated when it is not active yet and every member
    /// (index above 0) is owned at a plus level of at least the entry's need. Members are not used up.
    /// </summary>
    public bool Check_Bool_Can_On_Eq_Collection(int type, int entry)
    {
        if (!CollectionType.IsEquipment(type) || Get_Eq_Collection_Unlocked(type, entry)) return false;
        var row = Tables.EqCollectionMap(type)![entry];
        var registry = Registry;
        foreach (var member in (ReadOnlySpan<int>)[row.S_SCO_EQ1_INDEX, row.S_SCO_EQ2_INDEX, row.S_SCO_EQ3_INDEX, row.S_SCO_EQ4_INDEX, row.S_SCO_EQ5_INDEX])
        {
            if (member <= 0) continue;
            if (!registry.Get_Eq_Unlocked(type, member) || registry.Get_Eq_Plus_by_type(type, member) < row.S_SCO_NEED_LV) return false;
        }
        return true;
    }

    public bool Check_Bool_Can_On_Eq_Collection_All(int type)
    {
        if (CollectionFlags(type) is not { } flags) return false;
        for (int entry = 1; entry <= LastCollectionEntry(type, flags.Length); entry++)
            if (Check_Bool_Can_On_Eq_Collection(type, entry)) return true;
        return false;
    }

    /// <summary>The damage percent of an equipment collection: every active entry's value, whatever its bonus kind.</summary>
    public int Get_Data_Eq_Collection_Damup_Persent(int type)
    {
        if (!CollectionType.IsEquipment(type) || CollectionFlags(type) is not { } flags) return 0;
        var rows = Tables.EqCollectionMap(type)!;
        int sum = 0;
        for (int entry = 1; entry <= LastCollectionEntry(type, flags.Length); entry++)
            if (flags[entry]) sum += rows[entry].S_SCO_SP_VALUE;
        return sum;
    }

    /// <summary>The active flags of a kind; null for a code that is no collection.</summary>
    private bool[]? CollectionFlags(int type)
    {
        var d = Record;
        return type switch
        {
            CollectionType.Bullet => d.BULLET_COLLECTION,
            CollectionType.Cannon => d.CANNON_COLLECTION,
            CollectionType.Tank => d.TANK_COLLECTION,
            CollectionType.Skin => d.SKIN_COLLECTION,
            CollectionType.Drone => d.DRONE_COLLECTION,
            CollectionType.Solider => d.SOLIDER_COLLECTION,
            CollectionType.Material => d.MATERIAL_COLLECTION,
            CollectionType.Monster => d.MONSTER_COLLECTION,
            CollectionType.HeroBook => d.Skin_Break_COLLECTION,
            CollectionType.CannonBook => d.Cannon_Break_COLLECTION,
            _ => null,
        };
    }

    /// <summary>The levels of a levelled kind; null for the equipment collections and other codes.</summary>
    private int[]? CollectionLevels(int type)
    {
        var d = Record;
        return type switch
        {
            CollectionType.Material => d.MATERIAL_COLLECTION_LV,
            CollectionType.Monster => d.MONSTER_COLLECTION_LV,
            CollectionType.HeroBook => d.Skin_Break_COLLECTION_LV,
            CollectionType.CannonBook => d.Cannon_Break_COLLECTION_LV,
            _ => null,
        };
    }

    /// <summary>The last entry a loop over a kind may read: its count, never past the arrays it reads.</summary>
    private int LastCollectionEntry(int type, int arrayLength) => LastIndexWithin(Get_Max_Index_Eq_Collection(type), arrayLength);
}
