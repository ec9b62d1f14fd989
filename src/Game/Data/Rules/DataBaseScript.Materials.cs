namespace TankIdle.Game.Data.Rules;

/// <summary>Material rows: recipes (<c>MaterialRecipeData</c>), types and rarities, and the material draw.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>{material index, count, gold} to make a material; index 0 or below gives {11, 10, 1000}.</summary>
    public int[] GetData_Craft_Material(int index) =>
        RecordOrDefault(index, [11, 10, 1000], static (rules, i) =>
        {
            var r = rules.Tables.refMaterial[i];
            return [r.ITEM_NEED_MAT_INDEX, r.ITEM_NEED_MAT_NUMB, r.ITEM_NEED_GOLD];
        });

    public int Get_Type_Material(int index) => index <= 0 ? 1 : Tables.refMaterial[index].ITEM_TYPE;

    public int Get_Rare_Material(int index) => index <= 0 ? 1 : Tables.refMaterial[index].ITEM_RARE;

    /// <summary>r in [0, 100]: 4 below 1, 3 below 10, 2 below 30, else 1. Both draws roll the same odds.</summary>
    public int Get_Draw_Material_Rare(bool premium)
    {
        float r = RollPercent();
        if (r < 1f) return 4;
        if (r < 10f) return 3;
        if (r < 30f) return 2;
        return 1;
    }

    public float Get_Persent_Draw_Material_by_Rare(bool premium, int rarity) => rarity switch
    {
        1 => 70f,
        2 => 20f,
        3 => 9f,
        4 => 1f,
        _ => 0f,
    };

    public int Get_Maxium_Numb_Draw_Material_by_Rare(int rarity) => rarity switch
    {
        1 => 10,
        2 => 5,
        3 => 3,
        _ => 1,
    };

    public int Get_Minium_Numb_Draw_Material(int rarity) =>
        rarity is >= 1 and <= 3 ? Get_Maxium_Numb_Draw_Material_by_Rare(rarity) / 2 : 1;

    public int Get_Numb_Material_Drop(int rarity) =>
        rarity is >= 1 and <= 3
            ? Random.Range(Get_Minium_Numb_Draw_Material(rarity), Get_Maxium_Numb_Draw_Material_by_Rare(rarity))
            : 1;

    /// <summary>
    /// A random material of the type and rarity: up to 10000 tries over 1..<see cref="MAX_INDEX_MATERIAL"/>,
    /// never past the last entry of the material arrays; "Unlimit Bug" and 1 when none matches.
    /// </summary>
    public int Get_Material_Index_By_Rare(int materialType, int rarity)
    {
        int highest = LastIndexWithin(MAX_INDEX_MATERIAL, Record.material_have.Length);
        for (int attempt = 0; attempt < RejectionTries; attempt++)
        {
            int index = Random.Range(1, highest);
            if (Get_Type_Material(index) == materialType && Get_Rare_Material(index) == rarity) return index;
        }
        Log.Info("Unlimit Bug");
        return 1;
    }
}
