using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Progression.Crafting;

/// <summary>Crafts by rarity: two materials and gold into one or eleven random items of a kind and rarity, with the craft mark.</summary>
public sealed partial class Lobby_Craft_Manager
{
    public void tocraft_eq(int type, int rarity)
    {
        if (!Pay_Rarity_Craft(type, rarity, 1)) return;
        int index = Rules.Get_Eq_Index_By_Rare(type, rarity);
        Wallet.toGet_Equipments(type, index, true);
        Tracking?.TRK_CRAFT_EQ(1);
        Finish_List_Craft();
    }

    /// <summary>Eleven independent draws (repeats allowed), granted in order in one pop-up: an item drawn twice is new at most the first time.</summary>
    public void tocraft_eq_11x(int type, int rarity)
    {
        if (!Pay_Rarity_Craft(type, rarity, Eleven)) return;
        var rules = Rules;
        var types = new int[Eleven];
        var indexes = new int[Eleven];
        for (int i = 0; i < Eleven; i++)
        {
            types[i] = type;
            indexes[i] = rules.Get_Eq_Index_By_Rare(type, rarity);
        }
        Wallet.toGet_Equipments_11x(types, indexes, true);
        Tracking?.TRK_CRAFT_EQ(Eleven);
        Finish_List_Craft();
    }

    /// <summary>Tests the lock, then the wallet's materials and gold for <paramref name="times"/> crafts, and pays them.</summary>
    private bool Pay_Rarity_Craft(int type, int rarity, int times)
    {
        if (!Input_Open) return false;
        if (!Is_Rarity_Craft(type, rarity) || Registry.Get_Max_Index_Equipment(type) < 1)
        {
            Log.Warn($"craft by rarity: type {type} at rarity {rarity} cannot be crafted; nothing crafted");
            return false;
        }
        var r = Rules.GetData_Craft_Equipment_by_Rare(type, rarity);
        long count1 = (long)r[1] * times, count2 = (long)r[3] * times;
        double gold = (double)r[4] * times;
        var wallet = Wallet;
        if (count1 > int.MaxValue || count2 > int.MaxValue) return false;
        if (wallet.Now_Material(r[0]) < count1 || wallet.Now_Material(r[2]) < count2 || wallet.Now_Gold() < gold) return false;
        wallet.Minus_Gold(gold);
        wallet.Minus_Material(r[0], (int)count1);
        wallet.Minus_Material(r[2], (int)count2);
        return true;
    }
}
