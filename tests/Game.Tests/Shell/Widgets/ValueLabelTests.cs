/*
 * Checks the text two widgets write into their labels: the currency bar from the player record,
 * and the condition row from the condition and text tables. Both tests start from a RulesWorld and
 * set only the data they need.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Shell.Widgets;
using TankIdle.Game.Tests.Data.Rules;

namespace TankIdle.Game.Tests.Shell.Widgets;

public class ValueLabelTests
{
    [Fact]
    public void The_top_bar_shows_gold_and_gems_in_general_form_and_formats_only_a_changed_value()
    {
        var w = RulesWorld.Create();
        Label gold = new(), gem = new();
        var bar = w.World.Create("Top").AddComponent<UI_TOPFORM>(t => { t.LABEL_GOLD = gold; t.LABEL_GEM = gem; });
        w.Record.gold = 1234567.5;
        w.Record.gem = 42;
        bar.SetUI();
        Assert.Equal(("1234567.5", "42"), (gold.Text, gem.Text));

        var shown = gold.Text;
        bar.SetUI();
        // Compares references, not text: formatting the same gold again would build a new string
        // and fail here.
        Assert.Same(shown, gold.Text);

        w.Record.gold = 1e21;
        bar.SetUI();
        Assert.Equal("1E+21", gold.Text);
    }

    [Theory]
    [InlineData(4, "Poison", "Slow bleed")]
    [InlineData(0, "", "")]
    [InlineData(12, "", "")]   // a code the tables lack
    [InlineData(50, "", "")]
    [InlineData(-1, "", "")]
    public void The_condition_row_names_a_known_condition_and_shows_nothing_for_any_other(int code, string name, string value)
    {
        var w = RulesWorld.Create().Text(1, "Poison").Text(2, "Slow bleed");
        w.Tables.refCondition[4] = new RefCondition { NAME_INT = 1, INFOR_INT = 2 };
        Label nameLabel = new(), valueLabel = new();
        w.World.Step(1 / 60f);   // the rules publish themselves when they start
        // Sp_Index is 4 in all cases, yet code 0 must give empty labels, so the argument of
        // SetUI_Enable decides what is shown.
        var row = w.World.Create("Row").AddComponent<Inven_Sp_Infor>(r => { r.Label_Sp_Name = nameLabel; r.Label_Sp_Value = valueLabel; r.Sp_Index = 4; });
        row.SetUI_Enable(code);
        Assert.Equal((name, value), (nameLabel.Text, valueLabel.Text));
    }
}
