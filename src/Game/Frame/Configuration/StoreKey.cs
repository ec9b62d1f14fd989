namespace TankIdle.Game.Frame.Configuration;

/// <summary>The key handed to the billing client: a secret, never logged and never printed by this record.</summary>
public sealed record StoreKey
{
    public const string Variable = "TANKIDLE_STORE_KEY";
    /// <summary>The key of the offline store, which checks none.</summary>
    public const string DefaultKey = "offline-store";

    public string Key { get; init; } = DefaultKey;

    public static StoreKey Read(ConfigurationReader r) => new()
    {
        Key = r.Text("key", DefaultKey, Variable) is { Length: > 0 } key ? key : DefaultKey,
    };

    /// <summary>Never the key.</summary>
    public override string ToString() => "store key " + (Key == DefaultKey ? "(offline)" : "(set)");
}
