namespace TankIdle.Engine;

/// <summary>
/// Says in a player's words why the settings could not be written: a folder standing where a
/// settings file goes, no permission, a full disk; the log line keeps the system's own message.
/// </summary>
internal static class SettingsWriteFailure
{
    // The errno values .NET carries in an IOException's HResult on Linux.
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;
    private const int QuotaExceeded = 122;
    // The same conditions as Windows reports them.
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static string Describe(Exception failure, string folder, IEnumerable<string> fileNames)
    {
        foreach (var name in fileNames)
            if (Directory.Exists(Path.Combine(folder, name))) return $"{name} in the data folder is a folder";
        if (!Directory.Exists(folder)) return "the data folder cannot be made";
        return failure switch
        {
            IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull } => "the disk is full",
            IOException { HResult: QuotaExceeded } => "the disk quota is used up",
            IOException { HResult: ReadOnlyDisk } => "the data folder is on a read-only disk",
            UnauthorizedAccessException => "the data folder is read-only (no permission to write there)",
            _ => failure.Message,
        };
    }
}
