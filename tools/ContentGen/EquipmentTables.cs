/*
 * Generates the tables for bullets, cannons, tanks, skins, drones and soldiers, with stats
 * computed from an item's number and its rarity or grade. AddTo calls one builder per kind; a
 * builder loops from 1 to the shipped count, adds the item's name to the name book and writes one
 * row. The rarity arrays and the bullet helpers are public, and CollectionTables reads the skin
 * and cannon rarities, so changing the spreads alters tables beyond these six.
 */
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables.Schemas;

using static TankIdle.Game.Data.Tables.ShippedContent;

namespace TankIdle.ContentGen;

/// <summary>Bullets, cannons, tanks, skins, drones and soldiers.</summary>
public static class EquipmentTables
{
    /// <summary>The condition each cannon puts on its target (or on the tank, for the buff cannons above 25).</summary>
    public static readonly int[] CannonCondition = { 0, 3, 4, 10, 8, 5, 27, 15, 7, 28, 1, 2, 39, 9, 11, 29, 13, 14, 36, 17, 30 };

    /// <summary>
    /// Read with item numbers that start at 1, like the other rarity arrays. The seven counts add
    /// up to 20, and for drones and soldiers to 10 and 50, so they need changing along with the
    /// shipped counts.
    /// </summary>
    public static readonly int[] CannonRarity = Rarities.Spread(MaxIndexCannon, 3, 3, 4, 3, 3, 2, 2);
    public static readonly int[] TankRarity = Rarities.Spread(MaxIndexTank, 3, 3, 4, 3, 3, 2, 2);
    public static readonly int[] SkinRarity = Rarities.Spread(MaxIndexSkin, 3, 3, 4, 3, 3, 2, 2);
    public static readonly int[] DroneRarity = Rarities.Spread(MaxIndexDrone, 2, 2, 1, 1, 1, 1, 2);
    public static readonly int[] SoliderRarity = Rarities.Spread(MaxIndexSolider, 10, 9, 9, 8, 6, 4, 4);

    private static readonly string[] BulletNouns = { "Pellet", "Slug", "Shell", "Round", "Bolt", "Lance", "Comet" };
    /// <summary>
    /// Runs parallel to CannonCondition, with index 0 left blank: cannon 8 is Venom Launcher and
    /// has condition 7, Poison. Both arrays stop at 20, so a larger MaxIndexCannon would throw
    /// until both are extended.
    /// </summary>
    private static readonly string[] CannonNames =
    {
        "", "Ember Mortar", "Static Howitzer", "Frost Gun", "Razor Cannon", "Breaker", "Rally Horn",
        "Sunder Cannon", "Venom Launcher", "Bulwark Gun", "Thunder Maul", "Glacier Cannon", "Medic Beacon",
        "Acid Mortar", "Flash Cannon", "Rage Drum", "Gorgon Eye", "Hunter Mark", "Twin Fang", "Null Cannon",
        "Phoenix Gun",
    };
    private static readonly string[] TankNames =
    {
        "", "Rookie", "Scout", "Bulldog", "Ranger", "Hornet", "Badger", "Mammoth", "Viper", "Warden",
        "Falcon", "Rhino", "Cobra", "Sentinel", "Tempest", "Goliath", "Wyvern", "Titan", "Leviathan",
        "Behemoth", "Overlord",
    };
    /// <summary>
    /// No blank at index 0, so drones read it with i - 1. Ten words allow ten drones, while the
    /// soldier roles below are reused in a cycle.
    /// </summary>
    private static readonly string[] HelperWords = { "Spark", "Hawk", "Owl", "Wasp", "Raven", "Kite", "Swift", "Comet", "Nova", "Zenith" };
    private static readonly string[] SoliderRoles = { "Rifleman", "Grenadier", "Sniper", "Gunner", "Medic", "Engineer", "Ranger", "Commando", "Marksman", "Vanguard" };

    public static void AddTo(ContentSet set, TextBook names)
    {
        set.Add(Bullets(names));
        set.Add(Cannons(names));
        set.Add(Tanks(names));
        set.Add(Skins(names));
        set.Add(Drones(names));
        set.Add(Soliders(names));
    }

    /// <summary>Bullet grade 1..7 by index: about 28 bullets a grade.</summary>
    public static int BulletGrade(int i) => Math.Min(7, 1 + (i - 1) / 29);

    /// <summary>
    /// Bullet 1 needs its own case, as (1 - 2) % 6 is -1 in C#. From bullet 2 the elements cycle
    /// through 0 to 5, so bullets 2 and 8 are both element 0.
    /// </summary>
    public static int BulletElement(int i) => i == 1 ? 0 : (i - 2) % 6;

    /// <summary>The material a bullet is bought with: monster materials for plain bullets, the element's crystal otherwise.</summary>
    public static int BulletBuyMaterial(int i)
    {
        var grade = BulletGrade(i);
        var element = BulletElement(i);
        // Grades 1 and 2 use tier 1, grades 3 and 4 tier 2, and the rest tier 3, where the cap
        // holds back grade 7. Bullet 62 has element 0 and grade 3, so it takes tier 2 and kind 1.
        if (element == 0) return MaterialTables.MonsterMaterial(Math.Min(3, 1 + (grade - 1) / 2), (i - 1) % 5);
        return MaterialTables.Crystal(element, Math.Min(4, 1 + (grade - 1) / 2));
    }

