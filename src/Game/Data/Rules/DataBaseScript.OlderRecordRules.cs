namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Older rules over record fields that earlier versions of the game filled; nothing in the game
/// writes those fields or calls these rules now. L is the stored level of the entry asked for.
/// </summary>
public sealed partial class DataBaseScript
{
    /// <summary>The last monster inventory slot.</summary>
    private const int MonsterInventorySlots = 100;

    /// <summary>The first free monster inventory slot 1..100; 1 when none is free.</summary>
    public int Get_Inven_Into_numb()
    {
        var slots = Record.INVEN_INDEX;
        for (int i = 1; i <= MonsterInventorySlots; i++)
            if (slots[i] == 0) return i;
        return 1;
    }

    public bool Check_Max_Inven_Can_Use() => Record.INVEN_INDEX[MonsterInventorySlots] == 0;

    public bool Check_Inven_Use_Monster() => Record.INVEN_INDEX[MonsterInventorySlots] == 0;

    /// <summary>The monsters kept, every entry from 1 on.</summary>
    public int Have_ZombieNumber()
    {
        var zombies = Record.Zombie;
        int sum = 0;
        for (int i = 1; i < zombies.Length; i++) sum += zombies[i];
        return sum;
    }

    public int GetPrice_Upgrade_Building(int n)
    {
        int l = Record.building_lv[n];
        return l * l * 300 + 100;
    }

    public int GetPrice_Upgrade_Building_bone(int n)
    {
        int l = Record.building_lv[n];
        return l * l * 10 + 20;
    }

    public int GetPrice_Upgrade_Building_gem(int n)
    {
        int l = Record.building_lv[n];
        return l * l * 10 + 20;
    }

    public int GetData_Building_Data(int n) => GetData_Building_Data_Lv(n, Record.building_lv[n]);

    public int GetData_Building_Data_Next(int n) => GetData_Building_Data_Lv(n, Record.building_lv[n] + 1);

    public int GetPrice_Upgrade_Reserch_3(int n)
    {
        int l = Record.reserch_lv[n];
        if (n is 2 or 3) return l * 200 + 500;
        return Record.reserch_unlock[n] ? l * l * 20 + 30 : 100;
    }

    public int GetData_Reserch3_Data(int n) => GetData_Reserch3_Data_Lv(n, Record.reserch_lv[n]);

    public int GetData_Reserch3_Data_Next(int n) => GetData_Reserch3_Data_Lv(n, Record.reserch_lv[n] + 1);

    public int GetPrice_Upgrade_Lab(int n)
    {
        int l = Record.lab_lv[n];
        return l * l * 50 + 50;
    }

    public float GetData_Lab_Data(int n) => GetData_Lab_Data_Lv(n, Record.lab_lv[n]);

    public float GetData_Lab_Data_Next(int n) => GetData_Lab_Data_Lv(n, Record.lab_lv[n] + 1);

    /// <summary>The bonus step of a monster's plus level P.</summary>
    public int Get_Plus_Ability_Number(int n) => Record.zombie_plus[n] switch
    {
        >= 100 => 8,
        >= 80 => 7,
        >= 70 => 6,
        >= 60 => 5,
        >= 50 => 4,
        >= 30 => 3,
        >= 20 => 2,
        >= 10 => 1,
        _ => 0,
    };

    public int GetPrice_Plus(int n)
    {
        int p = Record.zombie_plus[n];
        return p * p * 2 + 10;
    }
}
