namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Crafting recipes and checks (<c>CraftRecipe</c>, <c>RarityRecipeData</c>) and the material
/// yield of dismantling (<c>BreakYield</c>). The checks read the save record and never pay.
/// </summary>
public sealed partial class DataBaseScript
{
    /// <summary>{material 1, count 1, material 2, count 2, cannon index, cannon copies needed}.</summary>
    public int[] GetData_Craft_Eq_by_Index(int type, int index)
    {
        if (type == 2 && index > 0)
        {
            var r = Tables.ref2Tank[index];
            // CRAFT_GOLD holds the copies of the recipe's cannon, not gold.
            return [r.CRAFT_MAT1_INDEX, r.CRAFT_MAT1_NUM, r.CRAFT_MAT2_INDEX, r.CRAFT_MAT2_NUM, r.TS_INDEX, r.CRAFT_GOLD];
        }
        if (type == 4 && index > 0)
        {
            var r = Tables.ref4Drone[index];
            return [r.CRAFT_MAT1_INDEX, r.CRAFT_MAT1_NUM, r.CRAFT_MAT2_INDEX, r.CRAFT_MAT2_NUM, r.ITEM_TS_CANNON_INDEX, r.CRAFT_GOLD];
        }
        return [1, 10, 2, 10, 1, 1];
    }

    public bool Get_Check_Can_Craft_Eq(int type, int index, bool withCannon)
    {
        var recipe = GetData_Craft_Eq_by_Index(type, index);
        var have = Record.material_have;
        if (have[recipe[0]] < recipe[1] || have[recipe[2]] < recipe[3]) return false;
        return !withCannon || Registry.Get_Eq_Have_by_Type(1, recipe[4]) >= recipe[5];
    }

    public bool Get_Check_Bool_Can_Craft_Eq_by_Index(int type, int index, bool withCannon)
    {
        var registry = Registry;
        if (registry.Get_Eq_Unlocked(type, index) || !registry.Get_Eq_Check_BluePrint(type, index)) return false;
        return Get_Check_Can_Craft_Eq(type, index, withCannon);
    }

    /// <summary>Whether some item 1..highest of the type can be crafted now, cannon copies included; never past the owned flags.</summary>
    public bool Get_Check_Bool_Can_Craft_Eq_One(int type)
    {
        int last = LastEquipmentIndexWithinOwned(type);
        for (int i = 1; i <= last; i++)
        {
            if (Get_Check_Bool_Can_Craft_Eq_by_Index(type, i, true)) return true;
        }
        return false;
    }

    private static readonly int[] RarityCraftGold = [500, 10000, 100000, 1000000, 10000000, 50000000, 500000000];
    private static readonly int[] CannonCraftMaterials = [5, 2, 10, 7, 15, 12, 20, 17, 25, 22, 30, 27, 38, 32];
    private static readonly int[] SkinCraftMaterials = [3, 4, 8, 9, 13, 14, 18, 19, 23, 24, 28, 29, 33, 34];

    /// <summary>{material 1, count 1, material 2, count 2, gold} of crafting an item of a rarity; every count is 10.</summary>
    public int[] GetData_Craft_Equipment_by_Rare(int type, int rarity)
    {
        if (rarity is < 1 or > 7) return [3, 10, 11, 10, 1000];
        int gold = RarityCraftGold[rarity - 1];
        int k = (rarity - 1) * 2;
        return type switch
        {
            1 => [CannonCraftMaterials[k], 10, CannonCraftMaterials[k + 1], 10, gold],
            3 or 5 => [SkinCraftMaterials[k], 10, SkinCraftMaterials[k + 1], 10, gold],
            _ => [3, 10, 11, 10, gold],
        };
    }

    public bool Get_Check_Can_Craft_Eq_by_Rare_(int type, int rarity, bool withGold)
    {
        var recipe = GetData_Craft_Equipment_by_Rare(type, rarity);
        var d = Record;
        if (d.material_have[recipe[0]] < recipe[1] || d.material_have[recipe[2]] < recipe[3]) return false;
        return !withGold || d.gold >= recipe[4];
    }

    public bool Get_Check_Bool_Can_Craft_Eq_by_Rare(int type)
    {
        for (int rarity = 1; rarity <= 5; rarity++)
        {
            if (Get_Check_Can_Craft_Eq_by_Rare_(type, rarity, true)) return true;
        }
        return false;
    }

    /// <summary>{rarity + 110, 1, material 1, half count 1, material 2, half count 2} of the item's recipe; other types {r + 110, 1, 1, 1, 1, 1}.</summary>
    public int[] GetData_Break_Equipment_by_Index(int type, int index)
    {
        int rarity = Registry.Get_Rare_Equipment(type, index);
        int[] result = [rarity + 110, 1, 1, 1, 1, 1];
        int[]? recipe = type switch
        {
            1 or 3 or 5 => GetData_Craft_Equipment_by_Rare(type, rarity),
            2 or 4 => GetData_Craft_Eq_by_Index(type, index),
            _ => null,
        };
        if (recipe is null) return result;
        result[2] = recipe[0];
        result[3] = recipe[1] / 2;
        result[4] = recipe[2];
        result[5] = recipe[3] / 2;
        return result;
    }
}
