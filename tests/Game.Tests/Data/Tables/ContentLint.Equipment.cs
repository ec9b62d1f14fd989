/*
 * Checks the shipped equipment tables, from bullets to adventure entries. CheckEquipment takes
 * them one after another: Kind applies the rules that most of them share (index limits, rarity,
 * name, and an item for each rarity that can be drawn), and a loop after it checks the columns
 * peculiar to that table. Bullets and adventure entries have loops of their own instead of Kind.
 * Equipment types passed to Item are the numbers in the table names, so 1 means a cannon.
 */
using static TankIdle.Game.Data.Tables.ShippedContent;

namespace TankIdle.Game.Tests.Data.Tables;

internal sealed partial class ContentLint
{
    private void CheckEquipment()
    {
        Below("csv_0_bullet", t.refBullet, 200);
        foreach (var (i, b) in t.refBullet)
        {
            const string f = "csv_0_bullet";
            Name(f, i, "ITEM_NAME_INT", b.ITEM_NAME_INT);
            Range(f, i, "ITEM_ELEMENTAL", b.ITEM_ELEMENTAL, 0, 5);
            Range(f, i, "ITEM_GRADE", b.ITEM_GRADE, 1, 7);
            Positive(f, i, "ITEM_DEFAULT_DAMAGE", b.ITEM_DEFAULT_DAMAGE);
            Positive(f, i, "ITEM_MAXLV", b.ITEM_MAXLV);
            // 0 means no bullet has to come first. Otherwise the required bullet must exist and
            // have a lower index: bullet 12 may ask for 11 but not for 12 or 13. Since each step
            // goes down, a chain of unlocks cannot loop and ends at a bullet that needs none.
            Require(b.ITEM_UNLOCK_INDEX == 0 || (b.ITEM_UNLOCK_INDEX < i && t.refBullet.ContainsKey(b.ITEM_UNLOCK_INDEX)), f, i,
                "ITEM_UNLOCK_INDEX", $"bullet {b.ITEM_UNLOCK_INDEX} is not an earlier bullet");
            Range(f, i, "ITEM_UNLOCK_LV", b.ITEM_UNLOCK_LV, 0, 100);
            Material(f, i, "ITEM_BUY_Material_Index", b.ITEM_BUY_Material_Index);
            Positive(f, i, "ITEM_BUY_Material_Price", b.ITEM_BUY_Material_Price);
            Positive(f, i, "ITEM_DEFAULT_UPGRADE_PRICE", b.ITEM_DEFAULT_UPGRADE_PRICE);
            // The step may be 0, which keeps the price flat, whereas the default price above must
            // be positive.
            Range(f, i, "ITEM_UP_UPGRADE_PRICE", b.ITEM_UP_UPGRADE_PRICE, 0, 1e6);
        }

        // Cannons and skins are also crafted by rarity, 1 to 7; tank blueprints are drawn by rarity 1 to 5.
        Kind("csv_1_cannon", t.ref1Cannon, MaxIndexCannon, 200, c => c.ITEM_GRADE, c => c.ITEM_NAME_INT, 1, 2, 3, 4, 5, 6, 7);
        foreach (var (i, c) in t.ref1Cannon)
        {
            Condition("csv_1_cannon", i, "ITEM_SP_INDEX", c.ITEM_SP_INDEX);
            Positive("csv_1_cannon", i, "ITEM_Reloadtime", c.ITEM_Reloadtime);
            Positive("csv_1_cannon", i, "ITEM_Dam_Per", c.ITEM_Dam_Per);
            Range("csv_1_cannon", i, "ITEM_Cri_Per", c.ITEM_Cri_Per, 0, 100);
            Positive("csv_1_cannon", i, "ITEM_POWER", c.ITEM_POWER);
        }

        // The trailing numbers are the rarities that must have at least one item. Rarities 6 and 7
        // are still legal for a tank, but nothing demands that one exists.
        Kind("csv_2_tank", t.ref2Tank, MaxIndexTank, 500, r => r.ITEM_GRADE, r => r.ITEM_NAME_INT, 1, 2, 3, 4, 5);
        foreach (var (i, k) in t.ref2Tank)
        {
            const string f = "csv_2_tank";
            Range(f, i, "ITEM_ELEMENTAL", k.ITEM_ELEMENTAL, 0, 5);
            Item(f, i, "TS_INDEX", 1, k.TS_INDEX);
            // Item checks that the index names a cannon; this line adds that 0, meaning none, is
            // not acceptable for a tank.
            Require(k.TS_INDEX > 0, f, i, "TS_INDEX", "every tank needs a skill cannon");
            Positive(f, i, "TS_CD", k.TS_CD);
            Material(f, i, "CRAFT_MAT1_INDEX", k.CRAFT_MAT1_INDEX);
            Material(f, i, "CRAFT_MAT2_INDEX", k.CRAFT_MAT2_INDEX);
            Positive(f, i, "CRAFT_MAT1_NUM", k.CRAFT_MAT1_NUM);
            Range(f, i, "CRAFT_GOLD", k.CRAFT_GOLD, 0, 1000);
            Positive(f, i, "ITEM_POWER", k.ITEM_POWER);
        }

        Kind("csv_3_skin", t.ref3Skin, MaxIndexSkin, 500, r => r.ITEM_RARE, r => r.ITEM_NAME_INT, 1, 2, 3, 4, 5, 6, 7);

        Kind("csv_4_drone", t.ref4Drone, MaxIndexDrone, 500, r => r.ITEM_RARE, r => r.ITEM_NAME_INT, 1, 2, 3, 4);
        foreach (var (i, d) in t.ref4Drone)
        {
            Positive("csv_4_drone", i, "ITEM_COLDTIME", d.ITEM_COLDTIME);
            Positive("csv_4_drone", i, "ITEM_AMMO", d.ITEM_AMMO);
            Material("csv_4_drone", i, "CRAFT_MAT1_INDEX", d.CRAFT_MAT1_INDEX);
            Material("csv_4_drone", i, "CRAFT_MAT2_INDEX", d.CRAFT_MAT2_INDEX);
            // The drone's weapon is looked up as equipment type 1, so it shares the cannon table
            // with the tanks' skill cannons.
            Item("csv_4_drone", i, "ITEM_TS_CANNON_INDEX", 1, d.ITEM_TS_CANNON_INDEX);
        }

        Kind("csv_5_solider", t.ref5Solider, MaxIndexSolider, 200, r => r.ITEM_RARE, r => r.ITEM_NAME_INT, 1, 2, 3, 4);
        foreach (var (i, s) in t.ref5Solider)
        {
            Positive("csv_5_solider", i, "ITEM_COLDTIME", s.ITEM_COLDTIME);
            Positive("csv_5_solider", i, "ITEM_AMMO", s.ITEM_AMMO);
            Material("csv_5_solider", i, "CRAFT_MAT1_INDEX", s.CRAFT_MAT1_INDEX);
            Material("csv_5_solider", i, "CRAFT_MAT2_INDEX", s.CRAFT_MAT2_INDEX);
            Condition("csv_5_solider", i, "ITEM_SP_INDEX", s.ITEM_SP_INDEX);
        }

        Kind("csv_6_bskin", t.ref6BSkin, MaxIndexBulletSkin, 200, r => r.ITEM_RARE, r => r.ITEM_NAME_INT, 1, 2, 3, 4);
        foreach (var (i, s) in t.ref6BSkin)
        {
            Range("csv_6_bskin", i, "PRICE_TYPE", s.PRICE_TYPE, 0, 5);
            // The material column matters only when the price type is 0; for types 1 to 5 its
            // content is ignored.
            if (s.PRICE_TYPE == 0) Material("csv_6_bskin", i, "PRICE_MAT_INDEX", s.PRICE_MAT_INDEX);
            Positive("csv_6_bskin", i, "PRICE_NUMB", s.PRICE_NUMB);
        }

        Kind("csv_7_alien_power", t.ref7AlienPower, MaxIndexAlienPower, 200, r => r.ITEM_RARE, r => r.ITEM_NAME_INT, 1, 2, 3, 4);
        // The range starts at 1, so an alien power without a special is reported.
        foreach (var (i, p) in t.ref7AlienPower) Range("csv_7_alien_power", i, "ITEM_SP_INDEX", p.ITEM_SP_INDEX, 1, 24);
        Kind("csv_8_alienparts", t.ref8Alienparts, MaxIndexAlienParts, 1000, r => r.ITEM_RARE, r => r.ITEM_NAME_INT, 1, 2, 3, 4);
        Kind("csv_13_Charm", t.ref13Charm, MaxIndexCharm, 1000, r => r.ITEM_RARE, r => r.ITEM_NAME_INT, 1, 2, 3, 4);
        // Only rarities 3, 4 and 5 are demanded, so a missing passive skill of rarity 1 or 2 is no
        // finding.
        Kind("csv_17_skill", t.ref17Skill, MaxIndexPassiveSkill, 200, r => r.ITEM_RARE, r => r.ITEM_NAME_INT, 3, 4, 5);
        foreach (var (i, s) in t.ref17Skill) Range("csv_17_skill", i, "ITEM_SP_INDEX", s.ITEM_SP_INDEX, 1, 24);
        // No rarities are listed, so Kind's last loop has nothing to do: a TB draw lands on an
        // index and not on a rarity, and the check below covers its highest result, 8 + 6 = 14.
        Kind("csv_18_tb", t.refTB, MaxIndexTb, 100, r => r.ITEM_RARE, r => r.ITEM_NAME_INT);
        // A TB draw gives the draw level (up to 8) plus a step of 1..6.
        Require(MaxIndexTb >= 8 + 6, "csv_18_tb", 14, "ID", "the highest TB draw (level 8, step 6) has no item");

        Below("csv_19_adv", t.ref19Adv, 100);
        foreach (var (i, a) in t.ref19Adv)
        {
            Name("csv_19_adv", i, "EQ_NAME_INT", a.EQ_NAME_INT);
            // Rarity runs to 11 here, beyond the fixed 1 to 7 in Kind, so this table needs its own
            // loop.
            Range("csv_19_adv", i, "EQ_RARE", a.EQ_RARE, 1, 11);
        }
    }

