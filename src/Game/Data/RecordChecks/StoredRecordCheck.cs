using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Data.RecordChecks;

/// <summary>
/// Makes a record that has just been read from storage or the cloud fit to play: every number in
/// its range, every text within its length, and, once the tables have loaded, everything equipped
/// in its table. Each field that had to change is named once in the log as a warning.
/// </summary>
public static class StoredRecordCheck
{
    /// <summary>Checks <paramref name="record"/>; the equipment only when <paramref name="tables"/> have loaded whole.</summary>
    public static void Apply(GameData record, DataTableManager? tables, GameLog log)
    {
        foreach (var rule in StoredNumberRanges.All)
            if (rule.Apply(record) is { } moved) Warn(log, moved);
        foreach (var cut in StoredTextLimits.Apply(record)) Warn(log, cut);
        if (tables is not { IsLoaded: true, LoadError: null }) return;
        foreach (var reset in EquippedIds.Apply(record, tables)) Warn(log, reset);
    }

    private static void Warn(GameLog log, string what) => log.Warn("The stored record's " + what + ".");
}
