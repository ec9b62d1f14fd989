namespace TankIdle.Engine;

/// <summary>
/// Looks at a settings file before anything opens it, so that only a regular file of a sane size
/// is ever read: a folder, a named pipe (opening it waits for a writer), a device such as
/// /dev/zero (it never ends) or a link to nothing is refused without touching its contents.
/// On Linux every non-regular file reports a size of 0, so a file that says it is empty is
/// never opened either.
/// </summary>
internal static class StoredFile
{
    /// <summary>No settings file is read whole when it is larger than this.</summary>
    public const long MaxBytes = 64L * 1024 * 1024;

    /// <summary>Why the entry at <paramref name="path"/> cannot be read as a settings file, or null when it can (or is missing).</summary>
    public static string? Refusal(string path, out bool missing)
    {
        missing = false;
        if (Directory.Exists(path)) return "it is a folder, not a file";
        var entry = new FileInfo(path);
        if (!entry.Exists)
        {
            missing = true;
            return null;
        }
        FileInfo target = entry;
        if (entry.LinkTarget is not null)
        {
            try
            {
                target = entry.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? entry;
            }
            catch (IOException e)
            {
                return "it is a link that cannot be followed: " + e.Message;
            }
            if (Directory.Exists(target.FullName)) return "it is a link to a folder";
            if (!target.Exists) return "it is a link to nothing";
        }
        var length = target.Length;
        if (length == 0) return "the file is empty (or not a regular file)";
        if (length > MaxBytes) return $"the file is {length / (1024 * 1024)} MB, more than a settings file can be";
        return null;
    }

    /// <summary>Reads a file that <see cref="Refusal"/> let through, never more than <see cref="MaxBytes"/> plus one.</summary>
    public static byte[] ReadBounded(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            buffer.Write(chunk, 0, read);
            if (buffer.Length > MaxBytes) throw new IOException("the file grew past the size a settings file can be");
        }
        return buffer.ToArray();
    }
}
