namespace TankIdle.Game.Data;

/// <summary>The timer service as the data manager's save sees it.</summary>
public interface IRecordTimers
{
    /// <summary>Copies the live advert cooldowns and ticket timers into the record.</summary>
    void Save_Time_Data_no_Save();
    /// <summary>Stores "TIME_SAVE" = now.</summary>
    void Save_Time_BR_Added();
}