    /// <summary>Rows 1..highest, inside the array, rarities 1..7 and names; every rarity a draw can roll has an item.</summary>
    private void Kind<T>(string file, Dictionary<int, T> map, int highest, int arrayLength, Func<T, int> rarity, Func<T, int> name,
        params int[] drawnRarities)
    {
        // Valid positions end one below the length: with an array of 200, a highest index of 199
        // passes and 200 is reported. This tests the constant, while Below is given the rows that
        // are really in the table.
        Require(highest < arrayLength, file, highest, "ID", $"highest index {highest} reaches the array's length {arrayLength}");
        Below(file, map, arrayLength);
        foreach (var (i, row) in map)
        {
            // The column is ITEM_GRADE in some tables and ITEM_RARE in others, so findings carry
            // the general word and the table name tells which one is meant.
            Range(file, i, "rarity", rarity(row), 1, 7);
            Name(file, i, "name", name(row));
        }
        // Rows above the highest index do not count: if the only item of rarity 4 sat at index 31
        // while the highest was 30, the rarity would be reported as empty. Row 0 stands for the
        // table as a whole.
        foreach (var r in drawnRarities)
            Require(map.Where(p => p.Key <= highest).Any(p => rarity(p.Value) == r), file, 0, "rarity", $"no item of rarity {r}, which a draw or a craft can roll");
    }
}
