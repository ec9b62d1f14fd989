using System.Text;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Services;

namespace TankIdle.Game.Data;

public sealed partial class DataManager
{
    /// <summary>
    /// The stored record is lost or unreadable: brings back the newest copy that reads under the
    /// current pass phrase (the backup file, a complete temporary file, texts kept aside earlier,
    /// the kept generations, the offline cloud slot), else starts from a first-run record. Either
    /// way the player is told once, and for the rest of the run the store leaves its backup and
    /// generations alone, so no earlier copy is pushed out by a record that started from damage.
    /// </summary>
    private void RecoverAtStart(string why, string? keptUnder)
    {
        World.Settings.HoldBackups();
        var restored = RecordRecovery.Best(EarlierRecordCopies(),
            text => ReadNormalised(() => Storage.GetClass_String(SettingKeys.Record, text)), Log);
        if (restored is not null)
        {
            gameData = restored.Record;
            Log.Warn($"recovery: {why}; the record is restored from {restored.From.Place}");
            Notices.Tell(SaveNotices.RestoredText(restored.From.Place));
            SaveData();
            return;
        }
        Log.Error($"recovery: {why} and no earlier copy reads; play starts from a new record");
        var record = gameData = new GameData();
        GameDataFirstRun.Fill(record);
        record.User_ID = CheckID();
        Notices.Tell(SaveNotices.StartedAnewText(keptUnder));
        SaveData();
    }

    /// <summary>Every earlier text of the record there is, in the order a tie is settled.</summary>
    private IEnumerable<RecordCopy> EarlierRecordCopies()
    {
        var key = HashedKey.Of(SettingKeys.Record);
        foreach (var copy in World.Settings.EarlierCopies())
            if (copy.HasKey(key)) yield return new RecordCopy(RecordPlaces.OfSettingsFile(copy.Name), copy.GetString(key));
        var settings = World.Settings;
        var kept = new List<string>();
        for (int n = 1; settings.HasKey(SettingKeys.UnreadableRecordPrefix + n); n++) kept.Add(SettingKeys.UnreadableRecordPrefix + n);
        for (int i = kept.Count - 1; i >= 0; i--)
            yield return new RecordCopy(RecordPlaces.OfKeptText(kept[i]), settings.GetString(kept[i]));
        if (GPC_SaveLoad.In(World) is { Services: OfflineSavedGames offline } cloud
            && offline.ReadKept(cloud.String_Name) is { } slot)
            yield return new RecordCopy(RecordPlaces.CloudSlot, Encoding.UTF8.GetString(slot.Data));
    }
}
