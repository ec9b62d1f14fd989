namespace TankIdle.Game.Data;

public sealed partial class DataManager
{
    /// <summary>
    /// The full reset: every setting of the game and the record go, and the game restarts at
    /// "0_Logo". This manager ends with the wipe, so the restarted first scene makes a fresh one that
    /// starts a new record; the options screen's reset calls this too.
    /// </summary>
    public void DeleteAllData_Debug()
    {
        WipeAndEnd();
        World.Scenes.Load("0_Logo");
    }

    /// <summary>Saves, then restarts at "0_Logo".</summary>
    public void SaveAllData_Debug()
    {
        SaveData();
        World.Scenes.Load("0_Logo");
    }

    /// <summary>The full reset, then the game quits.</summary>
    public void DeleteAllData_Exit()
    {
        WipeAndEnd();
        World.Device.Quit();
    }

    private void WipeAndEnd()
    {
        Storage.DeleteAll();
        gameData = null!;
        Destroy(GameObject);
    }
}
