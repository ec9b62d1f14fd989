using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables.Schemas;

using static TankIdle.Game.Data.Tables.ShippedContent;

namespace TankIdle.ContentGen;

/// <summary>
/// Materials 1..120. Kind 1 (1..40): parts that monsters drop (1..15: grades 1..3) and that are
/// refined upwards (each from ten of the one five below); kind 2 (41..60): element crystals that
/// buy bullets; kind 3 (61..100): relics; kind 9 (101..120): tickets, scrolls, blueprints,
/// essences and dungeon shards, which the material draws never give.
/// </summary>
public static class MaterialTables
{
    public const int KindParts = 1;
    public const int KindCrystal = 2;
    public const int KindRelic = 3;
    public const int KindSpecial = 9;

    private static readonly string[] PartNouns = { "Plate", "Motor", "Chip", "Lens", "Tread" };
    private static readonly string[] LowParts =
    {
        "Scrap Iron", "Rusty Gear", "Copper Wire", "Cracked Lens", "Worn Tread",
        "Steel Plate", "Spring Coil", "Circuit Board", "Glass Lens", "Rubber Tread",
        "Titanium Plate", "Servo Motor", "Quantum Chip", "Prism Lens", "Track Link",
    };
    private static readonly string[] HighPrefix = { "Refined", "Superior", "Ancient", "Celestial", "Eternal" };
    private static readonly string[] CrystalTiers = { "Shard", "Crystal", "Gem", "Heart" };
    private static readonly string[] RelicNouns = { "Bone", "Fang", "Horn", "Scale", "Claw", "Shell", "Feather", "Tooth", "Eye", "Heart" };
    private static readonly string[] RelicTiers = { "Fragment", "Piece", "Totem", "Idol" };

    private static readonly (string Name, int Rarity)[] Specials =
    {
        ("Draw Ticket", 3), ("Cannon Draw Ticket", 4), ("TB Crystal", 4), ("Skill Scroll", 2),
        ("Golden Skill Scroll", 4), ("White Blueprint", 1), ("Green Blueprint", 2), ("Blue Blueprint", 3),
        ("Red Blueprint", 4), ("Purple Blueprint", 5), ("Golden Blueprint", 6), ("Radiant Blueprint", 7),
        ("Rare Essence", 3), ("Epic Essence", 4), ("Legendary Essence", 5), ("Black Orb Shard", 5),
        ("Egg Shell Fragment", 4), ("Blue Orb Shard", 5), ("Space Alloy", 5), ("Alien Crystal", 6),
    };

    // Crafting by rarity 1..7: {cannon material 1, cannon material 2, skin/soldier material 1, skin/soldier material 2}.
    private static readonly int[,] CraftByRarity =
    {
        { 0, 0, 0, 0 }, { 5, 2, 3, 4 }, { 10, 7, 8, 9 }, { 15, 12, 13, 14 }, { 20, 17, 18, 19 },
        { 25, 22, 23, 24 }, { 30, 27, 28, 29 }, { 38, 32, 33, 34 },
    };

    /// <summary>Monster materials: grade 1..3 (normal, rare, legend drops), k 0..4.</summary>
    public static int MonsterMaterial(int grade, int k) => (grade - 1) * 5 + k + 1;

    /// <summary>The crystal of an element 1..5 at tier 1..4.</summary>
    public static int Crystal(int element, int tier) => 40 + (element - 1) * 4 + tier;

    /// <summary>The materials that crafting by rarity asks for: slots 0, 1 for cannons, 2, 3 for skins and soldiers.</summary>
    public static int CraftMaterial(int rarity, int slot) => CraftByRarity[rarity, slot];

    public static int Rarity(int i) => i switch
    {
        <= 40 => Math.Min(7, 1 + (i - 1) / 5),
        <= 60 => (i - 41) % 4 + 1,
        <= 100 => 1 + (i - 61) / 10,
        _ => Specials[i - 101].Rarity,
    };

    public static int Kind(int i) => i switch
    {
        <= 40 => KindParts,
        <= 60 => KindCrystal,
        <= 100 => KindRelic,
        _ => KindSpecial,
    };

    public static string Name(int i) => i switch
    {
        <= 15 => LowParts[i - 1],
        <= 40 => $"{HighPrefix[(i - 16) / 5]} {PartNouns[(i - 16) % 5]}",
        <= 60 => $"{Words.Element[(i - 41) / 4 + 1]} {CrystalTiers[(i - 41) % 4]}",
        <= 100 => $"{RelicNouns[(i - 61) % 10]} {RelicTiers[(i - 61) / 10]}",
        _ => Specials[i - 101].Name,
    };

    public static int NameId(int i) => NameIds.Material + i;

    public static void AddTo(ContentSet set, TextBook names)
    {
        var t = new TableText<RefMaterial>("csv_material", RecordSchemas.Material);
        for (var i = 1; i <= MaxIndexMaterial; i++)
        {
            var r = Rarity(i);
            var (need, count, gold) = Recipe(i, r);
            t.Row(i, Words.Internal(Name(i)), names.Add(NameId(i), Name(i)), r, Kind(i), need, count, gold);
        }
        set.Add(t);
    }

    /// <summary>Parts above grade 3 are refined from ten of the part five below; crystals and relics from ten of the tier below.</summary>
    private static (int Need, int Count, int Gold) Recipe(int i, int rarity) => i switch
    {
        > 15 and <= 40 => (i - 5, 10, 100 * rarity * rarity * rarity),
        > 40 and <= 60 when rarity > 1 => (i - 1, 10, 500 * rarity * rarity),
        > 70 and <= 100 => (i - 10, 10, 500 * rarity * rarity),
        _ => (0, 0, 0),
    };
}
