using System.Text;

namespace TankIdle.Game.Scenes;

/// <summary>Breaks a text into lines at spaces so that each line fits a width, by an average glyph width.</summary>
internal static class TextWrap
{
    /// <summary>The average glyph width of the interface font, as a share of the font size.</summary>
    public const float GlyphWidth = 0.56f;

    public static string Wrap(string text, float width, float fontSize)
    {
        int perLine = Math.Max(1, (int)(width / (fontSize * GlyphWidth)));
        var result = new StringBuilder(text.Length + 8);
        foreach (var paragraph in text.Split('\n'))
        {
            if (result.Length > 0) result.Append('\n');
            int lineLength = 0;
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (lineLength > 0 && lineLength + 1 + word.Length > perLine)
                {
                    result.Append('\n');
                    lineLength = 0;
                }
                else if (lineLength > 0)
                {
                    result.Append(' ');
                    lineLength++;
                }
                result.Append(word);
                lineLength += word.Length;
            }
        }
        return result.ToString();
    }
}
