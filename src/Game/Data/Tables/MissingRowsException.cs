using System.Globalization;

namespace TankIdle.Game.Data.Tables;

/// <summary>
/// The game cannot start: tables loaded without rows it needs (<see cref="RequiredRows"/>). The
/// message names each file, as <paramref name="describe"/> gives it, with its missing rows.
/// </summary>
public sealed class MissingRowsException(IReadOnlyList<RequiredRow> rows, Func<string, string> describe)
    : TableLoadException("The game's data tables lack rows the game needs: " + Describe(rows, describe) + ". " + Remedy)
{
    public IReadOnlyList<RequiredRow> Rows { get; } = rows;

    private static string Describe(IReadOnlyList<RequiredRow> rows, Func<string, string> describe) =>
        string.Join("; ", rows.GroupBy(r => r.Asset).Select(g =>
        {
            var ids = g.Select(r => r.Id).ToList();
            return $"{describe(g.Key)} {(ids.Count == 1 ? "row" : "rows")} {Spans(ids)}";
        }));

    /// <summary>Ids in order, runs of three or more written as first-last: "1-199", "1, 100".</summary>
    private static string Spans(List<int> ids)
    {
        var parts = new List<string>();
        for (int i = 0; i < ids.Count;)
        {
            int j = i;
            while (j + 1 < ids.Count && ids[j + 1] == ids[j] + 1) j++;
            string first = ids[i].ToString(CultureInfo.InvariantCulture), last = ids[j].ToString(CultureInfo.InvariantCulture);
            if (j - i >= 2) parts.Add(first + "-" + last);
            else for (int k = i; k <= j; k++) parts.Add(ids[k].ToString(CultureInfo.InvariantCulture));
            i = j + 1;
        }
        return string.Join(", ", parts);
    }
}
