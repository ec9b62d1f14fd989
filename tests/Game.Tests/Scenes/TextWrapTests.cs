using TankIdle.Game.Scenes;

namespace TankIdle.Game.Tests.Scenes;

public class TextWrapTests
{
    [Theory]
    [InlineData("short", "short")]
    [InlineData("one two three four", "one two\nthree four")]
    [InlineData("kept\nbreak here", "kept\nbreak here")]
    [InlineData("averyveryverylongword x", "averyveryverylongword\nx")]
    [InlineData("", "")]
    public void Lines_break_at_spaces_to_fit_the_width(string text, string expected)
    {
        // Ten glyphs a line.
        Assert.Equal(expected, TextWrap.Wrap(text, 10 * 10 * TextWrap.GlyphWidth + 0.01f, 10));
    }
}
