/*
 * Computes six stage tables from the stage number alone, so the same constants give the same rows.
 * AddTo builds them one after another, and they share only the code constants and the boss special
 * lists. Integer divisions make values rise in steps, while modulo makes looks, materials and
 * bosses cycle. Row arguments follow the schema's column order; TableText checks their number and
 * kind, so two swapped integers would pass unnoticed.
 */
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables.Schemas;

using static TankIdle.Game.Data.Tables.ShippedContent;

namespace TankIdle.ContentGen;

/// <summary>
/// The main campaign (100 rows; later hundreds repeat them one band higher) and the stage tables
/// of the boss dungeon, the adventurer dungeon, the tank battle, the space battle and the alien
/// battle. Monster levels rise steadily, so early stages fall in seconds and later ones ask for
/// upgrades; rewards rise with them.
/// </summary>
public static class StageTables
{
    private const int Gold = 1, Gem = 2;
    /// <summary>
    /// Charm, AlienPower and AlienParts equal the numbers in the asset names csv_13_Charm,
    /// csv_7_alien_power and csv_8_alienparts. CannonType equals Gold, so only the column tells
    /// them apart.
    /// </summary>
    private const int Charm = 13, CannonType = 1, TankBlueprint = 98, AlienPower = 7, AlienParts = 8;

    private static readonly string[] MonsterLooks = { "Green", "Rotten", "Pale", "Crimson", "Frozen", "Toxic", "Ashen", "Shadow", "Golden", "Ancient" };
    private static readonly string[] MonsterKinds = { "Walker", "Crawler", "Brute", "Screamer", "Spitter", "Runner", "Hulk", "Stalker", "Howler", "Reaper" };

    /// <summary>
    /// The kind changes with each monster and the look after ten: 23 is "Pale Brute". Names repeat
    /// from 101 on, and numbers start at 1, since 0 would index at -1.
    /// </summary>
    public static string MonsterName(int monster) =>
        $"{MonsterLooks[(monster - 1) / 10 % 10]} {MonsterKinds[(monster - 1) % 10]}";

    /// <summary>Level of a main-campaign row; row 100 is the level band added per completed hundred.</summary>
    public static int MainLevel(int row) => row == MainStageRows ? 2 * MainStageRows : 2 * row - 1;

    public static void AddTo(ContentSet set)
    {
        set.Add(MainCampaign());
        set.Add(BossDungeon());
        set.Add(AdventurerDungeon());
        set.Add(TankBattle());
        set.Add(SpaceBattle());
        set.Add(AlienBattle());
    }

    private static TableText<RefStage> MainCampaign()
    {
        var t = new TableText<RefStage>("csv_Stage", RecordSchemas.Stage);
        for (var r = 1; r <= MainStageRows; r++)
        {
            // Normal monsters carry shields on every third row from 30, bosses on all rows from
            // 20. The tier grows at multiples of 40: a boss has 1 at row 39, 2 at row 40 and 3 at
            // row 80.
            var monsterShield = r >= 30 && r % 3 == 0 ? 1 + r / 40 : 0;
            var bossShield = r >= 20 ? 1 + r / 40 : 0;
            // Stays 0 until the first shield at row 20, where it is 0.26; row 100 reaches 0.5.
            var shieldValue = monsterShield + bossShield > 0 ? 0.2 + r * 0.003 : 0.0;
            var grade = r <= 30 ? 1 : r <= 70 ? 2 : 3;
            var dropChance = grade == 1 ? 15.0 : grade == 2 ? 10.0 : 6.0;
            // Row 100 drops material 15 at 6.0 and charm 200 at 3.0 - 2.0 = 1.0. Since the charm
            // is 2 * r, more rows need more charms.
            t.Row(r, $"Stage_{r}", MainLevel(r), 5 + r / 10, 30 + r / 10, r, r, monsterShield, bossShield, shieldValue,
                1 + (r - 1) / 10, (r - 1) / 25, (r - 1) / 20, 1 + (r - 1) / 34,
                MaterialTables.MonsterMaterial(grade, (r - 1) % 5), dropChance,
                Charm, 2 * r, 3.0 - r * 0.02);
        }
        return t;
    }

    private static TableText<RefStage1> BossDungeon()
    {
        var t = new TableText<RefStage1>("csv_Stage_1", RecordSchemas.Stage1);
        for (var s = 1; s <= MaxStage[1]; s++)
        {
            var shield = s >= 10 ? 1 + s / 40 : 0;
            // Strides of seven mix the monsters: stages 1, 2 and 3 meet 7, 14 and 21, and the
            // modulo keeps the result in 1..MaxIndexMonster.
            t.Row(s, $"Boss_Dungeon_{s}", 5 + 6 * s, (s * 7 - 1) % MaxIndexMonster + 1, shield, shield > 0 ? 0.3 : 0.0,
                s >= 30 ? 15.0 : 0.0, (s - 1) % 10 + 1, 0, (s - 1) % 5,
                Gem, 10 + s / 5, MaterialTables.MonsterMaterial(1 + (s - 1) / 34, (s - 1) % 5), 5 + s / 5,
                101, 1, 20.0, CannonType, (s - 1) % MaxIndexCannon + 1, 5.0, 500 * s);
        }
        return t;
    }

