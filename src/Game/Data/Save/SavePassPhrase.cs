namespace TankIdle.Game.Data.Save;

/// <summary>
/// The pass phrase of the stored record. It is configuration, not a stored setting: it never goes
/// into settings.json (so wiping the settings keeps it) and is never logged. The environment
/// variable TANKIDLE_PASSPHRASE overrides the built-in default without a rebuild; a record stored
/// under one pass phrase reads only under the same one.
/// </summary>
public static class SavePassPhrase
{
    public const string EnvironmentVariable = "TANKIDLE_PASSPHRASE";
    public const string Default = "KQTANKSAVE";

    /// <summary>The configured pass phrase: the environment variable when set and not empty, else the default.</summary>
    public static string Resolve(Func<string, string?>? readEnvironment = null)
    {
        var fromEnvironment = (readEnvironment ?? Environment.GetEnvironmentVariable)(EnvironmentVariable);
        return string.IsNullOrEmpty(fromEnvironment) ? Default : fromEnvironment;
    }
}
