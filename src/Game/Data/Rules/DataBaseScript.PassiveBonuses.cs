/*
 * Totals the damage and attack bonuses of the player's items afresh on each call, caching nothing
 * and writing nothing back. A sum takes the ownership or equipped flags, and for some types the
 * plus levels, from the save record and the fixed amounts from the type's table, matching them by
 * item index. Types that need several totals share code: one helper per type sums a chosen column
 * for alien parts, charms and adventurers, while skins and TB share only the end of their walk.
 * Entry 0 is never counted.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// The passive bonuses that owned or equipped items give the whole tank. Cannons, tanks, drones,
/// soldiers and bullet skins count whenever owned; skins, TB and adventurers when owned and
/// equipped; alien parts and charms by their equipped flag alone. Each sum walks the item indexes
/// from 1 to the type's highest index, stopping at the last entry of the arrays it reads.
/// </summary>
public sealed partial class DataBaseScript
{
    public int Get_Total_Cannon_Passive_Damup_Per()
    {
        // Record is looked up at each use, so holding it in a local keeps the flags, the plus
        // levels and the loop's end on one and the same record.
        var d = Record;
        var rows = Tables.ref1Cannon;
        int sum = 0;
        // Both arrays are read at the same index, so the shorter one sets the limit: with 20 flags
        // and 25 plus levels the walk ends at 19, even if the type's highest index is larger.
        for (int i = 1, last = LastIndexWithin(MAX_INDEX_1_CANNON, Math.Min(d.Bool_Cannon.Length, d.Plus_Cannon.Length)); i <= last; i++)
            if (d.Bool_Cannon[i]) sum += d.Plus_Cannon[i] + rows[i].ITEM_PASSIVE_DAMUP_PER;
        return sum;
    }

    /// <summary>
    /// An owned tank adds its plus level, one percent point per plus, to its row's percent: plus 3
    /// on a row of 10 adds 13.
    /// </summary>
    public int Get_Total_Tank_Passive_Damup_Per()
    {
        var d = Record;
        var rows = Tables.ref2Tank;
        int sum = 0;
        for (int i = 1, last = LastIndexWithin(MAX_INDEX_2_TANK, Math.Min(d.Bool_Tank.Length, d.Plus_Tank.Length)); i <= last; i++)
            if (d.Bool_Tank[i]) sum += d.Plus_Tank[i] + rows[i].ITEM_Dam_Per;
        return sum;
    }

    public int Get_Total_Skin_Passive_Damup_Per()
    {
        var d = Record;
        var rows = Tables.ref3Skin;
        int sum = 0;
        // The flags are tested before the row is read, so a table row is needed only for skins
        // that count.
        for (int i = 1, last = LastSkinIndex(); i <= last; i++)
            if (d.Bool_Skin[i] && d.Eq_3_Skin_Equiped[i]) sum += d.Plus_Skin[i] + rows[i].ITEM_Dam_Per;
        return sum;
    }

    /// <summary>
    /// A sum separate from the percent one, over the same skins; the plus level adds nothing here,
    /// so only the row's amount counts.
    /// </summary>
    public int Get_Total_Skin_Damup_Plus()
    {
        var d = Record;
        var rows = Tables.ref3Skin;
        int sum = 0;
        for (int i = 1, last = LastSkinIndex(); i <= last; i++)
            if (d.Bool_Skin[i] && d.Eq_3_Skin_Equiped[i]) sum += rows[i].ITEM_Dam_Plus;
        return sum;
    }

    public int Get_Total_Drone_Passive_Damup_Per()
    {
        var d = Record;
        var rows = Tables.ref4Drone;
        int sum = 0;
        for (int i = 1, last = LastIndexWithin(MAX_INDEX_4_DRONE, Math.Min(d.Bool_Drone.Length, d.Plus_Drone.Length)); i <= last; i++)
            if (d.Bool_Drone[i]) sum += d.Plus_Drone[i] + rows[i].ITEM_Passive_Dam_Per;
        return sum;
    }

    public int Get_Total_Solider_Passive_Damup_Per()
    {
        var d = Record;
        var rows = Tables.ref5Solider;
        int sum = 0;
        for (int i = 1, last = LastIndexWithin(MAX_INDEX_5_SOLIDER, Math.Min(d.Bool_Solider.Length, d.Plus_Solider.Length)); i <= last; i++)
            if (d.Bool_Solider[i]) sum += d.Plus_Solider[i] + rows[i].ITEM_Passive_Dam_Per;
        return sum;
    }

    /// <summary>
    /// Goes by the ownership flags alone, so bullet skins that are not in use still add their
    /// percent and plus level.
    /// </summary>
    public int Get_Total_Bullet_Skin_Passive_Damup_Per()
    {
        var d = Record;
        var rows = Tables.ref6BSkin;
        int sum = 0;
        for (int i = 1, last = LastIndexWithin(MAX_INDEX_6_BULLET_SKIN, Math.Min(d.Eq_6_Bullet_Skin_Bool.Length, d.Eq_6_Bullet_Skin_Plus.Length)); i <= last; i++)
            if (d.Eq_6_Bullet_Skin_Bool[i]) sum += rows[i].ITEM_Passive_Dam_Per + d.Eq_6_Bullet_Skin_Plus[i];
        return sum;
    }

    public int Get_Plus_Passive_SpaceParts_Dam_Per_up() => SumEquippedAlienParts(critical: false);

    public int Get_Plus_Passive_SpaceParts_Cri_Dam_up() => SumEquippedAlienParts(critical: true);

    public int Get_Plus_Passive_Charm_Dam_Per_up() => SumEquippedCharms(critical: false);

    public int Get_Plus_Passive_Charm_Cri_Dam_up() => SumEquippedCharms(critical: true);

    /// <summary>
    /// The plus level leaves this percent unchanged; it raises only the attack sum.
    /// </summary>
    public int Get_Plus_Equiped_TB_DAMUP_PER()
    {
        var d = Record;
        var rows = Tables.refTB;
        int sum = 0;
        for (int i = 1, last = LastTbIndex(); i <= last; i++)
            if (d.Eq_18_Tb_Bool[i] && d.Eq_18_Tb_Equiped[i]) sum += rows[i].ITME_DAM_UP;
        return sum;
    }

    /// <summary>
    /// The plus level scales the row's step instead of being added as it is: a base of 10 with a
    /// step of 3 at plus 4 gives 10 + 3 × 4 = 22.
    /// </summary>
    public int Get_Plus_Passive_TB_ATK()
    {
        var d = Record;
        var rows = Tables.refTB;
        int sum = 0;
        for (int i = 1, last = LastTbIndex(); i <= last; i++)
            if (d.Eq_18_Tb_Bool[i] && d.Eq_18_Tb_Equiped[i]) sum += rows[i].ITME_ATK + rows[i].ITME_ATK_UP * d.Eq_18_Tb_Plus[i];
        return sum;
    }

    /// <summary>
    /// Passes the column to read as a lambda that captures nothing, so the three adventurer totals
    /// share one walk and one test of what counts.
    /// </summary>
    public int Get_Total_Advanturer_Dam_Per_up() => SumEquippedAdventurers(row => row.EQ_DAM_PER);

    public int Get_Total_Advanturer_Dam_Plus_up() => SumEquippedAdventurers(row => row.EQ_DAM_PLUS);

    public int Get_Total_Advanturer_Cri_Dam_up() => SumEquippedAdventurers(row => row.EQ_CRI_DAM);

    /// <summary>
    /// Also bounded by the plus levels, which only the percent sum reads, so both skin sums cover
    /// the same skins.
    /// </summary>
    private int LastSkinIndex()
    {
        var d = Record;
        return LastIndexWithin(MAX_INDEX_3_SKIN, Math.Min(Math.Min(d.Bool_Skin.Length, d.Eq_3_Skin_Equiped.Length), d.Plus_Skin.Length));
    }

    /// <summary>
    /// Keeps both TB sums on the same items, although the percent sum does not read the plus
    /// levels.
    /// </summary>
    private int LastTbIndex()
    {
        var d = Record;
        return LastIndexWithin(MAX_INDEX_18_TB, Math.Min(Math.Min(d.Eq_18_Tb_Bool.Length, d.Eq_18_Tb_Equiped.Length), d.Eq_18_Tb_Plus.Length));
    }

    /// <summary>
    /// The argument picks one of two columns for the whole sum; ownership is not tested, so a set
    /// equipped flag is enough to count a part.
    /// </summary>
    private int SumEquippedAlienParts(bool critical)
    {
        var equipped = Record.Eq_8_AlienParts_Equiped;
        var rows = Tables.ref8Alienparts;
        int sum = 0;
        for (int i = 1, last = LastIndexWithin(MAX_INDEX_8_ALIEN_PARTS, equipped.Length); i <= last; i++)
            if (equipped[i]) sum += critical ? rows[i].ITEM_CRI_DAM_UP : rows[i].ITEM_DAM_UP;
        return sum;
    }

    private int SumEquippedCharms(bool critical)
    {
        var equipped = Record.Eq_13_Charm_Equiped;
        var rows = Tables.ref13Charm;
        int sum = 0;
        for (int i = 1, last = LastIndexWithin(MAX_INDEX_13_CHARM, equipped.Length); i <= last; i++)
            if (equipped[i]) sum += critical ? rows[i].ITEM_CRI_DAM_UP : rows[i].ITEM_DAM_UP;
        return sum;
    }

    /// <summary>
    /// The column is read only for adventurers that are both owned and equipped; the result is 0
    /// when there are none.
    /// </summary>
    private int SumEquippedAdventurers(Func<Ref19Adv, int> column)
    {
        var d = Record;
        var rows = Tables.ref19Adv;
        int sum = 0;
        for (int i = 1, last = LastIndexWithin(MAX_INDEX_19_ADV, Math.Min(d.Bool_Advanturer.Length, d.Eq_19_Adv_Equiped.Length)); i <= last; i++)
            if (d.Bool_Advanturer[i] && d.Eq_19_Adv_Equiped[i]) sum += column(rows[i]);
        return sum;
    }
}
