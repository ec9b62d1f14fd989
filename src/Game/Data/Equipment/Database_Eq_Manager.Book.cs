namespace TankIdle.Game.Data.Equipment;

/// <summary>Upgrade prices, plus-level caps, owned counts and the equipment book's gems.</summary>
public sealed partial class Database_Eq_Manager
{
    /// <summary>Spare copies the next plus level takes: 5 × level + 5 for passive skills, 2 × level + 1 for anything else.</summary>
    public int Get_Price_Upgrade_Eq(int type, int level) =>
        type == EquipmentType.PassiveSkill ? 5 * level + 5 : 2 * level + 1;

    /// <summary>The highest plus level: 5 × rarity + 5 for rarities 1 to 6, 15 for any other (7 included).</summary>
    public int Get_Max_Plus_by_type_rare(int type, int rarity) => rarity is >= 1 and <= 6 ? 5 * rarity + 5 : 15;

    /// <summary>The number of owned items of a kind.</summary>
    public int Get_Now_numb_Unlocked_Equipment(int type)
    {
        if (EquipmentArrays.Owned(Record, type) is not { } owned) return 0;
        int count = 0;
        int last = LastIndex(type, owned.Length);
        for (int i = 1; i <= last; i++)
            if (owned[i]) count++;
        return count;
    }

    /// <summary>The gems of every owned item not yet in the book.</summary>
    public int Get_Gem_All_Book_by_eq_type(int type)
    {
        var rules = Rules;
        int gems = 0;
        foreach (var i in OwnedOutsideBook(type)) gems += rules.Get_Gem_By_Book_Equipment(type, i);
        return gems;
    }

    public bool Get_Check_Bool_Equipment_Book_Can_Get_Gem(int type) => OwnedOutsideBook(type).Any();

    public void toBook_on_Equipment_Book_ALL(int type)
    {
        foreach (var i in OwnedOutsideBook(type).ToList()) toBook_on_Equipment_Book(type, i);
    }

    private IEnumerable<int> OwnedOutsideBook(int type)
    {
        if (EquipmentArrays.Owned(Record, type) is not { } owned) yield break;
        int last = LastIndex(type, owned.Length);
        for (int i = 1; i <= last; i++)
            if (owned[i] && !Get_Bool_Equipment_Book(type, i)) yield return i;
    }
}
