/*
 * Checks how ColorMarks splits marked text into coloured runs or strips the marks, and that a
 * Label keeps its version when it is given an equal text.
 */
namespace TankIdle.Engine.Tests.Widgets;

public class ColorMarksTests
{
    /// <summary>
    /// Colours nest, and [-] returns to the one before: in "[FF0000]a[00ff00]b[-]c[-]d" the c is
    /// red again and the d has no colour. Marks that are not six hex digits stay in the text.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        // text, runs as "text|RRGGBB" (no colour: "text|-")
        { "plain", "plain|-" },
        { "[99FF66]green[-] rest", "green|99FF66; rest|-" },
        { "[ff0000]red[-]", "red|FF0000" },
        { "[FF0000]a[00ff00]b[-]c[-]d", "a|FF0000;b|00FF00;c|FF0000;d|-" },
        { "[-]stray end", "stray end|-" },
        { "[12345]short [GG0000]bad", "[12345]short [GG0000]bad|-" },
        { "unclosed [FF0000", "unclosed [FF0000|-" },
        { "[FF0000]", "" },
        { "Double gold\r", "Double gold|-" },                 // a control character has no picture
        { "a\tb\nc\u0007", "a b\nc|-" },
        { "[ff0000]notice\r[-]", "notice|FF0000" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Colour_marks_split_a_text_into_runs(string text, string expected)
    {
        var runs = ColorMarks.Parse(text).Select(r => $"{r.Text}|{(r.Color is Color c ? c.ToHex() : "-")}");
        // A text without runs joins to an empty string, as "[FF0000]" expects.
        Assert.Equal(expected, string.Join(";", runs));
    }

    [Fact]
    public void Strip_leaves_the_plain_text()
    {
        Assert.Equal("Gold 100 left", ColorMarks.Strip("Gold [FFD700]100[-] left"));
    }

    [Fact]
    public void A_label_reparses_only_when_its_text_changes()
    {
        var w = TestWorlds.New();
        var label = w.Create("l").AddComponent<Label>();
        label.Text = "[FF0000]x[-]";
        int v = label.Version;
        label.Text = "[FF0000]x[-]";
        Assert.Equal(v, label.Version);
        Assert.Equal(Color.Red, label.Runs[0].Color);
    }
}
