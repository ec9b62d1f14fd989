/*
 * Holds the upgrade tab's abilities as one hand-written list and turns it into the csv_ability
 * table. AddTo walks the list, puts the name and description of an ability into the shared
 * language book and writes the values returned by the book into the row. The caller must write out
 * the language table after this step, since the texts exist in the book only once AddTo has run.
 * No level or price is worked out here; the start, step and limit values go into the table as they
 * stand.
 */
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables.Schemas;

namespace TankIdle.ContentGen;

/// <summary>The research abilities of the upgrade tab, by ability number.</summary>
public static class AbilityTable
{
    /// <summary>
    /// Base of the name text ids: ability 26 uses 3226 for its name and 3326 for its description.
    /// Ability numbers must stay below 100, or names would run into the description ids that start
    /// at 3300. The language book is shared with the condition and interface texts, so these ranges
    /// must stay clear of theirs too.
    /// </summary>
    public const int NameText = 3200;
    public const int InfoText = 3300;

    /// <summary>
    /// Codes written to the price type column. Material rows carry a material number in
    /// PriceMaterial, while Gold and Gem rows leave it at 0.
    /// </summary>
    private const int Material = 0, Gold = 1, Gem = 2;

    /// <summary>
    /// The last four values are all ints, so swapping two of them still compiles and quietly
    /// changes a price. Step is a double because many abilities grow by fractions such as 0.1.
    /// </summary>
    private sealed record Ability(int Number, string Name, string Info, bool Percent, int Start, double Step, int MaxLevel,
        int PriceType, int PriceMaterial, int PriceStart, int PriceStep);

