using System.Reflection;

namespace TankIdle.Game.Data.AppConstants;

/// <summary>
/// The version of this build, from the one place it is set (the Version property of
/// Directory.Build.props), without the source revision the build may append after a '+'.
/// </summary>
public static class BuildVersion
{
    public static string Text { get; } = Read();

    private static string Read()
    {
        var assembly = typeof(BuildVersion).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(informational)) return assembly.GetName().Version?.ToString(3) ?? "";
        int plus = informational.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? informational : informational[..plus];
    }
}
