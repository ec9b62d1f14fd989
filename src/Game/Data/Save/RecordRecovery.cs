using TankIdle.Engine;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// Picks the record to bring back when the stored one cannot be read: of the copies that decode
/// under the current pass phrase, the one with the most play time on it, which is the newest
/// (play time only grows); a tie goes to the copy offered first.
/// </summary>
public static class RecordRecovery
{
    public sealed record Restored(GameData Record, RecordCopy From);

    public static Restored? Best(IEnumerable<RecordCopy> copies, Func<string, GameData> decode, GameLog log)
    {
        Restored? best = null;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var copy in copies)
        {
            if (copy.Text.Length == 0 || !seen.Add(copy.Text)) continue;
            GameData record;
            try
            {
                record = decode(copy.Text);
            }
            catch (StoredRecordException e)
            {
                log.Info($"recovery: {copy.Place} does not read either ({e.Message})");
                continue;
            }
            if (best is null || record.Infor_Total_PlayTime > best.Record.Infor_Total_PlayTime) best = new Restored(record, copy);
        }
        return best;
    }
}