    /// <summary>
    /// The number is part of the data, not the position in the array: gaps such as 6 to 10 are
    /// allowed, and moving an entry changes the row order but not its ids. Renumbering an entry
    /// also moves its two text ids. A number must not be used twice, as both entries would claim
    /// the same text ids. Entry 70 is the one that starts at 1 with a step of 0 and a single level,
    /// so its price step is 0 as well.
    /// </summary>
    private static readonly Ability[] All =
    {
        new(1, "Firepower", "Raises damage.", true, 0, 1, 1000, Gold, 0, 100, 50),
        new(2, "Sharp Eye", "Raises critical chance.", true, 0, 0.1, 300, Gold, 0, 100, 50),
        new(3, "Heavy Impact", "Raises critical damage.", true, 0, 1, 500, Gold, 0, 100, 50),
        new(4, "Steady Aim", "Raises accuracy.", true, 0, 0.5, 100, Gold, 0, 5000, 500),
        new(5, "Rapid Loader", "Raises double-shot chance.", true, 0, 0.2, 100, Gold, 0, 5000, 500),
        new(11, "Firepower II", "Raises damage.", true, 0, 2, 100, Material, 13, 5, 1),
        new(12, "Sharp Eye II", "Raises critical chance.", true, 0, 0.1, 100, Material, 13, 5, 1),
        new(13, "Heavy Impact II", "Raises critical damage.", true, 0, 2, 100, Material, 13, 5, 1),
        new(14, "Steady Aim II", "Raises accuracy.", true, 0, 0.5, 100, Material, 13, 5, 1),
        new(15, "Rapid Loader II", "Raises double-shot chance.", true, 0, 0.2, 100, Material, 13, 5, 1),
        new(21, "Firepower III", "Raises damage.", true, 0, 3, 50, Material, 113, 2, 1),
        new(22, "Sharp Eye III", "Raises critical chance.", true, 0, 0.2, 50, Material, 113, 2, 1),
        new(23, "Heavy Impact III", "Raises critical damage.", true, 0, 3, 50, Material, 113, 2, 1),
        new(24, "Steady Aim III", "Raises accuracy.", true, 0, 0.5, 50, Material, 113, 2, 1),
        new(25, "Rapid Loader III", "Raises double-shot chance.", true, 0, 0.2, 50, Material, 113, 2, 1),
        new(26, "Armor Plating", "Raises the tank's hit points.", false, 0, 20, 200, Gold, 0, 200, 20),
        new(27, "Evasive Driving", "Raises evasion.", true, 0, 0.1, 300, Gold, 0, 200, 20),
        new(28, "Reactive Armor", "Raises block.", true, 0, 0.1, 300, Gold, 0, 200, 20),
        new(31, "Firepower IV", "Raises damage.", true, 0, 5, 50, Material, 61, 5, 1),
        new(32, "Sharp Eye IV", "Raises critical chance.", true, 0, 0.2, 50, Material, 62, 5, 1),
        new(33, "Heavy Impact IV", "Raises critical damage.", true, 0, 5, 50, Material, 63, 5, 1),
        new(34, "Steady Aim IV", "Raises accuracy.", true, 0, 0.5, 50, Material, 64, 5, 1),
        new(35, "Rapid Loader IV", "Raises double-shot chance.", true, 0, 0.2, 50, Material, 65, 5, 1),
        new(36, "Armor Plating II", "Raises the tank's hit points.", false, 0, 50, 50, Material, 66, 5, 1),
        new(37, "Evasive Driving II", "Raises evasion.", true, 0, 0.2, 50, Material, 67, 5, 1),
        new(38, "Reactive Armor II", "Raises block.", true, 0, 0.2, 50, Material, 68, 5, 1),
        new(40, "Master Gunner", "Raises damage. Needs every Caliber research at the shown level.", true, 0, 5, 100, Gold, 0, 100000, 10000),
        new(41, "Caliber I", "Adds flat damage.", false, 0, 5, 200, Gold, 0, 1000, 100),
        new(42, "Caliber II", "Adds flat damage.", false, 0, 10, 200, Gold, 0, 2000, 200),
        new(43, "Caliber III", "Adds flat damage.", false, 0, 20, 200, Gold, 0, 3000, 300),
        new(44, "Caliber IV", "Adds flat damage.", false, 0, 40, 200, Gold, 0, 4000, 400),
        new(45, "Caliber V", "Adds flat damage.", false, 0, 80, 200, Gold, 0, 5000, 500),
        new(51, "Ultimate Recharge", "Shortens the ultimate's cooldown.", false, 0, 5, 100, Gold, 0, 5000, 500),
        new(52, "Ultimate Duration", "Lengthens the ultimate.", false, 0, 0.2, 50, Gold, 0, 5000, 500),
        new(53, "Ultimate Power", "Raises the ultimate's damage.", true, 0, 2, 100, Gold, 0, 5000, 500),
        new(54, "Ultimate Precision", "Raises the ultimate's critical chance.", true, 0, 0.5, 60, Gold, 0, 5000, 500),
        new(55, "Ultimate Impact", "Raises the ultimate's critical damage.", true, 0, 2, 100, Gold, 0, 5000, 500),
        new(61, "Skill Caliber", "Adds flat damage to the tank skill.", false, 0, 10, 200, Gold, 0, 2000, 200),
        new(62, "Skill Power", "Raises the tank skill's damage.", true, 0, 1, 200, Gold, 0, 2000, 200),
        new(63, "Skill Impact", "Raises the tank skill's critical damage.", true, 0, 2, 100, Gold, 0, 2000, 200),
        new(64, "Skill Charge", "Charges the tank skill faster.", true, 0, 1, 50, Gold, 0, 2000, 200),
        new(70, "Auto Cannon", "Fires the cannons by themselves.", false, 1, 0, 1, Gold, 0, 50000, 0),
        new(71, "Gun Drill", "The main gun fires faster and holds one more shot before it cools.", true, 0, 5, 10, Gold, 0, 20000, 5000),
        new(72, "Hull Strength", "Raises the tank's hit points.", false, 0, 50, 100, Gold, 0, 10000, 1000),
        new(73, "Dodge Training", "Raises evasion.", true, 0, 0.2, 100, Gold, 0, 10000, 1000),
        new(74, "Shield Training", "Raises block.", true, 0, 0.2, 100, Gold, 0, 10000, 1000),
        new(80, "Bullet Mastery", "Raises the highest bullet level.", false, 0, 1, 100, Gold, 0, 100000, 10000),
        new(81, "Boss Pass", "Holds one more Boss Dungeon ticket.", false, 0, 1, 3, Gem, 0, 500, 500),
        new(82, "Egg Pass", "One more Egg Dungeon ticket a day.", false, 0, 1, 3, Gem, 0, 500, 500),
        new(83, "Tank Pass", "One more Tank Battle ticket a day.", false, 0, 1, 3, Gem, 0, 500, 500),
    };

    /// <summary>
    /// Evaluated on each enumeration and given in list order, gaps included, so callers should not
    /// assume a run from 1 to the highest number.
    /// </summary>
    public static IEnumerable<int> Numbers => All.Select(a => a.Number);

    public static void AddTo(ContentSet set, TextBook language)
    {
        // The record type and schema must belong together, and the asset name is the key under
        // which the finished table is looked up when the generator checks for missing tables.
        var t = new TableText<RefAbility>("csv_ability", RecordSchemas.Ability);
        foreach (var a in All)
        {
            // Values are matched to columns by position, so their order must follow
            // RecordSchemas.Ability. The internal description loses only its closing full stop;
            // the one inside the text of ability 40 stays, and the player's text keeps both.
            // Percent becomes 1 or 0, and the literal zeros hold the places of columns this list
            // has no value for.
            t.Row(a.Number, Words.Internal(a.Name), Words.Internal(a.Info.TrimEnd('.')),
                language.Add(NameText + a.Number, a.Name), 0, language.Add(InfoText + a.Number, a.Info), 0,
                a.Percent ? 1 : 0, a.Start, a.Step, a.MaxLevel, a.PriceType, a.PriceMaterial, 0, a.PriceStart, a.PriceStep);
        }
        set.Add(t);
    }
}
