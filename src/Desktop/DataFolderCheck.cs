namespace TankIdle.Desktop;

/// <summary>Checks that --data-dir names a folder the game can use, making it when it is missing.</summary>
public static class DataFolderCheck
{
    /// <summary>Null when the folder is usable; else the one-line reason it is not.</summary>
    public static string? Problem(string dataDir)
    {
        if (File.Exists(dataDir)) return $"the data folder {dataDir} is a file, not a folder";
        try
        {
            Directory.CreateDirectory(dataDir);
            // A folder that cannot even be listed cannot hold the game's files.
            using var entries = Directory.EnumerateFileSystemEntries(dataDir).GetEnumerator();
            entries.MoveNext();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"cannot use {dataDir} as the data folder: {e.Message}";
        }
    }
}
