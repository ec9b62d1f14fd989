/*
 * Generates six equipment collections from one shared method and four more, for monsters,
 * materials, skins and cannons, from a method each. Members, rarities and rewards are computed
 * from the entry number, so no entry is written by hand. Names go into the name book under a
 * collection type and entry number, and the value returned goes into the row. The skin and cannon
 * books read their rarities from EquipmentTables, so a change there also changes the rewards here.
 */
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables.Schemas;

using static TankIdle.Game.Data.Tables.ShippedContent;

namespace TankIdle.ContentGen;

/// <summary>The ten collection tables, ten entries each, with damage-percent bonuses (bonus 2).</summary>
public static class CollectionTables
{
    private const int DamagePercent = 2;

    /// <summary>
    /// The position in this array is the type number used by Member and by the name ids. Types 0 to
    /// 5 are taken here and the other tables use 6 to 9, so adding or moving an entry can make name
    /// ids clash.
    /// </summary>
    private static readonly (string Asset, string Kind, int Count)[] Equipment =
    {
        ("csv_Eq_0_Bullet_Collection", "Bullet", BulletCount), ("csv_Eq_1_Cannon_Collection", "Cannon", MaxIndexCannon),
        ("csv_Eq_2_Tank_Collection", "Tank", MaxIndexTank), ("csv_Eq_3_Skin_Collection", "Skin", MaxIndexSkin),
        ("csv_Eq_4_Drone_Collection", "Drone", MaxIndexDrone), ("csv_Eq_5_Solider_Collection", "Soldier", MaxIndexSolider),
    };

    public static void AddTo(ContentSet set, TextBook names)
    {
        for (var type = 0; type < Equipment.Length; type++) set.Add(EquipmentCollection(type, names));
        set.Add(Monsters(names));
        set.Add(Materials(names));
        set.Add(HeroBook(names));
        set.Add(CannonBook(names));
    }

    /// <summary>Member k (0..4) of entry e: bullets in runs of five, other kinds in overlapping runs around the kind's range.</summary>
    public static int Member(int type, int entry, int k)
    {
        var count = Equipment[type].Count;
        // Entry 1 holds bullets 1 to 5 and entry 10 holds 46 to 50. There is no wrap here, so
        // BulletCount must reach five times the number of entries.
        if (type == 0) return (entry - 1) * 5 + k + 1;
        // At least 1, since a kind with fewer items than entries would otherwise give a step of 0
        // and the same members in all entries.
        var step = Math.Max(1, count / CollectionEntries);
        // With 20 items and ten entries the step is 2: entry 1 holds 1 to 5, entry 2 holds 3 to 7,
        // and entry 10 wraps round to 19, 20, 1, 2, 3. The remainder is taken before 1 is added,
        // which keeps the result between 1 and the count.
        return ((entry - 1) * step + k) % count + 1;
    }

    private static TableText<RefEqCollect> EquipmentCollection(int type, TextBook names)
    {
        var (asset, kind, _) = Equipment[type];
        var t = new TableText<RefEqCollect>(asset, RecordSchemas.EqCollect);
        for (var e = 1; e <= CollectionEntries; e++)
        {
            var name = $"{kind} Set {Words.Roman(e)}";
            // Multiplies before dividing, as 7 / CollectionEntries alone would be 0 for ten
            // entries. Ten entries get rarities 1, 1, 2, 3, 3, 4, 5, 5, 6, 7.
            var rarity = Math.Min(7, 1 + (e - 1) * 7 / CollectionEntries);
            t.Row(e, Words.Internal(name), names.Add(NameIds.CollectionName(type, e), name), rarity,
                Member(type, e, 0), Member(type, e, 1), Member(type, e, 2), Member(type, e, 3), Member(type, e, 4),
                type == 0 ? 10 * e : e, DamagePercent, 2 + e, "");
        }
        return t;
    }

    private static TableText<RefMonCollect> Monsters(TextBook names)
    {
        var t = new TableText<RefMonCollect>("csv_Mon_Collect", RecordSchemas.MonCollect);
        for (var e = 1; e <= CollectionEntries; e++)
        {
            // Spreads the entries evenly over the monsters, beginning with monster 1. The integer
            // division comes first, so monsters left over at the end are not reached.
            var monster = (e - 1) * (MaxIndexMonster / CollectionEntries) + 1;
            var name = $"Hunter of {StageTables.MonsterName(monster)}";
            t.Row(e, Words.Internal(name), names.Add(NameIds.CollectionName(7, e), name), Math.Min(7, 1 + (e - 1) / 2),
                monster, 10 + 10 * e, MaterialTables.MonsterMaterial(1 + (e - 1) / 4, (e - 1) % 5), 10, DamagePercent, 1 + e / 2, "");
        }
        return t;
    }

    private static TableText<RefMatCollect> Materials(TextBook names)
    {
        var t = new TableText<RefMatCollect>("csv_Material_Collect", RecordSchemas.MatCollect);
        for (var e = 1; e <= CollectionEntries; e++)
        {
            var name = $"Supply Cache {Words.Roman(e)}";
            // Starts move by 4 while five materials are taken, so neighbours share one: entry 1
            // has 1 to 5, entry 2 has 5 to 9. Entry 10 starts at 37 and its fifth value is capped,
            // giving 37, 38, 39, 40, 40.
            var first = (e - 1) * 4 + 1;
            var materials = Enumerable.Range(0, 5).Select(k => Math.Min(40, first + k)).ToArray();
            t.Row(e, Words.Internal(name), names.Add(NameIds.CollectionName(6, e), name), Math.Min(7, 1 + (e - 1) * 7 / CollectionEntries),
                materials[0], materials[1], materials[2], materials[3], materials[4],
                10, 10, 10, 10, 10, DamagePercent, 1 + e / 3, "");
        }
        return t;
    }

    private static TableText<RefHeroCollect> HeroBook(TextBook names)
    {
        var t = new TableText<RefHeroCollect>("csv_Hero_Collect", RecordSchemas.HeroCollect);
        for (var e = 1; e <= CollectionEntries; e++)
        {
            var skin = (e - 1) * (MaxIndexSkin / CollectionEntries) + 1;
            // Indexed by the skin number itself, which starts at 1. The amounts below follow this
            // rarity: a 7 gives 4, 117, 8 and 8.
            var rarity = EquipmentTables.SkinRarity[skin];
            var name = $"Hero Book {Words.Roman(e)}";
            t.Row(e, Words.Internal(name), names.Add(NameIds.CollectionName(8, e), name), rarity, skin, 1 + rarity / 2,
                110 + rarity, 1 + rarity, DamagePercent, 1 + rarity, "");
        }
        return t;
    }

    private static TableText<RefCannonBKCollect> CannonBook(TextBook names)
    {
        var t = new TableText<RefCannonBKCollect>("csv_Cannon_Collect", RecordSchemas.CannonBKCollect);
        for (var e = 1; e <= CollectionEntries; e++)
        {
            // Uses the same even spacing as the skin book: with 20 cannons and ten entries it
            // picks 1, 3, 5 and so on up to 19.
            var cannon = (e - 1) * (MaxIndexCannon / CollectionEntries) + 1;
            var rarity = EquipmentTables.CannonRarity[cannon];
            var name = $"Cannon Book {Words.Roman(e)}";
            t.Row(e, Words.Internal(name), names.Add(NameIds.CollectionName(9, e), name), rarity, cannon, 1 + rarity / 2,
                110 + rarity, 1 + rarity, DamagePercent, 1 + rarity, "");
        }
        return t;
    }
}
