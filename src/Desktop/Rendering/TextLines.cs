using TankIdle.Engine;
using RColor = Raylib_cs.Color;

namespace TankIdle.Desktop.Rendering;

/// <summary>
/// Splits coloured runs into lines: at each '\n', and at spaces where a line would run wider
/// than the box (a word longer than the box keeps a line of its own, or breaks after its
/// slashes). Each line records its spans and its width without the space it was broken at.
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
            if (word.Contains('/', StringComparison.Ordinal) && measure(word.TrimEnd(' ')) > maxWidth + 0.5f) AddPieces(word, colour, measure, maxWidth);
            else AddWord(word, colour, measure, maxWidth);
            from = end;
        }
    }

    /// <summary>A word wider than the box that holds slashes (a list of ids) breaks after them.</summary>
    private void AddPieces(string word, RColor colour, Func<string, float> measure, float maxWidth)
    {
        int from = 0;
        while (from < word.Length)
        {
            int slash = word.IndexOf('/', from);
            int end = slash < 0 ? word.Length : slash + 1;
            AddWord(word[from..end], colour, measure, maxWidth);
            from = end;
        }
    }

    private void AddWord(string word, RColor colour, Func<string, float> measure, float maxWidth)
    {
        string ink = word.TrimEnd(' ');
        if (width - trailingSpace > 0 && width + measure(ink) > maxWidth + 0.5f) EndLine();
        if (width == 0) word = word.TrimStart(' ');
        if (word.Length > 0) Append(word, measure(word), colour, measure);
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

    /// <summary>The widest line's width.</summary>
    public float Widest
    {
        get
        {
            float w = 0;
            for (int i = 0; i < lines.Count; i++) w = MathF.Max(w, lines[i].Width);
            return w;
        }
    }

    /// <summary>
    /// Keeps the first <paramref name="keep"/> lines and cuts each kept line wider than
    /// <paramref name="maxWidth"/>, and the last one when lines were dropped, to end in
    /// <paramref name="ellipsis"/> within the width.
    /// </summary>
    public void Cut(int keep, float maxWidth, string ellipsis, Func<string, float> measure)
    {
        keep = Math.Clamp(keep, 1, Math.Max(1, lines.Count));
        bool dropped = lines.Count > keep;
        if (dropped)
        {
            spans.RemoveRange(lines[keep].Start, spans.Count - lines[keep].Start);
            lines.RemoveRange(keep, lines.Count - keep);
        }
        float room = MathF.Max(0, maxWidth - measure(ellipsis));
        for (int li = 0; li < lines.Count; li++)
        {
            var (start, end, lineWidth) = lines[li];
            bool last = li == lines.Count - 1;
            if (lineWidth <= maxWidth + 0.5f && !(last && dropped)) continue;
            float x = 0;
            int i = start;
            for (; i < end; i++)
            {
                float w = measure(spans[i].Text);
                if (x + w > room) break;
                x += w;
            }
            int cutAt = i;
            string tail = ellipsis;
            if (i < end)
            {
                string text = spans[i].Text;
                int n = text.Length;
                while (n > 0 && x + measure(text[..n]) > room) n--;
                if (n > 0 && char.IsHighSurrogate(text[n - 1])) n--;
                tail = text[..n].TrimEnd(' ') + ellipsis;
            }
            var colour = cutAt < end ? spans[cutAt].Colour : end > 0 ? spans[end - 1].Colour : new Raylib_cs.Color(255, 255, 255, 255);
            // Everything from the cut on goes; the ellipsis takes the cut span's place and colour.
            spans.RemoveRange(cutAt, end - cutAt);
            spans.Insert(cutAt, (tail, colour));
            int removeFrom = cutAt;
            int newEnd = removeFrom + 1;
            int delta = newEnd - end;
            float newWidth = 0;
            for (int k = start; k < newEnd; k++) newWidth += measure(spans[k].Text);
            lines[li] = (start, newEnd, newWidth);
            for (int k = li + 1; k < lines.Count; k++)
                lines[k] = (lines[k].Start + delta, lines[k].End + delta, lines[k].Width);
        }
    }
}
