/*
 * Builds three reward tables from row numbers and one fixed offer list. Rewards are written as a
 * kind, an index and an amount; for materials the index is a material number, and MaterialTables
 * supplies it or its name id. No new texts are registered here: name and caption ids point at
 * entries added elsewhere.
 */
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables.Schemas;

using static TankIdle.Game.Data.Tables.ShippedContent;

namespace TankIdle.ContentGen;

/// <summary>Level-up rewards, the magic-shop offers and the fast-quest chain.</summary>
public static class RewardTables
{
    /// <summary>
    /// Gold and CannonType are both 1, so the column decides the meaning: in the level rewards 1 is
    /// a cannon, in offers and quests it is gold.
    /// </summary>
    private const int Material = 0, Gold = 1, Gem = 2, CannonType = 1;

    public static void AddTo(ContentSet set)
    {
        set.Add(LevelRewards());
        set.Add(MagicShop());
        set.Add(FastQuests());
    }

    /// <summary>A cannon every ten levels, a draw ticket every five, monster materials otherwise.</summary>
    private static TableText<RefLvupreward> LevelRewards()
    {
        var t = new TableText<RefLvupreward>("csv_Lvup_Reward", RecordSchemas.Lvupreward);
        for (var level = 1; level <= LevelRewardRows; level++)
        {
            if (level % 10 == 0)
            {
                // Level 10 gives cannon 2 and level 20 cannon 4, until the last cannon repeats.
                var cannon = Math.Min(MaxIndexCannon, level / 5);
                t.Row(level, $"Level_{level}_Cannon", NameIds.Cannon + cannon, CannonType, cannon, 1, "");
            }
            else
            {
                // Multiples of 5 that are not multiples of 10 give tickets (material 101).
                // Otherwise the remainder is 1..4 and the grade rises every 35 levels: level 36
                // gives grade 2, k 1, so material 7, and a count of 46.
                var material = level % 5 == 0 ? 101 : MaterialTables.MonsterMaterial(1 + level / 35, level % 5);
                var count = level % 5 == 0 ? 1 + level / 25 : 10 + level;
                t.Row(level, $"Level_{level}_Material", MaterialTables.NameId(material), Material, material, count, "");
            }
        }
        return t;
    }

    /// <summary>
    /// PriceIndex matters when the price is a material: the offer of 107 costs five of material
    /// 106. The list needs at least MagicShopOffers entries, or the lookup in MagicShop fails.
    /// </summary>
    private static readonly (int Material, int Count, int PriceType, int PriceIndex, int Price)[] Offers =
    {
        (101, 1, Gold, 0, 5000), (104, 20, Gold, 0, 20000), (106, 1, Gold, 0, 50000), (11, 5, Gem, 0, 50),
        (102, 1, Gem, 0, 100), (105, 2, Gem, 0, 150), (113, 1, Material, 1, 100), (41, 5, Material, 6, 20),
        (61, 5, Gold, 0, 10000), (103, 5, Gem, 0, 200), (107, 1, Material, 106, 5), (114, 1, Gem, 0, 300),
    };

    private static TableText<RefAirdrop> MagicShop()
    {
        var t = new TableText<RefAirdrop>("csv_Airdrop", RecordSchemas.Airdrop);
        for (var n = 1; n <= MagicShopOffers; n++)
        {
            var o = Offers[n - 1];
            t.Row(n, $"Offer_{n}", MaterialTables.NameId(o.Material), Material, o.Material, o.Count, o.PriceType, o.PriceIndex, o.Price, "");
        }
        return t;
    }

    /// <summary>
    /// 99 steps in cycles of seven: kills, player level, a bullet's level, boss kills, the best main
    /// stage, draws, then adverts or the boss dungeon in turn; every need grows with the cycle.
    /// </summary>
    private static TableText<RefFastquest> FastQuests()
    {
        var t = new TableText<RefFastquest>("csv_Fastquest", RecordSchemas.Fastquest);
        for (var q = 1; q <= FastQuestSteps; q++)
        {
            var c = (q - 1) / 7;
            // c counts finished cycles, so step 99 has c = 14 and asks for 10 + 15 * 14 = 220
            // kills. Type 5 serves two goals, told apart by arg: 0 for the main stage, 1 for the
            // boss dungeon.
            var (type, arg, need, caption) = ((q - 1) % 7) switch
            {
                0 => (1, 0, 10 + 15 * c, 492),
                1 => (6, 0, 2 + 3 * c, 382),
                2 => (7, Math.Min(BulletCount, 1 + c / 2), 5 + 3 * c, 384),
                3 => (2, 0, 1 + c, 492),
                4 => (5, 0, 3 + 4 * c, 497),
                5 => (3, 0, 1 + c / 2, 949),
                _ => c % 2 == 0 ? (4, 0, 1 + c / 4, 806) : (5, 1, 1 + c / 2, 235),
            };
            // Uses the same remainder as the switch above, so arms of equal number belong to one
            // step. Arm 2 moves on one material per cycle: c = 0 gives material 1, c = 14 gives
            // material 15.
            var (rewardKind, rewardIndex, amount) = ((q - 1) % 7) switch
            {
                0 => (Gold, 0, 200 * (c + 1)),
                1 => (Gem, 0, 30 + 10 * c),
                2 => (Material, MaterialTables.MonsterMaterial(1 + c / 5, c % 5), 20 + 5 * c),
                3 => (Gem, 0, 50 + 10 * c),
                4 => (Material, 101, 1 + c / 4),
                5 => (Gold, 0, 500 * (c + 1)),
                _ => (Gem, 0, 100),
            };
            t.Row(q, $"Fast_Quest_{q}", caption, type, arg, need, rewardKind, rewardIndex, amount, "");
        }
        return t;
    }
}
