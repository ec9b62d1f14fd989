/*
 * Repairs a loaded record's equipment in place and yields one warning text per changed field,
 * which StoredRecordCheck.Apply logs. Apply takes its fallback values from a first-run record and
 * hands each field to a helper for its shape. Single only judges a lone id and leaves the
 * assignment to Apply, while Slots and Marks edit the record's own arrays before returning their
 * text. The tables must be loaded first, since an empty one would make every id look unknown.
 */
using System.Collections;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Data.RecordChecks;

/// <summary>
/// What the record has equipped, checked against the tables: an id its table lacks, or a negative
/// one, goes back to what a new player has (tank 1, bullet 1, empty slots, nothing marked), and the
/// stage of the campaign is never below 0. Without this, one unknown id stops the lobby's start
/// for good.
/// </summary>
internal static class EquippedIds
{
    /// <summary>
    /// An iterator, so nothing is checked until the caller enumerates, and it has to enumerate to
    /// the end. For a lone id the assignment follows the yield, so stopping at its text would leave
    /// the bad id in place.
    /// </summary>
    public static IEnumerable<string> Apply(GameData record, DataTableManager tables)
    {
        var fresh = new GameData();
        GameDataFirstRun.Fill(fresh);
        // With noneAllowed false, an id of 0 is reset too, because the game needs some tank and
        // some bullet; for the drone and bullet skin below, 0 stays.
        if (Single(nameof(GameData.Equiped_Tank), record.Equiped_Tank, tables.ref2Tank, fresh.Equiped_Tank, noneAllowed: false) is { } tank)
        {
            yield return tank;
            record.Equiped_Tank = fresh.Equiped_Tank;
        }
        if (Single(nameof(GameData.Equiped_Bullet), record.Equiped_Bullet, tables.refBullet, fresh.Equiped_Bullet, noneAllowed: false) is { } bullet)
        {
            yield return bullet;
            record.Equiped_Bullet = fresh.Equiped_Bullet;
        }
        if (Single(nameof(GameData.Equiped_Drone), record.Equiped_Drone, tables.ref4Drone, fresh.Equiped_Drone, noneAllowed: true) is { } drone)
        {
            yield return drone;
            record.Equiped_Drone = fresh.Equiped_Drone;
        }
        if (Single(nameof(GameData.Equiped_Bullet_Skin), record.Equiped_Bullet_Skin, tables.ref6BSkin, fresh.Equiped_Bullet_Skin,
                noneAllowed: true) is { } skin)
        {
            yield return skin;
            record.Equiped_Bullet_Skin = fresh.Equiped_Bullet_Skin;
        }
        // A null text means no slot changed, so nothing is yielded for that field.
        if (Slots(nameof(GameData.Equiped_Cannon), record.Equiped_Cannon, tables.ref1Cannon) is { } cannons) yield return cannons;
        if (Slots(nameof(GameData.Equiped_Solider), record.Equiped_Solider, tables.ref5Solider) is { } soldiers) yield return soldiers;
        if (Slots(nameof(GameData.Equiped_Skill), record.Equiped_Skill, tables.ref17Skill) is { } skills) yield return skills;
        if (Slots(nameof(GameData.Equiped_Arti), record.Equiped_Arti, tables.ref7AlienPower) is { } powers) yield return powers;
        if (Marks(nameof(GameData.Eq_3_Skin_Equiped), record.Eq_3_Skin_Equiped, tables.ref3Skin) is { } skins) yield return skins;
        if (Marks(nameof(GameData.Eq_13_Charm_Equiped), record.Eq_13_Charm_Equiped, tables.ref13Charm) is { } charms) yield return charms;
        if (Marks(nameof(GameData.Eq_8_AlienParts_Equiped), record.Eq_8_AlienParts_Equiped, tables.ref8Alienparts) is { } parts) yield return parts;
        if (Marks(nameof(GameData.Eq_18_Tb_Equiped), record.Eq_18_Tb_Equiped, tables.refTB) is { } tb) yield return tb;
        if (Marks(nameof(GameData.Eq_19_Adv_Equiped), record.Eq_19_Adv_Equiped, tables.ref19Adv) is { } adventurers) yield return adventurers;
        if (record.NowStage < 0)
        {
            // The text must be built before the assignment, as it quotes the old stage.
            yield return $"{nameof(GameData.NowStage)} {record.NowStage} is no stage; the campaign goes back to its first stage";
            record.NowStage = fresh.NowStage;
        }
    }

    private static string? Single(string field, int id, IDictionary table, int firstRun, bool noneAllowed)
    {
        // Testing id > 0 separately rejects a negative id even if the table had such a key. The
        // non-generic IDictionary lets one helper serve tables with different row types.
        if ((noneAllowed && id == 0) || (id > 0 && table.Contains(id))) return null;
        return $"{field} {id} is not in its table; it goes back to {firstRun}";
    }

    /// <summary>Empties every slot holding an id its table lacks (0 is an empty slot).</summary>
    private static string? Slots(string field, int[]? slots, IDictionary table)
    {
        if (slots is null) return null;
        var emptied = new List<int>();
        for (int i = 0; i < slots.Length; i++)
        {
            // With 999 missing from the table, slots 3, 0, 999 become 3, 0, 0; the other slots
            // keep their positions.
            if (slots[i] == 0 || (slots[i] > 0 && table.Contains(slots[i]))) continue;
            emptied.Add(slots[i]);
            slots[i] = 0;
        }
        return emptied.Count == 0 ? null : $"{field} held {string.Join(", ", emptied)}, not in its table; those slots are empty now";
    }

    /// <summary>Clears the equipped marks of items the table lacks.</summary>
    private static string? Marks(string field, bool[]? marks, IDictionary table)
    {
        if (marks is null) return null;
        var cleared = new List<int>();
        for (int i = 0; i < marks.Length; i++)
        {
            // The array position is itself the item index, so it is the key looked up.
            if (!marks[i] || table.Contains(i)) continue;
            cleared.Add(i);
            marks[i] = false;
        }
        // Names at most ten indexes to keep the log line short: twelve cleared marks show ten and
        // then an ellipsis.
        return cleared.Count == 0 ? null : $"{field} marked {string.Join(", ", cleared.Take(10))}{(cleared.Count > 10 ? ", ..." : "")}, " +
                                           "not in its table; those marks are cleared";
    }
}
