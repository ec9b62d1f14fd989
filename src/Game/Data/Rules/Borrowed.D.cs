// borrowed: the owner's version replaces this file at merge
namespace TankIdle.Game.Data;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// Adds the value of each active entry whatever its S_SCO_SP_INDEX and with no level factor,
    /// unlike the four methods below.
    /// </summary>
    public int Get_Data_Eq_Collection_Damup_Persent(int type)
    {
        var d = DataManager.Instance.gameData;
        var tables = DataTableManager.Instance!;
        // Table, flags and count are picked together because the loop uses one entry number for
        // all three; a new kind needs its own matching triple.
        var (map, flags, count) = type switch
        {
            0 => (tables.refBulletCollect, d.BULLET_COLLECTION, MAX_BULLET_COLLECTION_INDEX),
            1 => (tables.refCannonCollect, d.CANNON_COLLECTION, MAX_CANNON_COLLECTION_INDEX),
            2 => (tables.refTankCollect, d.TANK_COLLECTION, MAX_TANK_COLLECTION_INDEX),
            3 => (tables.refSkinCollect, d.SKIN_COLLECTION, MAX_SKIN_COLLECTION_INDEX),
            4 => (tables.refDroneCollect, d.DRONE_COLLECTION, MAX_DRONE_COLLECTION_INDEX),
            5 => (tables.refSoliderCollect, d.SOLIDER_COLLECTION, MAX_SOLIDER_COLLECTION_INDEX),
            _ => (null, null, 0),
        };
        // A type outside 0..5 ends here with 0.
        if (map is null || flags is null) return 0;
        int sum = 0;
        // Entries count from 1, so slot 0 is not read and flags needs at least count + 1 elements.
        // The row is looked up only once its flag is set.
        for (int e = 1; e <= count; e++) if (flags[e]) sum += map[e].S_SCO_SP_VALUE;
        return sum;
    }

    /// <summary>
    /// Only active entries with bonus index 2 count, each as value × (1 + level): a value of 3 adds
    /// 3 at level 0 and 9 at level 2.
    /// </summary>
    public int Get_Data_Material_Collection_Damup_Persent()
    {
        var d = DataManager.Instance.gameData;
        var map = DataTableManager.Instance!.refMatCollect;
        int sum = 0;
        for (int e = 1; e <= MAX_MATERIAL_COLLECTION_INDEX; e++)
            if (d.MATERIAL_COLLECTION[e] && map[e].S_SCO_SP_INDEX == 2) sum += map[e].S_SCO_SP_VALUE * (1 + d.MATERIAL_COLLECTION_LV[e]);
        return sum;
    }

    public int Get_Data_Monster_Collection_Damup_Persent()
    {
        var d = DataManager.Instance.gameData;
        var map = DataTableManager.Instance!.refMonCollect;
        int sum = 0;
        // Flag, level and row share the entry number e, so both arrays must reach
        // MAX_MONSTER_COLLECTION_INDEX.
        for (int e = 1; e <= MAX_MONSTER_COLLECTION_INDEX; e++)
            if (d.MONSTER_COLLECTION[e] && map[e].S_SCO_SP_INDEX == 2) sum += map[e].S_SCO_SP_VALUE * (1 + d.MONSTER_COLLECTION_LV[e]);
        return sum;
    }

    /// <summary>
    /// The rows come from refHeroCollect, but the flags and levels are kept in the Skin_Break
    /// arrays.
    /// </summary>
    public int Get_Data_Hero_Bk_Collection_Damup_Persent()
    {
        var d = DataManager.Instance.gameData;
        var map = DataTableManager.Instance!.refHeroCollect;
        int sum = 0;
        for (int e = 1; e <= MAX_HERO_BK_COLLECTION_INDEX; e++)
            if (d.Skin_Break_COLLECTION[e] && map[e].S_SCO_SP_INDEX == 2) sum += map[e].S_SCO_SP_VALUE * (1 + d.Skin_Break_COLLECTION_LV[e]);
        return sum;
    }

    /// <summary>
    /// Reads refCannonBKCollect and the Cannon_Break arrays, separate from the refCannonCollect
    /// entries summed for type 1 above.
    /// </summary>
    public int Get_Data_Cannon_Bk_Collection_Damup_Persent()
    {
        var d = DataManager.Instance.gameData;
        var map = DataTableManager.Instance!.refCannonBKCollect;
        int sum = 0;
        for (int e = 1; e <= MAX_CANNON_BK_COLLECTION_INDEX; e++)
            if (d.Cannon_Break_COLLECTION[e] && map[e].S_SCO_SP_INDEX == 2) sum += map[e].S_SCO_SP_VALUE * (1 + d.Cannon_Break_COLLECTION_LV[e]);
        return sum;
    }
}
