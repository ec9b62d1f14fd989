namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Rules that return several values return a fresh fixed-length array the caller owns. Asked for
/// index 0 or below (no item), a rule returns its fixed default record and reads no table row.
/// </summary>
public sealed partial class DataBaseScript
{
    /// <summary>A fresh copy of <paramref name="defaultRecord"/> for index 0 or below, else the record <paramref name="read"/> builds.</summary>
    public static T[] RecordOrDefault<T>(int index, T[] defaultRecord, Func<int, T[]> read) =>
        index <= 0 ? (T[])defaultRecord.Clone() : read(index);

    /// <summary>
    /// The same for a rule's own reads: <paramref name="read"/> is handed this rules object, so a
    /// static lambda reads this world's tables without allocating a closure per call.
    /// </summary>
    private T[] RecordOrDefault<T>(int index, T[] defaultRecord, Func<DataBaseScript, int, T[]> read) =>
        index <= 0 ? (T[])defaultRecord.Clone() : read(this, index);
}
