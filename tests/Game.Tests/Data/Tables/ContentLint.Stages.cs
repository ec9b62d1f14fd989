/*
 * Checks the stage tables: the main stages, the boss dungeon, and the adventure, tank battle,
 * space battle and alien modes. CheckStages walks each table and passes its cells to shared
 * helpers. DungeonStage checks level and shield for all tables but the main one, ClearReward the
 * reward for a win, and BossBattle joins both with the boss specials for the last two tables. The
 * main stages are also compared with one another, since their levels may not fall from one row to
 * the next.
 */
using TankIdle.Game.Scenes.Battle;

using static TankIdle.Game.Data.Tables.ShippedContent;

namespace TankIdle.Game.Tests.Data.Tables;

internal sealed partial class ContentLint
{
    /// <summary>Codes a dungeon boss may carry as its second special: a replaced stat, or none.</summary>
    private static readonly int[] BossStatCodes = { 0, 27, 28, 29, 33, 36, 44 };

    private void CheckStages()
    {
        // Modes count from 0, so nine entries cover modes 0 to 8; a mode added to or taken from
        // MaxStage has to be matched here.
        Require(MaxStage.Count == 9, "csv_Stage", 0, "ID", "one last stage per game mode 0..8");

        const string main = "csv_Stage";
        foreach (var (r, s) in t.refStage)
        {
            Positive(main, r, "STAGE_LV", s.STAGE_LV);
            Positive(main, r, "STAGE_MAX_NUMB", s.STAGE_MAX_NUMB);
            Positive(main, r, "STAGE_TIME", s.STAGE_TIME);
            Monster(main, r, "STAGE_MON_INDEX", s.STAGE_MON_INDEX);
            Monster(main, r, "STAGE_BOSS_INDEX", s.STAGE_BOSS_INDEX);
            Shield(main, r, "STAGE_MON_SD", s.STAGE_MON_SD);
            Shield(main, r, "STAGE_BOSS_SD", s.STAGE_BOSS_SD);
            // Shield strength is a share from 0 to 1, while the drop chances below are percentages
            // from 0 to 100. A shield of 50 meant as half would be reported.
            Range(main, r, "STAGE_SD_Value", s.STAGE_SD_Value, 0, 1);
            Material(main, r, "STAGE_MATERIAL_INDEX", s.STAGE_MATERIAL_INDEX);
            Range(main, r, "STAGE_MATERIAL_PERSENT", s.STAGE_MATERIAL_PERSENT, 0, 100);
            // The drop's type column selects the equipment table in which its index is looked up.
            Item(main, r, "STAGE_DROP_EQ_INDEX", s.STAGE_DROP_EQ_TYPE, s.STAGE_DROP_EQ_INDEX);
            Range(main, r, "STAGE_DROP_EQ_PERSENT", s.STAGE_DROP_EQ_PERSENT, 0, 100);
        }
        // Levels rise with the stage, so later stages ask for upgrades.
        for (var r = 2; r <= MainStageRows; r++)
            if (t.refStage.TryGetValue(r, out var s) && t.refStage.TryGetValue(r - 1, out var p))
                Require(s.STAGE_LV >= p.STAGE_LV, main, r, "STAGE_LV", "lower than the stage before");

        const string boss = "csv_Stage_1";
        foreach (var (n, s) in t.refStage1)
        {
            DungeonStage(boss, n, s.STAGE_LV, s.STAGE_SD_INDEX, s.STAGE_SD_VALUE);
            // This boss is a monster index. The adventure and tank battle tables use the same
            // column name for a tank index, so their loops call Item with type 2 instead.
            Monster(boss, n, "STAGE_BOSS_INDEX", s.STAGE_BOSS_INDEX);
            ClearReward(boss, n, s.STAGE_ITEM_TYPE, s.STAGE_ITEM_NUMB, s.STAGE_MAT1_INDEX);
            Material(boss, n, "STAGE_MAT2_INDEX", s.STAGE_MAT2_INDEX);
            Range(boss, n, "STAGE_MAT2_PERSENT", s.STAGE_MAT2_PERSENT, 0, 100);
            Item(boss, n, "STAGE_DROP_EQ_INDEX", s.STAGE_DROP_EQ_TYPE, s.STAGE_DROP_EQ_INDEX);
            Range(boss, n, "STAGE_DROP_EQ_PERSENT", s.STAGE_DROP_EQ_PERSENT, 0, 100);
            Positive(boss, n, "STAGE_DROP_GOLD", s.STAGE_DROP_GOLD);
        }

        const string adv = "csv_Stage_3_Adv";
        foreach (var (n, s) in t.refStage3)
        {
            DungeonStage(adv, n, s.STAGE_LV, s.STAGE_SD_INDEX, s.STAGE_SD_VALUE);
            Item(adv, n, "STAGE_BOSS_INDEX", 2, s.STAGE_BOSS_INDEX);
            // The stage number itself is looked up as an item of type 19, so a stage added here
            // also needs a row of the same number in csv_19_adv.
            Item(adv, n, "ID", 19, n);
        }

        const string tank = "csv_Stage_4_TankBattle";
        foreach (var (n, s) in t.refStage4)
        {
            DungeonStage(tank, n, s.STAGE_LV, s.STAGE_SD_INDEX, s.STAGE_SD_VALUE);
            // The opponent is a tank from the player's own equipment table, type 2, so removing a
            // tank there can break a stage here.
            Item(tank, n, "STAGE_BOSS_INDEX", 2, s.STAGE_BOSS_INDEX);
            ClearReward(tank, n, s.STAGE_ITEM_TYPE, s.STAGE_ITEM_NUMB, s.STAGE_MAT1_INDEX);
            Material(tank, n, "STAGE_MAT2_INDEX", s.STAGE_MAT2_INDEX);
            Range(tank, n, "STAGE_MAT2_PERSENT", s.STAGE_MAT2_PERSENT, 0, 100);
            Item(tank, n, "STAGE_DROP_EQ_INDEX", s.STAGE_DROP_EQ_TYPE, s.STAGE_DROP_EQ_INDEX);
            Range(tank, n, "STAGE_DROP_EQ_PERSENT", s.STAGE_DROP_EQ_PERSENT, 0, 100);
        }

        // The rows of this table and the next are unpacked into one long argument list for
        // BossBattle. Many neighbours are plain numbers, so a swapped pair can compile and show up
        // only as odd findings; keep the order equal to the parameters.
        foreach (var (n, s) in t.refStage7)
            BossBattle("csv_Stage_7_SpaceBattle", n, s.STAGE_LV, s.STAGE_SD_INDEX, s.STAGE_SD_VALUE, s.STAGE_BOSS_INDEX, s.BOSS_SP_1_INDEX, s.BOSS_SP_1_VALUE,
                s.BOSS_SP_2_INDEX, s.BOSS_SP_3_INDEX, s.BOSS_SP_3_VALUE, s.STAGE_ITEM_TYPE, s.STAGE_ITEM_NUMB, s.STAGE_MAT1_INDEX,
                s.STAGE_EQ_TYPE, s.STAGE_EQ_INDEX, s.STAGE_EQ_PERSENT);
        foreach (var (n, s) in t.refStage8)
            BossBattle("csv_Stage_8_Alien", n, s.STAGE_LV, s.STAGE_SD_INDEX, s.STAGE_SD_VALUE, s.STAGE_BOSS_INDEX, s.BOSS_SP_1_INDEX, s.BOSS_SP_1_VALUE,
                s.BOSS_SP_2_INDEX, s.BOSS_SP_3_INDEX, s.BOSS_SP_3_VALUE, s.STAGE_ITEM_TYPE, s.STAGE_ITEM_NUMB, s.STAGE_MAT1_INDEX,
                s.STAGE_EQ_TYPE, s.STAGE_EQ_INDEX, s.STAGE_EQ_PERSENT);
    }