    private static TableText<RefBullet> Bullets(TextBook names)
    {
        var t = new TableText<RefBullet>("csv_0_bullet", RecordSchemas.Bullet);
        for (var i = 1; i <= BulletCount; i++)
        {
            var grade = BulletGrade(i);
            var element = BulletElement(i);
            var name = $"{Words.Element[element]} {BulletNouns[grade - 1]} {Words.Roman((i - 1) % 29 / 6 + 1)}";
            // Must come before the row is written, since the name is used there for both the
            // internal name and the name book.
            if (i == 1) name = "Training Pellet";
            var n = i - 1;
            // Grows with the square of the number: bullet 1 has 10, bullet 2 has 27 and bullet 11
            // has 360.
            var damage = 10 + 15 * n + 2 * n * n;
            // Bullet 1 has no bullet before it, so the previous number and its amount of 20 are
            // both written as 0. The index in the internal name keeps it unique even if the
            // visible name repeats.
            t.Row(i, Words.Internal(name) + "_" + i, names.Add(NameIds.Bullet + i, name), element, grade,
                damage, Math.Max(1, damage / 10), 100,
                i == 1 ? 0 : i - 1, i == 1 ? 0 : 20,
                BulletBuyMaterial(i), i == 1 ? 5 : 10 + 5 * i,
                10 * i, 5 * i, "");
        }
        return t;
    }

    private static TableText<Ref1Cannon> Cannons(TextBook names)
    {
        var t = new TableText<Ref1Cannon>("csv_1_cannon", RecordSchemas.Cannon);
        for (var i = 1; i <= MaxIndexCannon; i++)
        {
            var r = CannonRarity[i];
            // Falls by 0.8 per rarity, with a small variation by number: rarity 1 and cannon 1
            // give 9.1, rarity 7 and cannon 20 give 4.2. Rounding keeps binary fractions out of
            // the table text.
            var reload = Math.Round(10.0 - 0.8 * r - 0.1 * (i % 3), 1);
            t.Row(i, Words.Internal(CannonNames[i]), names.Add(NameIds.Cannon + i, CannonNames[i]), CannonCondition[i], r,
                2 + 3 * r, 100 + 50 * r, 5 + 2 * r, 50 + 25 * r, reload, 100 * r * r + 10 * i, "");
        }
        return t;
    }

    private static TableText<Ref2Tank> Tanks(TextBook names)
    {
        var t = new TableText<Ref2Tank>("csv_2_tank", RecordSchemas.Tank);
        for (var i = 1; i <= MaxIndexTank; i++)
        {
            var r = TankRarity[i];
            // A tank takes the cannon of its own number, so there must be at least as many cannons
            // as tanks.
            var skillCannon = i;
            t.Row(i, Words.Internal(TankNames[i]), names.Add(NameIds.Tank + i, TankNames[i]), 1 + (i - 1) % 5, r,
                5 * r, 10 * r, skillCannon, 100 + 20 * r, Math.Round(20.0 - 1.5 * r, 1),
                MaterialTables.CraftMaterial(r, 0), 10 * r, 110 + r, 2 + r,
                r, 200 * r * r + 20 * i, "");
        }
        return t;
    }

    private static TableText<Ref3Skin> Skins(TextBook names)
    {
        var t = new TableText<Ref3Skin>("csv_3_skin", RecordSchemas.Skin);
        for (var i = 1; i <= MaxIndexSkin; i++)
        {
            var r = SkinRarity[i];
            var name = $"{Words.Rarity[r]} Camo {Words.Roman((i - 1) % 4 + 1)}";
            t.Row(i, Words.Internal(name) + "_" + i, names.Add(NameIds.Skin + i, name), r, 10 * r * r, 2 * r, 0, 0, "");
        }
        return t;
    }

    private static TableText<Ref4Drone> Drones(TextBook names)
    {
        var t = new TableText<Ref4Drone>("csv_4_drone", RecordSchemas.Drone);
        for (var i = 1; i <= MaxIndexDrone; i++)
        {
            var r = DroneRarity[i];
            var name = $"{HelperWords[i - 1]} Drone";
            // The floor of 4 takes effect at rarity 7, where 10 - r would be 3. The last number is
            // twice the drone's own, capped so that it stays a valid cannon number.
            t.Row(i, Words.Internal(name), names.Add(NameIds.Drone + i, name), r, 2 * r, 20 + 15 * r, 3 + r / 2, Math.Max(4, 10 - r),
                MaterialTables.CraftMaterial(r, 1), 10 * r, 110 + r, 2 + r, r, Math.Min(MaxIndexCannon, 2 * i), "");
        }
        return t;
    }

    private static TableText<Ref5Solider> Soliders(TextBook names)
    {
        var t = new TableText<Ref5Solider>("csv_5_solider", RecordSchemas.Solider);
        for (var i = 1; i <= MaxIndexSolider; i++)
        {
            var r = SoliderRarity[i];
            var name = $"{Words.Rarity[r]} {SoliderRoles[(i - 1) % SoliderRoles.Length]}";
            // Roles repeat after 10 soldiers and debuffs after 11, so soldier 11 is a Rifleman
            // again but carries code 16, not the code 3 of soldier 1.
            t.Row(i, Words.Internal(name) + "_" + i, names.Add(NameIds.Solider + i, name), r, r, 10 + 5 * r + i / 5, 1 + r / 3,
                Math.Max(3, 8 - r / 2), MaterialTables.CraftMaterial(r, 2), 10, MaterialTables.CraftMaterial(r, 3), 10, 0,
                ConditionTables.Debuffs[(i - 1) % ConditionTables.Debuffs.Length], "");
        }
        return t;
    }
}