    /// <summary>Stage n is guarded by tank n and grants adventurer n.</summary>
    private static TableText<RefStage3> AdventurerDungeon()
    {
        var t = new TableText<RefStage3>("csv_Stage_3_Adv", RecordSchemas.Stage3);
        for (var s = 1; s <= MaxStage[3]; s++)
            t.Row(s, $"Adventurer_Dungeon_{s}", 40 * s, s, s >= 4 ? 1 : 0, s >= 4 ? 0.3 : 0.0, 0.0, (s - 1) % 10 + 1, 0, 0, "");
        return t;
    }

    private static TableText<RefStage4> TankBattle()
    {
        var t = new TableText<RefStage4>("csv_Stage_4_TankBattle", RecordSchemas.Stage4);
        for (var s = 1; s <= MaxStage[4]; s++)
        {
            var tank = (s - 1) % MaxIndexTank + 1;
            // The blueprint reward uses the tank of the same row. The blueprint material climbs
            // from 107 by one per ten stages; the cap of 5 stops it at 112, as 113 is already an
            // essence.
            t.Row(s, $"Tank_Battle_{s}", 20 + 10 * s, tank, s >= 10 ? 1 : 0, s >= 10 ? 0.3 : 0.0, s >= 25 ? 20.0 : 0.0,
                (s - 1) % 10 + 1, (s - 1) % 4, 0, Gold, 2000 * s, 106, 1 + s / 10,
                107 + Math.Min(5, s / 10), 1, 10.0, TankBlueprint, tank, 5.0);
        }
        return t;
    }

    // Boss specials: a strike debuff with its chance, a replaced stat (defence, resistance, double attack, evasion) and a buff skill.
    private static readonly int[] BossDebuff = { 1, 10, 16, 15, 3, 11 };
    /// <summary>
    /// These codes select the arms of BossStatValue. Code 44 uses the default arm there, so a new
    /// code without its own arm would get the values of 44.
    /// </summary>
    private static readonly int[] BossStat = { 28, 33, 36, 44 };

    private static double BossStatValue(int code, int s) => code switch
    {
        28 => 5 + s,
        33 => 10 + s,
        36 => 10 + s / 2,
        _ => 5 + s / 3,
    };

    private static TableText<RefStage7> SpaceBattle()
    {
        var t = new TableText<RefStage7>("csv_Stage_7_SpaceBattle", RecordSchemas.Stage7);
        for (var s = 1; s <= MaxStage[7]; s++)
        {
            // Four stats and six debuffs cycle side by side, so a pair returns after 12 stages.
            // Stage 1 takes stat 28 with value 6, and debuff 1.
            var stat = BossStat[(s - 1) % BossStat.Length];
            // s / 5 is an integer division: 15.0 drops to 14.0 at stage 5, not gradually. The
            // alien part advances by three per stage: 1, 4, 7.
            t.Row(s, $"Space_Battle_{s}", 100 + 20 * s, 50 + s, 2, 0.4, 20.0,
                BossDebuff[(s - 1) % BossDebuff.Length], 10.0 + s / 3, stat, BossStatValue(stat, s), (s - 1) % 3 + 1, 15.0 - s / 5,
                21 + (s - 1) % 4, 0, 0, Gem, 20 + s, 119, 1 + s / 5, AlienParts, ((s - 1) * 3) % MaxIndexAlienParts + 1, 20.0);
        }
        return t;
    }

    private static TableText<RefStage8> AlienBattle()
    {
        var t = new TableText<RefStage8>("csv_Stage_8_Alien", RecordSchemas.Stage8);
        for (var s = 1; s <= MaxStage[8]; s++)
        {
            // Indexing by s rather than s - 1 starts one place further than the space battle:
            // stage 1 takes stat 33 with value 11, and debuff 10.
            var stat = BossStat[s % BossStat.Length];
            t.Row(s, $"Alien_Battle_{s}", 150 + 25 * s, 70 + s, 3, 0.5, 15.0,
                BossDebuff[s % BossDebuff.Length], 12.0 + s / 3, stat, BossStatValue(stat, s), (s - 1) % 3 + 1, 14.0 - s / 5,
                26 + (s - 1) % 4, 0, 0, Gem, 25 + s, 120, 1 + s / 5, AlienPower, ((s - 1) * 3) % MaxIndexAlienPower + 1, 20.0);
        }
        return t;
    }
}
