/*
 * Checks the shipped tables for collections, abilities, materials, level-up rewards, airdrops and
 * fast quests, row by row. CheckCollections and CheckEconomy walk the tables and hand each cell to
 * small checks such as Range, Positive, Material and Item, which get the table, row and column so
 * that a finding can be traced to its cell. Books carries the checks that two collection tables
 * share, Reward the rule for typed amounts, and HighestAbilityPrice works out the largest price an
 * ability can reach. A recurring pattern is that one column's type decides how the next column is
 * read.
 */
using TankIdle.Game.Data.Tables.Records;

using static TankIdle.Game.Data.Tables.ShippedContent;

namespace TankIdle.Game.Tests.Data.Tables;

internal sealed partial class ContentLint
{
    /// <summary>
    /// Type serves twice: it selects the collection table and is also the equipment type in which
    /// the five members are looked up, so a row of the skin table can only name skins.
    /// </summary>
    private static readonly (string File, int Type, int ArrayLength)[] EqCollections =
    {
        ("csv_Eq_0_Bullet_Collection", 0, 200), ("csv_Eq_1_Cannon_Collection", 1, 200), ("csv_Eq_2_Tank_Collection", 2, 200),
        ("csv_Eq_3_Skin_Collection", 3, 200), ("csv_Eq_4_Drone_Collection", 4, 200), ("csv_Eq_5_Solider_Collection", 5, 200),
    };

    private void CheckCollections()
    {
        foreach (var (file, type, length) in EqCollections)
        {
            var map = t.EqCollectionMap(type)!;
            Below(file, map, length);
            foreach (var (e, c) in map)
            {
                Name(file, e, "S_SCO_NAME_INT", c.S_SCO_NAME_INT);
                Range(file, e, "S_SCO_RARE", c.S_SCO_RARE, 1, 7);
                var members = new[] { c.S_SCO_EQ1_INDEX, c.S_SCO_EQ2_INDEX, c.S_SCO_EQ3_INDEX, c.S_SCO_EQ4_INDEX, c.S_SCO_EQ5_INDEX };
                // Columns count from 1 and the array from 0, so k = 0 checks members[0] as
                // S_SCO_EQ1_INDEX. The array must keep the column order, or findings would name
                // the wrong column.
                for (var k = 0; k < 5; k++) Item(file, e, $"S_SCO_EQ{k + 1}_INDEX", type, members[k]);
                Range(file, e, "S_SCO_NEED_LV", c.S_SCO_NEED_LV, 0, 100);
                Range(file, e, "S_SCO_SP_INDEX", c.S_SCO_SP_INDEX, 1, 24);
            }
        }

        Below("csv_Mon_Collect", t.refMonCollect, 500);
        foreach (var (e, c) in t.refMonCollect)
        {
            Name("csv_Mon_Collect", e, "S_SCO_NAME_INT", c.S_SCO_NAME_INT);
            Monster("csv_Mon_Collect", e, "S_SCO_MON_INDEX", c.S_SCO_MON_INDEX);
            Positive("csv_Mon_Collect", e, "S_SCO_MON_NUM", c.S_SCO_MON_NUM);
            Material("csv_Mon_Collect", e, "S_SCO_MAT_INDEX", c.S_SCO_MAT_INDEX);
        }

        Below("csv_Material_Collect", t.refMatCollect, 500);
        foreach (var (e, c) in t.refMatCollect)
        {
            Name("csv_Material_Collect", e, "S_SCO_NAME_INT", c.S_SCO_NAME_INT);
            var mats = new[] { c.S_SCO_M1_INDEX, c.S_SCO_M2_INDEX, c.S_SCO_M3_INDEX, c.S_SCO_M4_INDEX, c.S_SCO_M5_INDEX };
            // Paired with mats by position: k = 2 checks S_SCO_M3_INDEX together with
            // S_SCO_M3_NUM. All five amounts must be positive, so a row cannot leave a slot
            // unused.
            var nums = new[] { c.S_SCO_M1_NUM, c.S_SCO_M2_NUM, c.S_SCO_M3_NUM, c.S_SCO_M4_NUM, c.S_SCO_M5_NUM };
            for (var k = 0; k < 5; k++)
            {
                Material("csv_Material_Collect", e, $"S_SCO_M{k + 1}_INDEX", mats[k]);
                Positive("csv_Material_Collect", e, $"S_SCO_M{k + 1}_NUM", nums[k]);
            }
        }

        // The number after the array length is the equipment type of the subject: 3 for the hero
        // table, 1 for the cannon table. The lambda's four values are matched by position and are
        // all int, so a swapped pair would still compile.
        Books("csv_Hero_Collect", t.refHeroCollect, 500, 3, r => (r.S_SCO_NAME_INT, r.S_SCO_MON_INDEX, r.S_SCO_MON_NUM, r.S_SCO_MAT_INDEX));
        Books("csv_Cannon_Collect", t.refCannonBKCollect, 200, 1, r => (r.S_SCO_NAME_INT, r.S_SCO_MON_INDEX, r.S_SCO_MON_NUM, r.S_SCO_MAT_INDEX));
    }

