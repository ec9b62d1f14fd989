using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Equipment;

/// <summary>
/// An item index without a row of the screen's table (a damaged record, a stale selection): the
/// panel shows nothing selected and every action ignores it, so nothing is spent or saved.
/// </summary>
public abstract partial class EquipmentScreen
{
    /// <summary>The last index logged as unknown, so a panel redrawn again and again says so once.</summary>
    private int loggedUnknown;

    /// <summary>Whether <paramref name="index"/> names an item of the screen's type; any other index but 0 is logged once.</summary>
    protected bool Has_Row(int index) => Has_Row(Registry, index);

    /// <inheritdoc cref="Has_Row(int)"/>
    protected bool Has_Row(Database_Eq_Manager registry, int index)
    {
        if (registry.Get_Has_Item_Row(EQ_TYPE, index)) return true;
        if (index != 0 && loggedUnknown != index)
        {
            loggedUnknown = index;
            World.Log.Warn($"equipment screen '{GameObject.Name}': type {EQ_TYPE} has no item {index}; shown as nothing selected");
        }
        return false;
    }

    /// <summary>The selection when it names an item of the screen's type, else 0 (nothing the actions may touch).</summary>
    protected int Known_Selection()
    {
        int index = Selection;
        return Has_Row(index) ? index : 0;
    }
}
