
/*
 * Holds the random draws to fixed thresholds and checks that the odds shown to the player match
 * the odds rolled. Rolls are scripted through the fixture's random source, so a draw is a plain
 * function of a number from 0 to 100. Shares sweeps that range, turns the results into percentages
 * and lets tests compare them with the display methods; a change to a threshold therefore has to
 * be made in both the draw and its display.
 */
namespace TankIdle.Game.Tests.Data.Rules.Economy;

public class DrawOddsTests
{
    /// <summary>
    /// Thresholds accumulate from the rarest down. For a normal type 1 draw, rarity 4 takes rolls
    /// below 0.1 and rarity 3 the next 1 percent up to 1.1, so 1.09 gives 3 and 1.1 already gives
    /// 2. Type 17 does not go below rarity 3, and its premium draw can reach 5.
    /// </summary>
    [Theory]
    // type, premium, roll, rarity (each threshold is "below")
    [InlineData(1, false, 0.05f, 4)]
    [InlineData(1, false, 0.1f, 3)]
    [InlineData(1, false, 1.09f, 3)]
    [InlineData(1, false, 1.1f, 2)]
    [InlineData(1, false, 11.1f, 1)]
    [InlineData(1, false, 12f, 1)]
    [InlineData(3, true, 0.99f, 4)]
    [InlineData(3, true, 1f, 3)]
    [InlineData(3, true, 6f, 2)]
    [InlineData(3, true, 39.9f, 2)]
    [InlineData(3, true, 40f, 1)]
    [InlineData(17, false, 0.99f, 4)]
    [InlineData(17, false, 1f, 3)]
    [InlineData(17, false, 100f, 3)]
    [InlineData(17, true, 0.5f, 5)]
    [InlineData(17, true, 1f, 4)]
    [InlineData(17, true, 9.99f, 4)]
    [InlineData(17, true, 10f, 3)]
    [InlineData(17, true, 95f, 3)]
    public void Equipment_draw_rarity(int type, bool premium, float roll, int rarity)
    {
        var f = new EconomyFixture();
        f.Random.ScriptFloats(roll);
        Assert.Equal(rarity, f.Rules.Get_Draw_Eq_Rare(type, premium));
    }

    /// <summary>Rolls every hundredth of a percent from 0 to 100 and counts the share of each result.</summary>
    private static Dictionary<int, double> Shares(EconomyFixture f, Func<int> draw)
    {
        var counts = new Dictionary<int, int>();
        const int steps = 10000;
        for (int i = 0; i < steps; i++)
        {
            // Rolling the middle of each step keeps rolls off the thresholds themselves, where
            // float rounding could tip a result. The first roll is about 0.005 and the last about
            // 99.995, and each one weighs 0.01 percent.
            f.Random.ScriptFloats((i + 0.5f) / steps * 100f);
            int result = draw();
            counts[result] = counts.GetValueOrDefault(result) + 1;
        }
        return counts.ToDictionary(c => c.Key, c => c.Value * 100.0 / steps);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(5, false)]
    [InlineData(17, false)]
    [InlineData(17, true)]
    public void Odds_shown_are_the_odds_rolled(int type, bool premium)
    {
        var f = new EconomyFixture();
        var rolled = Shares(f, () => f.Rules.Get_Draw_Eq_Rare(type, premium));
        // The loop runs past the rarities that can be rolled: those are missing from the
        // dictionary, read as 0, and must be shown as 0 too.
        for (int rarity = 1; rarity <= 7; rarity++)
            Assert.Equal(f.Rules.Get_Persent_Draw_by_Rare(type, premium, rarity), rolled.GetValueOrDefault(rarity), 2);
    }

