using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Seams;

/// <summary>The lobby's feature locks and red badges. They come with the lobby screen; until then there is nothing to recompute.</summary>
public sealed class Lobby_Unlock_UI_Script : SceneService<Lobby_Unlock_UI_Script>
{
    /// <summary>Recomputes every feature lock and red badge of the lobby.</summary>
    public void Check_ALL_Unlock() => Report();
    /// <summary>Clears the new-item flag of equipment type <paramref name="type"/>; when it was set, the badges are recomputed.</summary>
    public void toREDON_OFF(int type)
    {
        Report();
        if (!DataManager.Exists) return;
        var flags = DataManager.Instance.gameData.REDON_EQ;
        if ((uint)type >= (uint)flags.Length || !flags[type]) return;
        flags[type] = false;
        Check_ALL_Unlock();
    }

    /// <summary>Shows or hides the tutorial pointer at the to-boss button.</summary>
    public void toTuto_On_ToBoss(bool on) => Report();
    /// <summary>Shows or hides the tutorial pointer at the stage picker.</summary>
    public void toTuto_On_Stage_Move(bool on) => Report();
}
