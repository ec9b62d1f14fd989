using System.Text;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Services;

namespace TankIdle.Game.Data;

public sealed partial class DataManager
{
    /// <summary>
    /// Copies the record to the cloud slot as the stored text made from it now. Not signed in:
    /// nothing; slot not open: asks it to open and drops this save.
    /// </summary>
    public void SaveData_Cloud(int index_)
    {
        World.Settings.SetInt(SettingKeys.CloudSaveIndex, index_);
        var cloud = GPC_SaveLoad.In(World);
        if (cloud is null || !cloud.IsLogined()) return;
        if (!cloud.Check_Bool_Opend())
        {
            cloud.Check_Data_Opened();
            return;
        }
        if (gameData is not { } record) return;
        var text = Storage.GetStringData(SettingKeys.Record, record);
        cloud.Save_Cloud(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>The automatic cloud save after gains, above level 10 only.</summary>
    public void SaveData_Cloud_Auto()
    {
        if (gameData is { playerLevel: > 10 }) SaveData_Cloud(0);
    }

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
        loaded.Delay_Stream_Cloud = 0;
        loaded.Cloud_Load_Today += 1;
        loaded.Cloud_Load_Total_Numb += 1;
        if (StateManager is { ON_DataStreamManager: true } && RecordTimers is { } timers) timers.Save_Time_BR_Added();
        SaveData();
        return true;
    }
}
