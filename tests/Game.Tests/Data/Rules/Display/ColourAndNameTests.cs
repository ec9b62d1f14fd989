/*
 * Checks the colours and names shown for rarities, adventurer grades, elements, items and bonuses.
 * Plain colour lookups run on a bare DataBaseScript, while anything that needs item rows or
 * language texts uses an EquipmentFixture, whose language table a test can extend before it is
 * loaded. Unknown indices give white or an empty text, except for adventurer grades, which have a
 * fallback name. Tests that print fractions fix the culture first, because the decimal sign
 * depends on it.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Tests.Data.Rules.Equipment;

namespace TankIdle.Game.Tests.Data.Rules.Display;

public class ColourAndNameTests
{
    private static readonly DataBaseScript Rules = new();

    /// <summary>
    /// Numbers above 7 are looked up too: 11 shares the colour of 7, and 13 has one of its own.
    /// Numbers without an entry, such as -1, 9 and 16, give white, which is also the proper colour
    /// of rarity 1.
    /// </summary>
    [Theory]
    [InlineData(0, 160, 170, 190)]
    [InlineData(1, 255, 255, 255)]
    [InlineData(3, 84, 160, 236)]
    [InlineData(6, 250, 208, 72)]
    [InlineData(7, 248, 150, 56)]
    [InlineData(9, 255, 255, 255)]
    [InlineData(11, 248, 150, 56)]
    [InlineData(13, 96, 214, 150)]
    [InlineData(16, 255, 255, 255)]
    [InlineData(-1, 255, 255, 255)]
    public void Rarity_colours(int n, byte r, byte g, byte b) => Assert.Equal(new Color(r, g, b), Rules.Get_Color_By_Star(n));

    /// <summary>Softened to sit with the art, the rarities a player climbs through still read apart at a glance.</summary>
    [Fact]
    public void The_rarity_colours_stay_apart_from_each_other()
    {
        var colours = Enumerable.Range(0, 8).Select(Rules.Get_Color_By_Star).ToList();
        for (int a = 0; a < colours.Count; a++)
            for (int b = a + 1; b < colours.Count; b++)
            {
                var (x, y) = (colours[a], colours[b]);
                double distance = Math.Sqrt(Math.Pow(x.R - y.R, 2) + Math.Pow(x.G - y.G, 2) + Math.Pow(x.B - y.B, 2));
                // The tightest neighbours are 6 and 7: differences of 2, 58 and 16 give a distance
                // of about 60.2. Even a small change to either colour can fail here.
                Assert.True(distance > 60, $"rarities {a} and {b} are too alike ({distance:0})");
            }
    }

    /// <summary>
    /// Grades run from 1 to 33 in three rounds of eleven, so 12 has the colour of 1 again. 0 and 34
    /// fall outside and give white.
    /// </summary>
    [Theory]
    [InlineData(1, 217, 144, 127)]
    [InlineData(12, 217, 144, 127)]
    [InlineData(20, 178, 112, 232)]
    [InlineData(33, 248, 150, 56)]
    [InlineData(0, 255, 255, 255)]
    [InlineData(34, 255, 255, 255)]
    public void Adventurer_grade_colours_fold_the_higher_ranks(int index, byte r, byte g, byte b) =>
        Assert.Equal(new Color(r, g, b), Rules.Get_Color_Advanturer_Grade(index));

    [Fact]
    public void Item_and_element_colours()
    {
        var f = new EquipmentFixture();
        // Kind 0 takes its colour from the item's rarity, which is 3 for item 1 here. The other
        // kinds checked below have a fixed colour, even with index 0.
        Assert.Equal(f.Rules.Get_Color_By_Star(3), f.Rules.Get_Color_Item(0, 1));
        Assert.Equal(Color.White, f.Rules.Get_Color_Material(0));
        Assert.Equal(DataBaseScript.Yellow, f.Rules.Get_Color_Item(1, 0));
        Assert.Equal(DataBaseScript.Cyan, f.Rules.Get_Color_Item(6, 0));
        Assert.Equal(Color.White, f.Rules.Get_Color_Item(7, 0));
        Assert.Equal(DataBaseScript.Magenta, f.Rules.Get_Color_Elemental_By_Numb(5));
        Assert.Equal(Color.White, f.Rules.Get_Color_Elemental_By_Numb(6));
        Assert.Equal(Color.Red, f.Rules.Get_Color_Elemental_By_Monster_Index(40));
        Assert.Equal(new Color(32, 131, 0), f.Rules.Get_Color_Green_Dark());
    }

    /// <summary>
    /// The name's text id is 1019 plus the grade within its round, and later rounds add a suffix.
    /// Grade 14 is 3 + 11 and gives text 1022 with text 99; grade 25 is 3 + 22 and gives 1022 with
    /// text 116. Outside 1 to 33, text 41 is used.
    /// </summary>
    [Theory]
    [InlineData(5, "t1024")]
    [InlineData(3, "t1022")]
    [InlineData(14, "t1022 (t99)")]
    [InlineData(25, "t1022 (t116)")]
    [InlineData(0, "t41")]
    [InlineData(34, "t41")]
    public void Adventurer_grade_names(int index, string name)
    {
        // Text 1022 is not added here because the expected names show the fixture already has it.
        var f = new EquipmentFixture(t => t["csv_Language"] += string.Concat(new[] { 1020, 1021, 1023, 1024, 1025, 1026, 1027 }.Select(id => $"{id},t{id},,,,,,,,,\n")));
        Assert.Equal(name, f.Rules.Get_String_Advanturer_Grade(index));
    }

    [Fact]
    public void Rarity_and_element_names()
    {
        var f = new EquipmentFixture(t => t["csv_Language"] += "402,Fire,,,,,,,,,\n406,Dark,,,,,,,,,\n601,None,,,,,,,,,\n");
        Assert.Equal("t420", f.Rules.Get_String_Rare_Name(1));
        Assert.Equal("t709", f.Rules.Get_Name_Rare(7));
        // From 11 on the rarity name is an element's name: 11 reads text 402 and 15 reads text
        // 406. Number 8 lies between the two groups and has no name.
        Assert.Equal("Fire", f.Rules.Get_Name_Rare(11));
        Assert.Equal("Dark", f.Rules.Get_Name_Rare(15));
        Assert.Equal("", f.Rules.Get_Name_Rare(8));
        Assert.Equal("None", f.Rules.Get_Name_Elemental(0));
        Assert.Equal("", f.Rules.Get_String_Rare_Name(0));
        Assert.Equal("WATER BALL", f.Rules.Get_Name_Skill(2));
    }

    [Fact]
    public void Bonus_names_with_their_units_and_values()
    {
        using var _ = new CultureScope("en-US");
        var f = new EquipmentFixture();
        // The three parts are name, sign and unit. Bonus 3 is a plain amount and has no unit,
        // while an unknown index empties all three parts.
        Assert.Equal(["t528", "+", ""], f.Rules.Get_String_Ab_Name_Array(3));
        Assert.Equal(["t161(t1158)", "+", "%"], f.Rules.Get_String_Ab_Name_Array(12));
        Assert.Equal(["", "", ""], f.Rules.Get_String_Ab_Name_Array(25));
        Assert.Equal("t161 +12%", f.Rules.Get_String_Ab_Name_With_Data(2, 12, 0));
        Assert.Equal("t161 +12([99ff00]+1.5[-])%", f.Rules.Get_String_Ab_Name_With_Data(2, 12, 1.5f));
    }

    /// <summary>
    /// Seven digits hide float noise, so 0.70000005 prints as 0.7, and 12.345678 is rounded to
    /// 12.34568. The German row shows that the decimal sign follows the current culture.
    /// </summary>
    [Theory]
    [InlineData("en-US", 0.70000005f, "t161 +3([99ff00]+0.7[-])%")]
    [InlineData("en-US", 12.345678f, "t161 +3([99ff00]+12.34568[-])%")]
    [InlineData("de-DE", 2.5f, "t161 +3([99ff00]+2,5[-])%")]
    public void A_bonus_extra_is_written_with_seven_significant_digits_at_most(string culture, float plus, string text)
    {
        using var _ = new CultureScope(culture);
        Assert.Equal(text, new EquipmentFixture().Rules.Get_String_Ab_Name_With_Data(2, 3, plus));
    }

    [Fact]
    public void Names_whose_language_text_is_missing_are_empty()
    {
        var f = new EquipmentFixture();
        // Grade 4 needs text 1023, which the plain fixture lacks. A missing text empties only its
        // own part, so suffixes, numbers, signs and units around it remain.
        Assert.Equal("", f.Rules.Get_String_Advanturer_Grade(4));
        Assert.Equal(" (t99)", f.Rules.Get_String_Advanturer_Grade(15));
        Assert.Equal("", f.Rules.Get_Name_Elemental(0));
        Assert.Equal("", f.Rules.Get_Name_Rare(12));
        Assert.Equal(" 3", f.Rules.Get_Name_TB(3));
        Assert.Equal(["", "+", "%"], f.Rules.Get_String_Ab_Name_Array(4));
        Assert.Equal(" +5%", f.Rules.Get_String_Ab_Name_With_Data(4, 5, 0));
    }
}
