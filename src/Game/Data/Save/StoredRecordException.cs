namespace TankIdle.Game.Data.Save;

/// <summary>
/// A stored record that cannot be read: not Base64, not deciphered by the current pass phrase,
/// or not a JSON object of the record. No partial record is ever returned.
/// </summary>
public sealed class StoredRecordException : Exception
{
    public StoredRecordException(string message, Exception? inner = null) : base(message, inner) { }

    internal static StoredRecordException BadMember(string member, string what) =>
        new($"stored record member '{member}': {what}");
}
