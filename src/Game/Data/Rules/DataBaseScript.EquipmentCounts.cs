using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Data.Rules;

/// <summary>Counts of owned and equipped items for badges and the equip-all arrows.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>Gems paid when an item enters the book: 10 × rarity; 5 when that is 0 or less; 10 for no item.</summary>
    public int Get_Gem_By_Book_Equipment(int type, int index)
    {
        if (index <= 0) return 10;
        int gems = 10 * Registry.Get_Rare_Equipment(type, index);
        return gems <= 0 ? 5 : gems;
    }

    public int Get_Have_Numb_Cannon() => OwnedCount(EquipmentType.Cannon);
    public int Get_Have_Numb_Solider() => OwnedCount(EquipmentType.Solider);
    public int Get_Have_Numb_AlienPower() => OwnedCount(EquipmentType.AlienPower);
    public int Get_Have_Numb_Pskill() => OwnedCount(EquipmentType.PassiveSkill);

    public bool Get_Check_Cannon_Empty_All() => SlotFreeWithSpareItem(EquipmentType.Cannon);
    public bool Get_Check_Solider_Empty_All() => SlotFreeWithSpareItem(EquipmentType.Solider);
    public bool Get_Check_AlienPower_Empty_All() => SlotFreeWithSpareItem(EquipmentType.AlienPower);
    public bool Get_Check_Pskill_Empty_All() => SlotFreeWithSpareItem(EquipmentType.PassiveSkill);

    public bool Check_Bool_Not_Best_Skin() => SomeOwnedNotEquipped(EquipmentType.Skin);
    public bool Check_Bool_Not_Best_Charm() => SomeOwnedNotEquipped(EquipmentType.Charm);
    public bool Check_Bool_Not_Best_SpaceParts() => SomeOwnedNotEquipped(EquipmentType.AlienParts);
    public bool Check_Bool_Not_Best_Tb() => SomeOwnedNotEquipped(EquipmentType.TB);
    public bool Check_Bool_Not_Best_Advanturer() => SomeOwnedNotEquipped(EquipmentType.Adventurer);

    /// <summary>Bullet skins never show the new-item badge.</summary>
    public bool Check_Bool_RedOn_Bullet_Skin() => false;

    /// <summary>The highest owned adventurer index; 0 when none.</summary>
    public int Check_Best_Adv_Index() => HighestOwned(EquipmentType.Adventurer, Record.Bool_Advanturer, 1);

    /// <summary>The highest owned bullet over the whole array (index 0 included); 0 when none.</summary>
    public int Get_Max_Unlocked_Bullet()
    {
        var owned = Record.Bool_Bullet;
        int best = 0;
        for (int i = 0; i < owned.Length; i++)
            if (owned[i]) best = i;
        World.Log.Info("최대총알:" + best);
        return best;
    }

    /// <summary>The sum of the positive spare-copy counts of TB indexes 0 to the highest.</summary>
    public int Get_Tracking_TB_Total_Have()
    {
        var have = Record.Eq_18_Tb_Have;
        int total = 0;
        int last = LastIndexWithin(MAX_INDEX_18_TB, have.Length);
        for (int i = 0; i <= last; i++)
            if (have[i] > 0) total += have[i];
        return total;
    }

    /// <summary>The highest owned TB index (0 to the highest); 0 when none.</summary>
    public int Get_Tracking_TB_Max() => HighestOwned(EquipmentType.TB, Record.Eq_18_Tb_Bool, 0);

    public bool Check_Index_Exist_by_Array(int[] array, int index) => Array.IndexOf(array, index) >= 0;

    private int OwnedCount(int type) => Registry.Get_Now_numb_Unlocked_Equipment(type);

    /// <summary>A slot of 0 to 4 is free and an owned item is left to put in it.</summary>
    private bool SlotFreeWithSpareItem(int type)
    {
        var slots = EquipmentArrays.Slots(Record, type)!;
        int filled = 0;
        for (int s = 0; s < EquipModels.SlotCount; s++)
            if (slots[s] > 0) filled++;
        return filled < OwnedCount(type) && filled <= 4;
    }

    private bool SomeOwnedNotEquipped(int type)
    {
        var d = Record;
        var owned = EquipmentArrays.Owned(d, type)!;
        var equipped = EquipmentArrays.EquippedFlags(d, type)!;
        int last = Math.Min(LastIndexWithin(Registry.Get_Max_Index_Equipment(type), owned.Length), equipped.Length - 1);
        for (int i = 1; i <= last; i++)
            if (owned[i] && !equipped[i]) return true;
        return false;
    }

    private int HighestOwned(int type, bool[] owned, int from)
    {
        int best = 0;
        int last = LastIndexWithin(Registry.Get_Max_Index_Equipment(type), owned.Length);
        for (int i = from; i <= last; i++)
            if (owned[i]) best = i;
        return best;
    }
}
