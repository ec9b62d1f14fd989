using System.Text;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Services;

namespace TankIdle.Game.Data;

public sealed partial class DataManager
{
    /// <summary>
    /// Copies the record to the cloud slot as the stored text made from it now. Not signed in:
    /// nothing is sent; slot not open: asks it to open and drops this save. A save the player asked
    /// for (index 1) that is dropped ends in its error, so the busy cover never waits for nothing.
    /// </summary>
    public void SaveData_Cloud(int index_)
    {
        World.Settings.SetInt(SettingKeys.CloudSaveIndex, index_);
        var cloud = GPC_SaveLoad.In(World);
        if (cloud is null) return;
        bool manual = index_ == 1;
        if (!cloud.IsLogined())
        {
            if (manual) cloud.Drop_Save(manual, "not signed in");
            return;
        }
        if (!cloud.Check_Bool_Opend())
        {
            cloud.Check_Data_Opened();
            if (manual) cloud.Drop_Save(manual, "the saved game is not open");
            return;
        }
        if (gameData is not { } record)
        {
            if (manual) cloud.Drop_Save(manual, "no record to save");
            return;
        }
        var text = Storage.GetStringData(SettingKeys.Record, record);
        cloud.Save_Cloud(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>The automatic cloud save after gains, above level 10 only.</summary>
    public void SaveData_Cloud_Auto()
    {
        if (gameData is { playerLevel: > 10 }) SaveData_Cloud(0);
    }

    /// <summary>
    /// Set when a cloud load replaced the record under a lobby whose working copy of the wallet was
    /// filled from the record before: until the lobby reloads and fills it afresh, a wallet save
    /// would write the old wallet over the loaded one, so none is written.
    /// </summary>
    public bool Wallet_Outdated { get; set; }

    /// <summary>
    /// Takes a cloud text as the record and stores it. Returns whether the record was replaced:
    /// false for an empty text or one that does not read, which leaves the record and the store as
    /// they were, so the caller can say "Data Empty" or report the error.
    /// </summary>
    public bool LoadData_Cloud(string intostringd_)
    {
        if (intostringd_.Length == 0) return false;
        GameData loaded;
        try
        {
            loaded = ReadNormalised(() => Storage.GetClass_String(SettingKeys.Record, intostringd_));
        }
        catch (StoredRecordException e)
        {
            Log.Error("LoadData_Cloud: the cloud text could not be read, the record in play is kept: " + e.Message);
            return false;
        }
        gameData = loaded;
        Wallet_Outdated = true;
        loaded.Delay_Stream_Cloud = 0;
        loaded.Cloud_Load_Today += 1;
        loaded.Cloud_Load_Total_Numb += 1;
        if (StateManager is { ON_DataStreamManager: true } && RecordTimers is { } timers) timers.Save_Time_BR_Added();
        SaveData();
        return true;
    }
}
