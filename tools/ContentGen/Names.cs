using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.ContentGen;

/// <summary>
/// Where the generated names live in the name table (csv_Name): one block of ids per kind, the
/// item's index added to the block's base.
/// </summary>
public static class NameIds
{
    public const int Bullet = 1000;
    public const int Cannon = 2000;
    public const int Tank = 3000;
    public const int Skin = 4000;
    public const int Drone = 5000;
    public const int Solider = 6000;
    public const int BulletSkin = 7000;
    public const int AlienPower = 8000;
    public const int AlienParts = 9000;
    public const int Charm = 13000;
    public const int PassiveSkill = 17000;
    public const int Tb = 18000;
    public const int Adventurer = 19000;
    public const int Material = 20000;

    /// <summary>Collection entries: the base plus 100 × the kind's slot (0..5 equipment, 6 materials, 7 monsters, 8 hero book, 9 cannon book).</summary>
    public const int Collection = 21000;

    public static int CollectionName(int slot, int entry) => Collection + slot * 100 + entry;
}

/// <summary>The English texts gathered while the tables are generated.</summary>
public sealed class TextBook
{
    private readonly SortedDictionary<int, string> texts = new();

    public IReadOnlyDictionary<int, string> Texts => texts;

    public int Add(int id, string english)
    {
        if (!texts.TryAdd(id, english))
            throw new InvalidOperationException($"text {id} given twice ('{texts[id]}', '{english}')");
        return id;
    }
}

/// <summary>Shared vocabulary of the generated names.</summary>
public static class Words
{
    public static readonly string[] Element = { "Plain", "Fire", "Water", "Nature", "Lightning", "Void" };
    public static readonly string[] Rarity = { "", "Common", "Uncommon", "Rare", "Epic", "Legendary", "Mythic", "Immortal" };

    public static string Roman(int n) => n switch
    {
        1 => "I", 2 => "II", 3 => "III", 4 => "IV", 5 => "V", 6 => "VI", 7 => "VII", 8 => "VIII", 9 => "IX", 10 => "X",
        _ => n.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>Internal names carry no spaces: "Fire Slug II" becomes "Fire_Slug_II".</summary>
    public static string Internal(string name) => name.Replace(' ', '_').Replace("'", "", StringComparison.Ordinal);
}
