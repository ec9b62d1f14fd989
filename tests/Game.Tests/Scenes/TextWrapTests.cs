/*
 * Checks the number of lines that TextWrap counts for a text at a given width and size.
 */
using TankIdle.Game.Scenes;

namespace TankIdle.Game.Tests.Scenes;

public class TextWrapTests
{
    /// <summary>
    /// "one two three four" breaks into "one two" and "three four"; the second is exactly ten
    /// glyphs, so the small extra width guards against rounding. A word longer than the line is not
    /// split, and empty text still counts as one line.
    /// </summary>
    [Theory]
    [InlineData("short", 1)]
    [InlineData("one two three four", 2)]
    [InlineData("kept\nbreak here", 2)]
    [InlineData("averyveryverylongword x", 2)]
    [InlineData("", 1)]
    public void Lines_are_counted_as_breaks_at_spaces_to_fit_the_width(string text, int expected)
    {
        // Ten glyphs a line.
        Assert.Equal(expected, TextWrap.LineCount(text, 10 * 10 * TextWrap.GlyphWidth + 0.01f, 10));
    }
}
