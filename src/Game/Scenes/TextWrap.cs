namespace TankIdle.Game.Scenes;

/// <summary>How many lines a text is likely to take in a width, by an average glyph width: the first guess of a box's height.</summary>
internal static class TextWrap
{
    /// <summary>The average glyph width of the interface font, as a share of the font size.</summary>
    public const float GlyphWidth = 0.56f;

    public static int LineCount(string text, float width, float fontSize)
    {
        int perLine = Math.Max(1, (int)(width / (fontSize * GlyphWidth)));
        int lines = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            lines++;
            int lineLength = 0;
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (lineLength > 0 && lineLength + 1 + word.Length > perLine)
                {
                    lines++;
                    lineLength = 0;
                }
                else if (lineLength > 0) lineLength++;
                lineLength += word.Length;
            }
        }
        return lines;
    }
}
