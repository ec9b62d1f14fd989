using System.Globalization;

namespace TankIdle.Engine;

/// <summary>
/// Earlier generations of <c>settings.json</c>, kept in the data folder's <c>backups</c> folder so
/// that a settings file broken by a bad write, a bug or a bad edit can be brought back by copying
/// one of them over it: <c>latest-1.json</c> to <c>latest-3.json</c>, the last three distinct
/// files written at least <see cref="Spacing"/> apart (1 the newest), and one file a day for the
/// last <see cref="Days"/> days (<c>day-YYYY-MM-DD.json</c>, the first one written that day).
/// A copy is made through a temporary file, so a generation is always a whole file.
/// </summary>
internal sealed class SettingsGenerations
{
    public const string FolderName = "backups";
    public const int Latest = 3;
    public const int Days = 7;
    public static readonly TimeSpan Spacing = TimeSpan.FromMinutes(10);
    private const string DayPrefix = "day-";

    private readonly string folder;
    private readonly GameLog log;
    private readonly Func<DateTime> now;
    private bool failureLogged;

    public SettingsGenerations(string dataFolder, GameLog log, Func<DateTime> now)
    {
        folder = Path.Combine(dataFolder, FolderName);
        this.log = log;
        this.now = now;
    }

    /// <summary>Keeps the settings file just written when a generation is due. Never fails the write.</summary>
    public void Keep(string written)
    {
        try
        {
            var today = now();
            Directory.CreateDirectory(folder);
            var newest = LatestPath(1);
            if (!File.Exists(newest) || today - File.GetLastWriteTime(newest) >= Spacing)
            {
                if (!File.Exists(newest) || !SameBytes(written, newest))
                {
                    File.Delete(LatestPath(Latest));
                    for (int n = Latest - 1; n >= 1; n--)
                        if (File.Exists(LatestPath(n))) File.Move(LatestPath(n), LatestPath(n + 1));
                    CopyWhole(written, newest, today);
                }
            }
            var daily = DayPath(today);
            if (!File.Exists(daily))
            {
                CopyWhole(written, daily, today);
                foreach (var old in DayFiles().Skip(Days)) File.Delete(old);
            }
            failureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failureLogged) log.Warn($"settings: could not keep a generation in {folder}: {e.Message}");
            failureLogged = true;
        }
    }

    /// <summary>The generations on disk, newest first: the latest ones, then one a day.</summary>
    public IEnumerable<(string Name, string Path)> Files()
    {
        for (int n = 1; n <= Latest; n++)
            if (File.Exists(LatestPath(n))) yield return (FolderName + "/" + System.IO.Path.GetFileName(LatestPath(n)), LatestPath(n));
        foreach (var day in DayFiles()) yield return (FolderName + "/" + System.IO.Path.GetFileName(day), day);
    }

    public void DeleteAll()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private string LatestPath(int n) => System.IO.Path.Combine(folder, $"latest-{n}.json");

    private string DayPath(DateTime day) =>
        System.IO.Path.Combine(folder, DayPrefix + day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + ".json");

    /// <summary>The daily files, newest first (their names sort by date).</summary>
    private string[] DayFiles()
    {
        if (!Directory.Exists(folder)) return [];
        var days = Directory.GetFiles(folder, DayPrefix + "*.json");
        Array.Sort(days, StringComparer.Ordinal);
        Array.Reverse(days);
        return days;
    }

    private static void CopyWhole(string from, string to, DateTime stamp)
    {
        var temporary = to + ".tmp";
        File.Copy(from, temporary, overwrite: true);
        File.SetLastWriteTime(temporary, stamp);
        File.Move(temporary, to, overwrite: true);
    }

    private static bool SameBytes(string a, string b) =>
        new FileInfo(a).Length == new FileInfo(b).Length && File.ReadAllBytes(a).AsSpan().SequenceEqual(File.ReadAllBytes(b));
}
