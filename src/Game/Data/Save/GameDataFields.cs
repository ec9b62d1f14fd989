namespace TankIdle.Game.Data.Save;

/// <summary>
/// The members of the stored record in declaration order, which is the member order of the stored
/// text. The JSON writer and reader and the normaliser are driven by this list alone.
/// </summary>
internal static partial class GameDataFields
{
    public static readonly IReadOnlyList<RecordField> All = [.. FirstMembers(), .. SecondMembers()];

    private static readonly Dictionary<string, RecordField> byName =
        All.ToDictionary(f => f.Name, StringComparer.Ordinal);

    /// <summary>The member of that exact name, or null.</summary>
    public static RecordField? Find(string name) => byName.GetValueOrDefault(name);
}
