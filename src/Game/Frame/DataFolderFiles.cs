using System.Globalization;

namespace TankIdle.Game.Frame;

/// <summary>How the game's own files in the data folder are written and set aside.</summary>
public static class DataFolderFiles
{
    /// <summary>
    /// Replaces the file whole: a temporary file beside it reaches the disk, then is renamed over
    /// it, so a crash leaves the old file or the new one, never half of one.
    /// </summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a file (or a folder standing where a file should) that does not read out of the way as "NAME.unreadable" (then ".unreadable.2", ...); the name it now has.</summary>
    public static string MoveAside(string path)
    {
        string aside = path + ".unreadable";
        for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = path + ".unreadable." + n.ToString(CultureInfo.InvariantCulture);
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }
}
