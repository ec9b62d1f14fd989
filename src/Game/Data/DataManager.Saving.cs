using TankIdle.Game.Data.RecordChecks;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Data;

public sealed partial class DataManager
{
    /// <summary>
    /// Stores the record. Nothing is stored before start-up has read the store. A flagged player's
    /// record is not stored once start-up has finished: the player goes to "9_BugUser". While the
    /// timer service runs, its timers go into the record and "TIME_SAVE" is stamped first.
    /// </summary>
    public void SaveData()
    {
        if (gameData is not { } record)
        {
            Log.Warn("SaveData: there is no record to store");
            return;
        }
        if (!StartUpBegun("SaveData")) return;
        var state = StateManager;
        if (state is { ON_DataManager: true } && record.Bug_User)
        {
            World.Scenes.Load("9_BugUser");
            return;
        }
        if (state is { ON_DataStreamManager: true } && RecordTimers is { } timers)
        {
            timers.Save_Time_Data_no_Save();
            timers.Save_Time_BR_Added();
        }
        Storage.SetClass(SettingKeys.Record, record);
    }

    /// <summary>Stores the record as it is: no flag test, no timers, no time stamp (the flagged-user screen).</summary>
    public void Save_AutoPass()
    {
        if (gameData is { } record && StartUpBegun("Save_AutoPass")) Storage.SetClass(SettingKeys.Record, record);
    }

    private bool StartUpBegun(string operation)
    {
        if (startUpBegun) return true;
        Log.Warn(operation + ": asked before the data manager has read the stored record; nothing is stored");
        return false;
    }

    /// <summary>Replaces the record with the stored one, when there is one that reads.</summary>
    public void LoadData()
    {
        if (!Storage.HasKey(SettingKeys.Record))
        {
            Log.Info("NotFound : gameData Key");
            return;
        }
        try
        {
            gameData = ReadNormalised(() => Storage.GetClass(SettingKeys.Record));
        }
        catch (StoredRecordException e)
        {
            Log.Error("LoadData: the stored record could not be read, the record in play is kept: " + e.Message);
        }
    }

    /// <summary>
    /// Loads the stored record. One that does not read never stops the start and is never simply
    /// overwritten: its text is kept under a numbered key (a changed pass phrase or a damaged file
    /// can still be mended from it), and the newest earlier copy that reads is brought back.
    /// </summary>
    private void LoadStoredAtStart()
    {
        try
        {
            gameData = ReadNormalised(() => Storage.GetClass(SettingKeys.Record));
            if (World.Settings.LoadNote is { LoadedFrom: { } copy })
                Notices.Tell(SaveNotices.RestoredText(RecordPlaces.OfSettingsFile(copy)));
            return;
        }
        catch (StoredRecordException e)
        {
            var stored = Storage.GetStoredText(SettingKeys.Record);
            if (stored.Length == 0)
            {
                RecoverAtStart($"the stored record is empty ({e.Message})", keptUnder: null);
                return;
            }
            var kept = KeepUnreadableRecord(stored);
            Log.Error($"The stored record could not be read ({e.Message}). Its text is kept under the settings key '{kept}'.");
            RecoverAtStart("the stored record could not be read", kept);
        }
    }

    private GameData ReadNormalised(Func<GameData> read)
    {
        var record = read();
        GameDataNormaliser.Normalise(record);
        StoredRecordCheck.Apply(record, DataTableManager.In(World), Log);
        return record;
    }

    /// <summary>Keeps an unreadable stored text under the first free numbered key, once.</summary>
    private string KeepUnreadableRecord(string text)
    {
        var settings = World.Settings;
        for (int n = 1; ; n++)
        {
            var key = SettingKeys.UnreadableRecordPrefix + n;
            if (!settings.HasKey(key))
            {
                settings.SetString(key, text);
                return key;
            }
            if (settings.GetString(key) == text) return key;
        }
    }
}
