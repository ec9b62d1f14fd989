using System.Text;

namespace TankIdle.Engine;

/// <summary>A stretch of label text in one colour; <see cref="Color"/> null means the label's own colour.</summary>
public readonly record struct TextRun(string Text, Color? Color);

/// <summary>
/// Inline colour marks in label texts: "[rrggbb]" (either case) starts a colour and "[-]" returns
/// to the colour before it. Anything else in brackets is plain text. Control characters have no
/// picture: a tab reads as a space, and the others but the line feed (a carriage return ending a
/// downloaded text) are left out of the runs.
/// </summary>
public static class ColorMarks
{
    private static readonly System.Buffers.SearchValues<char> MarksOrControls = System.Buffers.SearchValues.Create(
        "[\0\u0001\u0002\u0003\u0004\u0005\u0006\u0007\b\t\u000B\f\r\u000E\u000F\u0010\u0011\u0012\u0013\u0014\u0015\u0016\u0017\u0018\u0019\u001A\u001B\u001C\u001D\u001E\u001F\u007F");

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        Parse(text, runs);
        return runs;
    }

    public static void Parse(string text, List<TextRun> into)
    {
        into.Clear();
        // A text without a bracket or a control character is one run of the label's colour: the text itself, nothing made.
        if (!text.AsSpan().ContainsAny(MarksOrControls))
        {
            if (text.Length > 0) into.Add(new TextRun(text, null));
            return;
        }
        var stack = new Stack<Color>();
        var current = new StringBuilder();
        Color? colour = null;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[')
            {
                if (i + 2 < text.Length && text[i + 1] == '-' && text[i + 2] == ']')
                {
                    Flush();
                    stack.TryPop(out _);
                    colour = stack.Count > 0 ? stack.Peek() : null;
                    i += 3;
                    continue;
                }
                if (i + 7 < text.Length && text[i + 7] == ']' && Color.TryParseHex(text.AsSpan(i + 1, 6), out var c))
                {
                    Flush();
                    stack.Push(c);
                    colour = c;
                    i += 8;
                    continue;
                }
            }
            char ch = text[i];
            if (ch == '\t') current.Append(' ');
            else if (ch == '\n' || (ch >= ' ' && ch != '\u007F')) current.Append(ch);
            i++;
        }
        Flush();

        void Flush()
        {
            if (current.Length == 0) return;
            into.Add(new TextRun(current.ToString(), colour));
            current.Clear();
        }
    }

    /// <summary>The text without its colour marks.</summary>
    public static string Strip(string text)
    {
        if (!text.AsSpan().ContainsAny(MarksOrControls)) return text;
        var sb = new StringBuilder(text.Length);
        foreach (var run in Parse(text)) sb.Append(run.Text);
        return sb.ToString();
    }
}
