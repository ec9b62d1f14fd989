using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Equipment.Inventories;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>Equipment grants through the registry, singly and in draws of 11 and 55.</summary>
public partial class GameScript_KDV
{
    private Database_Eq_Manager Registry =>
        Database_Eq_Manager.In(World) ?? throw new InvalidOperationException("no Database_Eq_Manager is running");

    /// <summary>Grants one item: a spare copy when it is owned already (result false), else the item itself (result true).</summary>
    public bool toGet_Equipments(int eq_type_, int eq_index_, bool bool_with_popup_)
    {
        var registry = Registry;
        bool isNew;
        if (registry.Get_Eq_Unlocked(eq_type_, eq_index_))
        {
            registry.toGet_Eq_Have_by_Type(eq_type_, eq_index_, 1);
            isNew = false;
        }
        else
        {
            registry.toGet_Eq_New_by_Type(eq_type_, eq_index_);
            isNew = true;
            if (AddsToDamageWhenOwned(eq_type_)) Power_Stale = true;
        }
        if (bool_with_popup_) Effects?.POPUP_GET_EQ(eq_type_, eq_index_, isNew, 1);
        return isNew;
    }

    /// <summary>
    /// Set when a grant made an item newly owned whose kind adds its passive percent to the damage
    /// by being owned: the stored power and the lobby tank are out of date until the next save,
    /// which then stores the new power, rebuilds the tank and announces the change.
    /// </summary>
    public bool Power_Stale { get; private set; }

    /// <summary>Every owned cannon, tank, drone, soldier and bullet skin counts in the damage percent, worn or not.</summary>
    public static bool AddsToDamageWhenOwned(int eq_type_) => eq_type_ is EquipmentType.Cannon or EquipmentType.Tank
        or EquipmentType.Drone or EquipmentType.Solider or EquipmentType.BulletSkin;

    /// <summary>A grant shown as an in-battle find instead of a box.</summary>
    public bool toGet_Equipments_With_No_Box(int eq_type_, int eq_index_)
    {
        bool isNew = toGet_Equipments(eq_type_, eq_index_, false);
        Effects?.POPUP_GET_EQ_INGAME(eq_type_, eq_index_, isNew);
        if (eq_type_ == EquipmentType.Charm) INVEN_UI_EQ_13_CHARM.In(World)?.SetUI_This();
        return isNew;
    }

    public void toGet_Equipments_11x(int[] eq_types_, int[] eq_indexs_, bool bool_with_popup_)
    {
        var fresh = GrantAll(eq_types_, eq_indexs_, 11);
        if (bool_with_popup_) Effects?.POPUP_GET_EQ_11x(eq_types_, eq_indexs_, fresh);
    }

    public void toGet_Equipments_55x(int[] eq_types_, int[] eq_indexs_, bool bool_with_popup_)
    {
        var fresh = GrantAll(eq_types_, eq_indexs_, 55);
        if (bool_with_popup_) Effects?.POPUP_GET_EQ_55x(eq_types_, eq_indexs_, fresh);
    }

    private bool[] GrantAll(int[] types, int[] indexes, int count)
    {
        var fresh = new bool[count];
        for (int i = 0; i < count; i++) fresh[i] = toGet_Equipments(types[i], indexes[i], false);
        return fresh;
    }
}
