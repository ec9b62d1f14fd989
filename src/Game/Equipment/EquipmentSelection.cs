using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Equipment;

/// <summary>
/// The selected item of each equipment type, kept by the lobby's tab screen so that it lasts
/// across tab switches. Without a tab screen in the scene nothing is selected.
/// </summary>
public static class EquipmentSelection
{
    public static int Of(World world, int type) =>
        GameScript_UI.In(world) is { } lobby && (uint)type < (uint)lobby.UI_Selected_Eq_Index.Length
            ? lobby.UI_Selected_Eq_Index[type]
            : 0;

    public static void Set(World world, int type, int index)
    {
        if (GameScript_UI.In(world) is { } lobby && (uint)type < (uint)lobby.UI_Selected_Eq_Index.Length)
            lobby.UI_Selected_Eq_Index[type] = index;
    }
}
