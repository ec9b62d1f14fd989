using TankIdle.Engine;
using TankIdle.Game.Data;

namespace TankIdle.Game.Services.Ban;

/// <summary>Marks the record of a flagged player and stores it; above level 10 it is also copied to the cloud.</summary>
public sealed class BugUser_quillmark : Behaviour
{
    protected override void Start() => SetResetData();

    public void SetResetData()
    {
        if (!DataManager.Exists) return;
        var data = DataManager.Instance;
        data.gameData.Bug_User = true;
        data.Save_AutoPass();
        if (data.gameData.playerLevel > 10) data.SaveData_Cloud_Auto();
    }
}
