/*
 * Builds seven item tables, from bullet skins to adventurers, by formula from the item index.
 * AddTo runs one loop per table: it works out the row's numbers from the rarity or the index,
 * registers the English name in the TextBook and puts the returned id in the row. The rarity
 * arrays are filled before AddTo runs and are read by item number. ContentSet copies a table's
 * text when it is added, so a table goes in only after its last row.
 */
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables.Schemas;

using static TankIdle.Game.Data.Tables.ShippedContent;

namespace TankIdle.ContentGen;

/// <summary>Bullet skins, alien powers, alien parts, charms, passive skills, TB items and adventurers.</summary>
public static class GearTables
{
    /// <summary>
    /// The shares add up to 40, so 12 for rarity 1 means about 30 percent of the skins. Spread
    /// returns one slot more than the count; slot 0 stays 0, so that item i finds its rarity at
    /// [i].
    /// </summary>
    public static readonly int[] BulletSkinRarity = Rarities.Spread(MaxIndexBulletSkin, 12, 10, 8, 5, 3, 1, 1);
    public static readonly int[] AlienPowerRarity = Rarities.Spread(MaxIndexAlienPower, 25, 22, 18, 15, 10, 6, 4);
    public static readonly int[] AlienPartsRarity = Rarities.Spread(MaxIndexAlienParts, 25, 22, 18, 15, 10, 6, 4);
    public static readonly int[] PassiveSkillRarity = Rarities.Spread(MaxIndexPassiveSkill, 10, 10, 35, 25, 12, 5, 3);

    /// <summary>Charms grow in rarity with their index: the main stages drop them in order.</summary>
    public static int CharmRarity(int i) => Math.Min(7, 1 + (i - 1) / 29);

    /// <summary>
    /// Cuts 1..MaxIndexTb into seven near-equal bands; multiplying before the integer division
    /// keeps the bands even. With 70 items, index 10 gives 1 + 63 / 70 = 1 and index 11 gives 1 +
    /// 70 / 70 = 2.
    /// </summary>
    public static int TbRarity(int i) => Math.Min(7, 1 + (i - 1) * 7 / MaxIndexTb);

    private static readonly string[] PowerWords = { "Pulse", "Gravity", "Plasma", "Psionic", "Nebula", "Quasar", "Photon", "Ion" };
    private static readonly string[] SkillWords = { "Instinct", "Discipline", "Tactics", "Fortitude", "Precision", "Momentum", "Insight", "Resolve", "Ferocity", "Cunning" };

    public static void AddTo(ContentSet set, TextBook names)
    {
        var skins = new TableText<Ref6BSkin>("csv_6_bskin", RecordSchemas.BSkin);
        for (var i = 1; i <= MaxIndexBulletSkin; i++)
        {
            var r = BulletSkinRarity[i];
            var name = $"{Words.Rarity[r]} Tracer {Words.Roman((i - 1) % 5 + 1)}";
            // The numeral restarts after five skins, so two skins of one rarity can share a shown
            // name; the index suffix keeps their internal names apart.
            skins.Row(i, Words.Internal(name) + "_" + i, names.Add(NameIds.BulletSkin + i, name), r, 1 + 2 * r, 2, 0, 100 * r * r, "");
        }
        set.Add(skins);

        var powers = new TableText<Ref7AlienPower>("csv_7_alien_power", RecordSchemas.AlienPower);
        for (var i = 1; i <= MaxIndexAlienPower; i++)
        {
            var r = AlienPowerRarity[i];
            var bonus = (i - 1) % 24 + 1;
            var name = $"{PowerWords[(i - 1) % PowerWords.Length]} Relic {i}";
            powers.Row(i, Words.Internal(name), names.Add(NameIds.AlienPower + i, name), r, bonus, BonusValue(bonus, r),
                BonusStep(bonus, r), 1 + r, "");
        }
        set.Add(powers);

        var parts = new TableText<Ref8Alienparts>("csv_8_alienparts", RecordSchemas.Alienparts);
        for (var i = 1; i <= MaxIndexAlienParts; i++)
        {
            var r = AlienPartsRarity[i];
            var name = $"Alien Part {i}";
            parts.Row(i, Words.Internal(name), names.Add(NameIds.AlienParts + i, name), r, 2 * r, 5 * r, r);
        }
        set.Add(parts);

        var charms = new TableText<Ref13Charm>("csv_13_Charm", RecordSchemas.Charm);
        for (var i = 1; i <= MaxIndexCharm; i++)
        {
            // Twenty-nine charms share a rarity: charm 29 is still 1, charm 30 is 2, and 7 starts
            // at charm 175.
            var r = CharmRarity(i);
            var name = $"{Words.Rarity[r]} Charm {i}";
            charms.Row(i, Words.Internal(name), names.Add(NameIds.Charm + i, name), r, 2 * r, 3 * r, r);
        }
        set.Add(charms);

        var skills = new TableText<Ref17Skill>("csv_17_skill", RecordSchemas.Skill);
        for (var i = 1; i <= MaxIndexPassiveSkill; i++)
        {
            var r = PassiveSkillRarity[i];
            // Stepping by 7, which has no common factor with 24, meets all 24 bonus codes in any
            // 24 successive skills: skills 1 to 4 get 7, 14, 21 and 4.
            var bonus = (i * 7 - 1) % 24 + 1;
            var name = $"{SkillWords[(i - 1) % SkillWords.Length]} {Words.Roman((i - 1) / 10 + 1)}";
            skills.Row(i, Words.Internal(name), names.Add(NameIds.PassiveSkill + i, name), r, bonus, BonusValue(bonus, r),
                BonusStep(bonus, r), 0, "");
        }
        set.Add(skills);

        var tb = new TableText<RefTB>("csv_18_tb", RecordSchemas.TB);
        for (var i = 1; i <= MaxIndexTb; i++)
        {
            var r = TbRarity(i);
            var name = $"TB Module {i}";
            tb.Row(i, Words.Internal(name), names.Add(NameIds.Tb + i, name), r, r, 10 * i, 5 * i, 50 * i, i);
        }
        set.Add(tb);

        var adv = new TableText<Ref19Adv>("csv_19_adv", RecordSchemas.Adv);
        for (var i = 1; i <= MaxIndexAdventurer; i++)
        {
            var name = $"Adventurer {Words.Roman(i)}";
            adv.Row(i, Words.Internal(name), names.Add(NameIds.Adventurer + i, name), i, 5 * i, 100 * i * i, 10 * i, "");
        }
        set.Add(adv);
    }

    /// <summary>The bonus an item of a rarity gives at level 0: flat damage and tank HP in points, the rest in percent.</summary>
    public static int BonusValue(int bonus, int rarity) => bonus switch
    {
        1 => 20 * rarity,
        3 => 50 * rarity,
        9 => 3 * rarity,
        _ => 2 * rarity,
    };

    /// <summary>
    /// Code 9 has no arm of its own here, unlike in BonusValue: at rarity 3 it pairs a value of 9
    /// with a step of 1.5. The result is a double to keep such halves, so its column must be of
    /// kind Float.
    /// </summary>
    public static double BonusStep(int bonus, int rarity) => bonus switch
    {
        1 => 5.0 * rarity,
        3 => 10.0 * rarity,
        _ => 0.5 * rarity,
    };
}
