/*
 * Tests the texts and small lookups that depend on the game mode: its display name, boss sprite,
 * tutorial state and last stage. Named supplies the language entries and one stage row each for
 * modes 1, 3 and 4, with boss indexes that can be recognised in the sprite names. The tutorial
 * tests use a bare fixture and vary only Max_Dungeon_Clear, the best stage saved per mode.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Economy;

public class ModeNamesTests
{
    private static EconomyFixture Named()
    {
        var f = new EconomyFixture();
        (int id, string text)[] texts = [(497, "Campaign"), (235, "Boss Hunt"), (1066, "Eggs"), (1019, "Adventure"), (345, "Tanks"),
            (1067, "Defence"), (1177, "Space"), (1175, "Aliens"), (1022, "Rare"), (99, "Plus")];
        foreach (var (id, text) in texts) f.Language(id, text);
        f.Tables.refStage3[14] = new RefStage3 { STAGE_BOSS_INDEX = 5 };
        f.Tables.refStage4[3] = new RefStage4 { STAGE_BOSS_INDEX = 3 };
        f.Tables.refStage1[1] = new RefStage1 { STAGE_BOSS_INDEX = 12 };
        return f;
    }

    /// <summary>
    /// The flag adds the stage in different ways: most modes append the number, mode 3 builds a
    /// bracket from the number and texts 1022 and 99, and modes 5 and 6 append a colour instead.
    /// Mode 2 ignores the flag, and modes outside 0 to 8 are named Dungeon.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true, "Campaign - 5")]
    [InlineData(1, 2, false, "Boss Hunt")]
    [InlineData(1, 2, true, "Boss Hunt - 2")]
    [InlineData(2, 9, true, "Eggs")]
    [InlineData(3, 14, true, "Adventure (14.Rare (Plus))")]
    [InlineData(3, 14, false, "Adventure")]
    [InlineData(4, 3, true, "Tanks - 3")]
    [InlineData(5, 3, true, "Defence (Black)")]
    [InlineData(6, 3, true, "Defence (Blue)")]
    [InlineData(7, 1, true, "Space - 1")]
    [InlineData(8, 1, true, "Aliens - 1")]
    [InlineData(9, 1, false, "Dungeon")]
    [InlineData(-1, 1, true, "Dungeon")]
    public void Mode_names(int mode, int stage, bool withStage, string expected)
    {
        Assert.Equal(expected, Named().Rules.Get_String_Mode_Name(mode, stage, withStage));
    }

    /// <summary>
    /// A missing language entry gives an empty name here, not a failed lookup.
    /// </summary>
    [Fact]
    public void Egg_dungeon_without_its_text_is_named_empty()
    {
        Assert.Equal("", new EconomyFixture().Rules.Get_String_Mode_Name(2, 1, true));
    }

    /// <summary>
    /// Modes 2 and 6 build the name from the mode number, modes 3 and 4 from "t" and the boss index
    /// of the stage row, and modes 0 and 1 from "z". Stage 14 of mode 3 thus gives t5.
    /// </summary>
    [Theory]
    [InlineData(6, 1, "BOSS_M_6")]
    [InlineData(2, 1, "BOSS_M_2")]
    [InlineData(4, 3, "t3")]
    [InlineData(3, 14, "t5")]
    [InlineData(0, 1, "z1")]
    [InlineData(1, 1, "z12")]
    public void Boss_sprites(int mode, int stage, string expected)
    {
        Assert.Equal(expected, Named().Rules.Get_Sprite_Name_Boss(mode, stage));
    }

    /// <summary>
    /// The lock value rises with progress; 4 against 5 and 14 against 15 pin two of the borders
    /// exactly.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(14, 2)]
    [InlineData(15, 3)]
    [InlineData(20, 4)]
    public void Tutorial_lock_from_the_best_campaign_stage(int best, int expected)
    {
        var f = new EconomyFixture(d => d.Max_Dungeon_Clear[0] = best);
        Assert.Equal(expected, f.Rules.Check_Tutorial_Lock());
    }

    [Fact]
    public void First_visits_show_the_mode_tutorial_and_the_best_boss_stage_is_logged()
    {
        var f = new EconomyFixture(d => d.Max_Dungeon_Clear[2] = 3);
        Assert.Equal(1, f.Rules.Get_Data_Check_Tutorial_InGame(1, 1));
        Assert.Equal(0, f.Rules.Get_Data_Check_Tutorial_InGame(2, 1));
        Assert.Equal(0, f.Rules.Get_Data_Check_Tutorial_InGame(7, 1));
        // This is set only after the tutorial checks, since a cleared stage in mode 1 would make
        // it count as already visited.
        f.Record.Max_Dungeon_Clear[1] = 6;
        Assert.Equal(6, f.Rules.Get_Max_Unlocked_Dungeon_m1());
        Assert.True(f.World.Log.Contains("최대 모드1:6"));
    }

    /// <summary>
    /// MAX_STAGE is returned as it stands, so the answer is 0 until something fills it.
    /// </summary>
    [Fact]
    public void Last_stage_of_a_table_mode_is_the_scene_value()
    {
        var rules = new EconomyFixture().Rules;
        Assert.Equal(0, rules.Get_Max_Stage(1));
        rules.MAX_STAGE[1] = 100;
        Assert.Equal(100, rules.Get_Max_Stage(1));
    }
}