    /// <summary>
    /// The read function turns each table's row type into the same four-value tuple, which lets one
    /// set of checks serve different row types.
    /// </summary>
    private void Books<T>(string file, Dictionary<int, T> map, int length, int type, Func<T, (int Name, int Subject, int Need, int Material)> read)
    {
        Below(file, map, length);
        foreach (var (e, row) in map)
        {
            var (name, subject, need, material) = read(row);
            Name(file, e, "S_SCO_NAME_INT", name);
            // The test for a positive subject comes first, so 0 is reported as missing and never
            // reaches ItemExists.
            Require(subject > 0 && ItemExists(type, subject), file, e, "S_SCO_MON_INDEX", $"item {subject} of equipment type {type} missing");
            Positive(file, e, "S_SCO_MON_NUM", need);
            Material(file, e, "S_SCO_MAT_INDEX", material);
        }
    }

    private void CheckEconomy()
    {
        Below("csv_ability", t.refAbility, 200);
        foreach (var (n, a) in t.refAbility)
        {
            Text("csv_ability", n, "ITEM_NAME_1", a.ITEM_NAME_1);
            // The second name and second description are optional: 0 or less means there is none,
            // and no text is looked up.
            if (a.ITEM_NAME_2 > 0) Text("csv_ability", n, "ITEM_NAME_2", a.ITEM_NAME_2);
            Text("csv_ability", n, "ITEM_INFOR_1", a.ITEM_INFOR_1);
            if (a.ITEM_INFOR_2 > 0) Text("csv_ability", n, "ITEM_INFOR_2", a.ITEM_INFOR_2);
            Positive("csv_ability", n, "ITME_MAX_LV", a.ITME_MAX_LV);
            Range("csv_ability", n, "ITME_UPGRADE_ITEM_TYPE", a.ITME_UPGRADE_ITEM_TYPE, 0, 5);
            // Only upgrade type 0 is paid in a material, so only then must this column name a
            // material row.
            if (a.ITME_UPGRADE_ITEM_TYPE == 0) Material("csv_ability", n, "ITME_UPGRADE_ITEM_ETC", a.ITME_UPGRADE_ITEM_ETC);
            Positive("csv_ability", n, "ITME_UPGRADE_DEFAULT_PRICE", a.ITME_UPGRADE_DEFAULT_PRICE);
            Range("csv_ability", n, "ITME_UPGRADE_PRICE", a.ITME_UPGRADE_PRICE, 0, 1e6);
            // The price is worked out as a long, so one too large for an int is seen at its real
            // size here instead of wrapping into a small or negative number that would pass.
            Require(HighestAbilityPrice(n, a) <= int.MaxValue, "csv_ability", n, "ITME_MAX_LV",
                $"the price of the last level ({HighestAbilityPrice(n, a)}) does not fit the rule's 32-bit price");
        }

        Below("csv_material", t.refMaterial, 200);
        // The id is passed both as the row and as the value, so the check becomes whether the
        // material that a rule relies on exists at all.
        foreach (var id in RuleMaterials) Material("csv_material", id, "ID", id);
        for (int id = 1; id <= TbBreakMaterials; id++)
            Require(t.refMaterial.ContainsKey(id), "csv_material", id, "ID", $"material {id} missing, which a TB break may grant");
        // A material may need no other material, hence zeroAllowed, but it may not name itself as
        // its own ingredient.
        foreach (var (i, m) in t.refMaterial)
        {
            Name("csv_material", i, "ITEM_INT_NAME", m.ITEM_INT_NAME);
            Range("csv_material", i, "ITEM_RARE", m.ITEM_RARE, 1, 7);
            Material("csv_material", i, "ITEM_NEED_MAT_INDEX", m.ITEM_NEED_MAT_INDEX, zeroAllowed: true);
            Require(m.ITEM_NEED_MAT_INDEX != i, "csv_material", i, "ITEM_NEED_MAT_INDEX", "a material made of itself");
        }
        // A material draw of any kind that holds drawable materials can roll rarities 1..4.
        foreach (var kind in t.refMaterial.Values.Select(m => m.ITEM_TYPE).Where(k => k < 9).Distinct())
            foreach (var r in new[] { 1, 2, 3, 4 })
                Require(t.refMaterial.Values.Any(m => m.ITEM_TYPE == kind && m.ITEM_RARE == r), "csv_material", 0, "ITEM_TYPE",
                    $"material kind {kind} has no material of rarity {r}, which a material draw can roll");

        Below("csv_Lvup_Reward", t.refLvupreward, MaxLevel);
        foreach (var (level, r) in t.refLvupreward)
        {
            Name("csv_Lvup_Reward", level, "ITEM_INT_NAME", r.ITEM_INT_NAME);
            // A type of 0 or less makes the index a material; any higher type is an equipment type
            // and the index an item of it.
            if (r.ITEM_REWARD_TYPE <= 0) Material("csv_Lvup_Reward", level, "ITEM_REWARD_INDEX", r.ITEM_REWARD_INDEX);
            else Item("csv_Lvup_Reward", level, "ITEM_REWARD_INDEX", r.ITEM_REWARD_TYPE, r.ITEM_REWARD_INDEX);
            // Stated apart from the lookups above, so index 0 is reported for both kinds of reward
            // whatever those lookups accept.
            Require(r.ITEM_REWARD_INDEX >= 1, "csv_Lvup_Reward", level, "ITEM_REWARD_INDEX", "no reward (the level-up drone needs an index)");
            Positive("csv_Lvup_Reward", level, "ITEM_REWARD_NUMB", r.ITEM_REWARD_NUMB);
        }

        Below("csv_Airdrop", t.refAirdrop, 98);
        foreach (var (n, o) in t.refAirdrop)
        {
            Reward("csv_Airdrop", n, "ITEM_REWARD_TYPE", o.ITEM_REWARD_TYPE, "ITEM_REWARD_INDEX", o.ITEM_REWARD_INDEX);
            Positive("csv_Airdrop", n, "ITEM_REWARD_NUMB", o.ITEM_REWARD_NUMB);
            // What an airdrop costs follows the same typed-amount rule as what it gives, so both
            // pass through Reward.
            Reward("csv_Airdrop", n, "ITEM_PRICE_TYPE", o.ITEM_PRICE_TYPE, "ITEM_PRICE_INDEX", o.ITEM_PRICE_INDEX);
            Positive("csv_Airdrop", n, "ITEM_PRICE_NUMB", o.ITEM_PRICE_NUMB);
        }

        Below("csv_Fastquest", t.refFastquest, 100);
        foreach (var (q, s) in t.refFastquest)
        {
            const string f = "csv_Fastquest";
            Text(f, q, "Q_NAME", s.Q_NAME);
            Range(f, q, "Q_QUEST_TYPE_1", s.Q_QUEST_TYPE_1, 1, 7);
            // The meaning of Q_QUEST_TYPE_2 hangs on the first type: for 5 it is a code from 0 to
            // 8, for 7 the index of a bullet (equipment type 0). For other types its value is not
            // checked.
            if (s.Q_QUEST_TYPE_1 == 5) Range(f, q, "Q_QUEST_TYPE_2", s.Q_QUEST_TYPE_2, 0, 8);
            if (s.Q_QUEST_TYPE_1 == 7) Item(f, q, "Q_QUEST_TYPE_2", 0, s.Q_QUEST_TYPE_2);
            Positive(f, q, "Q_QUEST_VALUE", s.Q_QUEST_VALUE);
            Range(f, q, "Q_REWARD_TYPE_1", s.Q_REWARD_TYPE_1, 0, 4);
            if (s.Q_REWARD_TYPE_1 == 0) Material(f, q, "Q_REWARD_TYPE_2", s.Q_REWARD_TYPE_2);
            Positive(f, q, "Q_REWARD_VALUE", s.Q_REWARD_VALUE);
        }
    }

    /// <summary>The price of the last level an ability can be raised to, by the upgrade price rule.</summary>
    private static long HighestAbilityPrice(int n, RefAbility a)
    {
        // The last upgrade is bought one level below the maximum: with a maximum of 10 the price
        // is taken at level 9, so a default price of 100 and a step of 10 give 100 + 81 * 10 =
        // 910. For abilities 4 and 5 the cube grows fast: level 162 costs 2,125,769,000 and fits
        // an int, level 163 costs 2,165,378,500 and does not.
        long level = a.ITME_MAX_LV - 1;
        return n switch
        {
            1 or 2 or 3 => level * level * 50 + 100,
            4 or 5 => level * level * level * 500 + 5000,
            _ => a.ITME_UPGRADE_DEFAULT_PRICE + level * level * a.ITME_UPGRADE_PRICE,
        };
    }

    /// <summary>An <c>ItemType</c> amount: a material (type 0) names its row; gold, gems, rubies, boss coins and bones need none.</summary>
    private void Reward(string file, int row, string typeColumn, int type, string indexColumn, int index)
    {
        Range(file, row, typeColumn, type, 0, 5);
        if (type == 0) Material(file, row, indexColumn, index);
    }
}