    /// <summary>
    /// These comparisons have no tolerance, so the display methods must return exactly these
    /// floats. The most common rarity takes what the others leave, for instance 100 - 10 - 1 - 0.1
    /// = 88.9.
    /// </summary>
    [Fact]
    public void Premium_passive_skill_draw_shows_90_percent_for_rarity_3()
    {
        var rules = new EconomyFixture().Rules;
        Assert.Equal([0f, 0f, 90f, 9f, 1f, 0f], Enumerable.Range(1, 6).Select(r => rules.Get_Persent_Draw_by_Rare(17, true, r)));
        Assert.Equal([0f, 0f, 99f, 1f, 0f], Enumerable.Range(1, 5).Select(r => rules.Get_Persent_Draw_by_Rare(17, false, r)));
        Assert.Equal([60f, 34f, 5f, 1f, 0f], Enumerable.Range(1, 5).Select(r => rules.Get_Persent_Draw_by_Rare(1, true, r)));
        Assert.Equal([88.9f, 10f, 1f, 0.1f, 0f], Enumerable.Range(1, 5).Select(r => rules.Get_Persent_Draw_by_Rare(1, false, r)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Material_draw_odds_shown_are_the_odds_rolled_whatever_the_price_kind(bool premium)
    {
        var f = new EconomyFixture();
        var rolled = Shares(f, () => f.Rules.Get_Draw_Material_Rare(premium));
        for (int rarity = 1; rarity <= 5; rarity++)
            Assert.Equal(f.Rules.Get_Persent_Draw_Material_by_Rare(premium, rarity), rolled.GetValueOrDefault(rarity), 2);
    }

    /// <summary>
    /// Results are compared with the step number directly, which holds only while the record's draw
    /// level adds nothing. Step 0 is not a rolled result, yet its display still answers 40.
    /// </summary>
    [Fact]
    public void Tb_draw_odds_shown_are_the_odds_rolled()
    {
        var f = new EconomyFixture();
        var rolled = Shares(f, () => f.Rules.Get_Draw_TB_Index());
        for (int step = 1; step <= 6; step++)
            Assert.Equal(f.Rules.Get_Draw_Tb_Persent(step), rolled.GetValueOrDefault(step), 2);
        Assert.Equal(40f, f.Rules.Get_Draw_Tb_Persent(0));
    }

    /// <summary>
    /// A roll equal to a threshold belongs to the more common side: 0.99 is rarity 4 and 1 is
    /// rarity 3, 9.99 is rarity 3 and 10 is rarity 2.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 4)]
    [InlineData(1f, 3)]
    [InlineData(9.99f, 3)]
    [InlineData(10f, 2)]
    [InlineData(30f, 1)]
    public void Material_draw_rarity(float roll, int rarity)
    {
        var f = new EconomyFixture();
        f.Random.ScriptFloats(roll);
        Assert.Equal(rarity, f.Rules.Get_Draw_Material_Rare(true));
    }

    /// <summary>
    /// The roll picks a step and the saved draw level is added to it. Roll 40 is step 2, so level 2
    /// gives index 4; roll 60 is step 1, so level 5 gives 6.
    /// </summary>
    [Theory]
    [InlineData(2, 40f, 4)]
    [InlineData(0, 2.99f, 6)]
    [InlineData(0, 3f, 5)]
    [InlineData(5, 60f, 6)]
    public void Tb_draw_adds_the_step_to_the_draw_level(int drawLevel, float roll, int index)
    {
        var f = new EconomyFixture(d => d.TB_DRAW_LV = drawLevel);
        f.Random.ScriptFloats(roll);
        Assert.Equal(index, f.Rules.Get_Draw_TB_Index());
    }

    /// <summary>
    /// Eleven items cost ten times a single draw: material 105 goes from 10 to 100.
    /// </summary>
    [Theory]
    // ticket material, 11-item draw, tickets
    [InlineData(105, false, 10)]
    [InlineData(105, true, 100)]
    [InlineData(104, true, 1000)]
    [InlineData(101, false, 1)]
    [InlineData(102, true, 10)]
    public void Tickets_per_draw(int material, bool eleven, int tickets)
    {
        Assert.Equal(tickets, new EconomyFixture().Rules.Get_Draw_Price_with_Material(material, eleven));
    }

    /// <summary>
    /// Each pair is a ticket material and the count for a single draw. Type 1 changes its ticket
    /// material with the premium choice, type 17 changes both material and count, and types 3 and 5
    /// change neither.
    /// </summary>
    [Theory]
    // type, premium ticket, normal ticket
    [InlineData(17, new[] { 105, 10 }, new[] { 104, 100 })]
    [InlineData(3, new[] { 101, 1 }, new[] { 101, 1 })]
    [InlineData(1, new[] { 102, 1 }, new[] { 101, 1 })]
    [InlineData(5, new[] { 101, 1 }, new[] { 101, 1 })]
    public void Draw_tickets_by_type(int type, int[] premium, int[] normal)
    {
        var registry = new EconomyFixture().Registry;
        Assert.Equal(premium, registry.Get_Box_Index_by_Eq_Type_Draw(type));
        Assert.Equal(normal, registry.Get_Box_Index_by_Eq_Type_Draw_Normal(type));
    }
}
