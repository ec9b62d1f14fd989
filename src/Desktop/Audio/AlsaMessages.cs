using System.Runtime.InteropServices;

namespace TankIdle.Desktop.Audio;

/// <summary>
/// The Linux sound library prints its own errors straight to the console (a dozen lines when the
/// machine has no sound card). Without --verbose they are dropped; the game says once in its log
/// that it runs silent.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    [UnmanagedCallersOnly]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }

    public static void Quiet()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = snd_lib_error_set_handler(&Drop);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No sound library at all: nothing can print.
        }
    }
}
