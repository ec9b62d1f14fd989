namespace TankIdle.Game.Services.Feed;

/// <summary>
/// How a cell is read from one line of the tab-separated export. A cell's end is the first tab at
/// or after one past its start, so the first cell takes in a tab at position 0 or 1, an empty cell
/// between two tabs runs on into the next, and the last cell of a line runs to its end (a carriage
/// return included).
/// </summary>
public static class SheetCells
{
    /// <summary>The text of <paramref name="column"/> (from 1) of <paramref name="line"/>; false when the walk runs past the line.</summary>
    public static bool TryRead(string line, int column, out string cell)
    {
        cell = "";
        int start = 0, end = 0;
        for (int c = 1; c <= column; c++)
        {
            start = end + 1;
            if (start + 1 > line.Length) return false;
            int tab = line.IndexOf('\t', start + 1);
            end = tab < 0 ? line.Length : tab;
        }
        if (column == 1) start = 0;
        cell = line[start..end];
        return true;
    }

    /// <summary>The export's lines, split at every line feed.</summary>
    public static string[] Lines(string sheet) => sheet.Split('\n');
}