    /// <summary>
    /// The shield's kind and strength are checked apart, so kind 0 with a strength above 0 passes.
    /// </summary>
    private void DungeonStage(string file, int n, int level, int shieldKind, float shield)
    {
        Positive(file, n, "STAGE_LV", level);
        Shield(file, n, "STAGE_SD_INDEX", shieldKind);
        Range(file, n, "STAGE_SD_VALUE", shield, 0, 1);
    }

    /// <summary>A shield kind the battle has a look for (0 is also "no shield" for the lobby's monsters).</summary>
    private void Shield(string file, int n, string column, int kind) =>
        Range(file, n, column, kind, 0, EnemyPictures.Shields.Length - 1);

    /// <summary>
    /// The material is checked whatever the reward type is, so a stage that pays out another type,
    /// 1 to 5, still has its material column looked up.
    /// </summary>
    private void ClearReward(string file, int n, int type, int count, int material)
    {
        Range(file, n, "STAGE_ITEM_TYPE", type, 0, 5);
        Positive(file, n, "STAGE_ITEM_NUMB", count);
        Material(file, n, "STAGE_MAT1_INDEX", material);
    }

    private void BossBattle(string file, int n, int level, int shieldKind, float shield, int boss, int sp1, float sp1Value, int sp2, int sp3, float sp3Period,
        int type, int count, int material, int eqType, int eqIndex, float eqChance)
    {
        DungeonStage(file, n, level, shieldKind, shield);
        Monster(file, n, "STAGE_BOSS_INDEX", boss);
        // Explicit bounds are given for a boss, 0 to 25, where the cannon and soldier checks leave
        // them at their defaults.
        Condition(file, n, "BOSS_SP_1_INDEX", sp1, 0, 25);
        Range(file, n, "BOSS_SP_1_VALUE", sp1Value, 0, 100);
        // A list is used because the permitted codes are scattered: 29 and 33 are accepted, 30 is
        // not. 0 means the boss has no second special.
        Require(BossStatCodes.Contains(sp2), file, n, "BOSS_SP_2_INDEX", $"{sp2} is not a stat a boss special replaces");
        Range(file, n, "BOSS_SP_3_INDEX", sp3, 0, 10);
        // Subtracting 2 turns the positive check into a lower limit: a period of 2 gives 0 and is
        // reported, 2.5 gives 0.5 and passes. With sp3 at 0 there is no third special and its
        // period is not looked at.
        if (sp3 > 0) Positive(file, n, "BOSS_SP_3_VALUE", sp3Period - 2);
        ClearReward(file, n, type, count, material);
        // As with ordinary drops, eqType decides which table eqIndex refers to, and the chance is
        // a percentage.
        Item(file, n, "STAGE_EQ_INDEX", eqType, eqIndex);
        Range(file, n, "STAGE_EQ_PERSENT", eqChance, 0, 100);
    }
}
