using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>Collection entries of one rarity that could be completed now (the lobby's red badges), and the bonus texts.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>Inactive material-collection entries of the rarity whose five materials are all on hand (whole amounts).</summary>
    public int Check_Red_On_Material_CL_Numb(int rarity)
    {
        var d = Record;
        var rows = Tables.refMatCollect;
        return CountInactiveEntries(CollectionType.Material, entry =>
        {
            var r = rows[entry];
            return r.S_SCO_RARE == rarity
                && Held(d.material_have, r.S_SCO_M1_INDEX, r.S_SCO_M1_NUM)
                && Held(d.material_have, r.S_SCO_M2_INDEX, r.S_SCO_M2_NUM)
                && Held(d.material_have, r.S_SCO_M3_INDEX, r.S_SCO_M3_NUM)
                && Held(d.material_have, r.S_SCO_M4_INDEX, r.S_SCO_M4_NUM)
                && Held(d.material_have, r.S_SCO_M5_INDEX, r.S_SCO_M5_NUM);
        });

        static bool Held(double[] have, int material, int needed) => Math.Truncate(have[material]) >= needed;
    }

    /// <summary>Inactive monster-collection entries of the rarity whose monster's souls are held.</summary>
    public int Check_Red_On_MonCL_Numb(int rarity)
    {
        var souls = Record.KILL_MON;
        var rows = Tables.refMonCollect;
        return CountInactiveEntries(CollectionType.Monster,
            entry => rows[entry] is var r && r.S_SCO_RARE == rarity && souls[r.S_SCO_MON_INDEX] >= r.S_SCO_MON_NUM);
    }

    /// <summary>Inactive hero-book entries whose skin has the rarity and whose own number of spare copies is held.</summary>
    public int Check_Red_On_Hero_BK_CL_Numb(int rarity)
    {
        var copies = Record.Skin_Have;
        var rows = Tables.refHeroCollect;
        var registry = Registry;
        return CountInactiveEntries(CollectionType.HeroBook, entry => rows[entry] is var r
            && registry.Get_Rare_Equipment(CollectionType.Skin, r.S_SCO_MON_INDEX) == rarity
            && copies[r.S_SCO_MON_INDEX] >= r.S_SCO_MON_NUM);
    }

    /// <summary>Inactive cannon-book entries whose cannon has the rarity and whose own number of spare copies is held.</summary>
    public int Check_Red_On_Cannon_BK_CL_Numb(int rarity)
    {
        var copies = Record.Cannon_Have;
        var rows = Tables.refCannonBKCollect;
        var registry = Registry;
        return CountInactiveEntries(CollectionType.CannonBook, entry => rows[entry] is var r
            && registry.Get_Rare_Equipment(CollectionType.Cannon, r.S_SCO_MON_INDEX) == rarity
            && copies[r.S_SCO_MON_INDEX] >= r.S_SCO_MON_NUM);
    }

    /// <summary>{name, "+", unit} of a special bonus; bonus 0 gives three empty texts.</summary>
    public string[] Get_String_Collection_Text(int bonus) => Get_String_Ab_Name_Array(bonus);

    public string[] Get_String_Mat_Collection_Text(int bonus) => Get_String_Ab_Name_Array(bonus);

    /// <summary>Name, the value and its unit; a level's extra shows in green after the value.</summary>
    public string Get_String_Mat_Collection_Data(int bonus, int value, int plus) => Get_String_Collection_Data(bonus, value, plus);

    public string Get_String_Collection_Data(int bonus, int value, int plus)
    {
        var text = Get_String_Ab_Name_Array(bonus);
        return text[0] + " " + "+" + value + PlusInGreen(plus) + text[2];
    }

    /// <summary>"+" value "%", with a level's extra in green before the "%".</summary>
    public string Get_String_Collection_Data(int value, int plus) => "+" + value + PlusInGreen(plus) + "%";

    private static string PlusInGreen(int plus) => plus > 0 ? "([99ff00]+" + plus + "[-])" : "";

    private int CountInactiveEntries(int type, Func<int, bool> counts)
    {
        var flags = CollectionFlags(type)!;
        int n = 0;
        for (int entry = 1; entry <= LastCollectionEntry(type, flags.Length); entry++)
            if (!flags[entry] && counts(entry)) n++;
        return n;
    }
}
