using TankIdle.Engine;
using RColor = Raylib_cs.Color;

namespace TankIdle.Desktop.Rendering;

/// <summary>
/// Splits coloured runs into lines: at each '\n', and at spaces where a line would run wider
/// than the box (a word longer than the box keeps a line of its own). Each line records its
/// spans and its width without the space it was broken at.
/// </summary>
public sealed class TextLines
{
    private readonly List<(string Text, RColor Colour)> spans = new();
    private readonly List<(int Start, int End, float Width)> lines = new();
    private int lineStart;
    private float width;
    private float trailingSpace;

    public IReadOnlyList<(string Text, RColor Colour)> Spans => spans;
    public IReadOnlyList<(int Start, int End, float Width)> Lines => lines;

    /// <param name="measure">Width of a text at the font size being laid out.</param>
    /// <param name="maxWidth">The box's width; 0 or less for no limit.</param>
    public void Split(IReadOnlyList<TextRun> runs, RColor baseColour, float alpha, Func<string, float> measure, float maxWidth)
    {
        spans.Clear();
        lines.Clear();
        lineStart = 0;
        width = 0;
        trailingSpace = 0;
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var colour = run.Color is Engine.Color c ? Paint.Faded(c, alpha) : baseColour;
            var text = run.Text;
            int from = 0;
            while (true)
            {
                int nl = text.IndexOf('\n', from);
                string part = nl < 0 ? (from == 0 ? text : text[from..]) : text[from..nl];
                if (part.Length > 0) Add(part, colour, measure, maxWidth);
                if (nl < 0) break;
                EndLine();
                from = nl + 1;
            }
        }
        EndLine();
    }

    private void Add(string part, RColor colour, Func<string, float> measure, float maxWidth)
    {
        float partWidth = measure(part);
        if (maxWidth <= 0 || width + partWidth <= maxWidth + 0.5f)
        {
            Append(part, partWidth, colour, measure);
            return;
        }
        int from = 0;
        while (from < part.Length)
        {
            int space = part.IndexOf(' ', from);
            int end = space < 0 ? part.Length : space + 1;
            string word = from == 0 && end == part.Length ? part : part[from..end];
            string ink = word.TrimEnd(' ');
            if (width - trailingSpace > 0 && width + measure(ink) > maxWidth + 0.5f) EndLine();
            if (width == 0) word = word.TrimStart(' ');
            if (word.Length > 0) Append(word, measure(word), colour, measure);
            from = end;
        }
    }

    private void Append(string text, float textWidth, RColor colour, Func<string, float> measure)
    {
        spans.Add((text, colour));
        width += textWidth;
        int trimmed = text.Length - text.TrimEnd(' ').Length;
        trailingSpace = trimmed == 0 ? 0 : trimmed == text.Length ? trailingSpace + textWidth : measure(text[^trimmed..]);
    }

    private void EndLine()
    {
        lines.Add((lineStart, spans.Count, MathF.Max(0, width - trailingSpace)));
        lineStart = spans.Count;
        width = 0;
        trailingSpace = 0;
    }
}
