/*
 * Writes the csv_Condition table from a list of names plus a few rules keyed by condition code.
 * AddTo looks up the texts by code, picks chance, duration and effect strengths with conditional
 * expressions, and adds the texts to the shared language book. The codes are also used in
 * EquipmentTables, for cannons directly and for soldiers through Debuffs, so renumbering a
 * condition means changing those lists too.
 */
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables.Schemas;

namespace TankIdle.ContentGen;

/// <summary>The 49 conditions: debuffs 1..25 and buffs 26..49, with their names and descriptions.</summary>
public static class ConditionTables
{
    /// <summary>
    /// Code 7 uses text 3007 for its name and 3107 for its description, so codes must stay below
    /// 100 to keep the two ranges apart.
    /// </summary>
    public const int NameText = 3000;
    public const int InfoText = 3100;

    /// <summary>The debuffs that soldiers carry (ones with an effect of their own).</summary>
    public static readonly int[] Debuffs = { 3, 4, 5, 7, 8, 9, 10, 11, 14, 15, 16 };

    /// <summary>
    /// Indexed by code, with a blank at 0 to keep code 1 at index 1. Inserting an entry in the
    /// middle shifts the codes after it, while the number rules below would still point at the old
    /// ones.
    /// </summary>
    private static readonly (string Name, string Info)[] All =
    {
        ("", ""),
        ("Stun", "Cannot attack."), ("Freeze", "Cannot attack and takes extra damage."), ("Burn", "Loses health over time."),
        ("Shock", "Takes extra damage from every hit."), ("Crack", "Takes extra damage from every hit."),
        ("Knockdown", "Is thrown off balance."), ("Poison", "Loses health over time and takes extra damage."),
        ("Bleed", "Loses health over time."), ("Corrosion", "Loses health over time."),
        ("Slow", "Attacks slower and dodges less."), ("Blind", "Aims worse and takes extra damage."),
        ("Heal Block", "Cannot be healed."), ("Petrify", "Cannot attack and takes extra damage."),
        ("Mark", "Takes extra damage from every hit."), ("Armor Break", "Loses defence."),
        ("Weakness", "Strikes for less damage."), ("Dispel", "Loses every buff."), ("Seal", "Cannot receive buffs."),
        ("Fear", "Is frightened."), ("Hex", "Is cursed."), ("Drain", "Is drained."), ("Rust", "Is rusting."),
        ("Doom", "Is doomed."), ("Gloom", "Is gloomy."), ("Frailty", "Is frail."),
        ("Shield Surge", "Shields recharge faster."), ("Haste", "Attacks faster."), ("Iron Skin", "Gains defence."),
        ("Fury", "Strikes for more damage."), ("Undying", "Full hits deal no damage."), ("Focus", "Lands critical hits more often."),
        ("Vigor", "Is vigorous."), ("Immune", "Debuffs cannot land and current ones end."), ("Inspire", "Is inspired."),
        ("Resolve", "Is resolute."), ("Double Strike", "Strikes twice in a row more often."), ("Rally", "Is rallied."),
        ("Guard", "Is guarded."), ("Heal", "Restores health."), ("Regen", "Is refreshed."), ("Blessing", "Is blessed."),
        ("Eagle Eye", "Aims better."), ("Overdrive", "Runs hot."), ("Evasion", "Dodges more often."),
        ("Valor", "Is valiant."), ("Bulwark", "Stands firm."), ("Zeal", "Is zealous."), ("Aegis", "Is protected."),
        ("Ascend", "Is ascended."),
    };

    /// <summary>
    /// Must agree with the descriptions that promise extra damage. Code 7 is in both sets, so
    /// Poison gets the 0.3 here and the damage over time as well.
    /// </summary>
    private static readonly HashSet<int> HitExtra = new() { 2, 4, 5, 7, 11, 13, 14 };
    private static readonly HashSet<int> OverTime = new() { 3, 7, 8, 9 };

    public static void AddTo(ContentSet set, TextBook language)
    {
        var t = new TableText<RefCondition>("csv_Condition", RecordSchemas.Condition);
        // The limit is fixed at 49: a shorter list would throw at the lookup, and entries past 49
        // would be left out without an error.
        for (var code = 1; code <= 49; code++)
        {
            var buff = code > 25;
            var (name, info) = All[code];
            // Codes 1, 2 and 13 stop the target from attacking, so they get a lower chance (8
            // against 15) and, on the next line, a shorter time (2 against 4). Buffs have 100 and
            // 8, except code 39, which lasts 3.
            var chance = buff ? 100.0 : code <= 2 || code == 13 ? 8.0 : 15.0;
            var seconds = buff ? (code == 39 ? 3.0 : 8.0) : code <= 2 || code == 13 ? 2.0 : 4.0;
            var hit = HitExtra.Contains(code) ? 0.3 : 0.0;
            var dot = OverTime.Contains(code) ? (code == 8 ? 0.01 : 0.02) : 0.0;
            // Code 7 writes 15 and 4, four zeros, then 0.3, 0.02 and 1. Paired columns hold
            // opposites: 29 raises what 16 lowers, and 28 raises what 15 lowers. Code 27 has zeros
            // in all six effect columns.
            t.Row(code, Words.Internal(name), language.Add(NameText + code, name), language.Add(InfoText + code, info),
                chance, seconds,
                code == 29 ? 20.0 : code == 16 ? -20.0 : 0.0,
                code == 28 ? 20.0 : code == 15 ? -50.0 : 0.0,
                code == 10 ? 0.5 : 0.0, code == 10 ? 0.5 : 0.0,
                hit, dot, 1.0, "");
        }
        set.Add(t);
    }
}
