using TankIdle.Game.Frame;

namespace TankIdle.Game.Data.Equipment;

/// <summary>Granting items and their spare copies.</summary>
public sealed partial class Database_Eq_Manager
{
    /// <summary>An item already owned becomes one spare copy (result 1); a new one is owned from now on (result 0).</summary>
    public int toGet_Eq_by_Type(int type, int index)
    {
        if (Get_Eq_Unlocked(type, index))
        {
            toGet_Eq_Have_by_Type(type, index, 1);
            return 1;
        }
        return toGet_Eq_New_by_Type(type, index);
    }

    /// <summary>Raises the kind's new-item flag and marks the item owned; always 0.</summary>
    public int toGet_Eq_New_by_Type(int type, int index)
    {
        var d = Record;
        var owned = EquipmentArrays.Owned(d, type);
        if (owned is not null) EquipmentArrays.CheckWithin(owned, index);
        if (type >= 0 && type < EquipmentType.NewItemFlagCount) d.REDON_EQ[type] = true;
        if (owned is not null) owned[index] = true;
        return 0;
    }

    /// <summary>
    /// Adds spare copies. A blueprint already owned is not kept as a copy: in the lobby it becomes
    /// one unit of the blueprint material of its item's rarity, whatever the count; elsewhere nothing.
    /// </summary>
    public void toGet_Eq_Have_by_Type(int type, int index, int count)
    {
        var d = Record;
        if (type is EquipmentType.DroneBlueprint or EquipmentType.TankBlueprint)
        {
            if (State_Manager.In(World) is not { Bool_Lobby: true }) return;
            int itemType = type == EquipmentType.DroneBlueprint ? EquipmentType.Drone : EquipmentType.Tank;
            int material = Get_BluePrint_White_Index_by_Rare(Get_Rare_Equipment(itemType, index));
            var wallet = World.FindObjectOfType<IMaterialWallet>()
                ?? throw new InvalidOperationException("no material wallet is running in the lobby");
            wallet.Plus_Material(material, 1);
            return;
        }
        if (type == EquipmentType.Zombie)
        {
            d.Eq_91_Zombie_Have[index] += count;
            return;
        }
        if (EquipmentArrays.Copies(d, type) is { } copies) copies[index] += count;
    }

    /// <summary>Takes spare copies away; there is no floor at 0, callers check the count first.</summary>
    public void toMinus_Eq_Have_by_Type(int type, int index, int count) => toGet_Eq_Have_by_Type(type, index, -count);

    /// <summary>The material index of a blueprint of a rarity: 107 to 112 for rarities 2 to 7, 106 for any other.</summary>
    public int Get_BluePrint_White_Index_by_Rare(int rarity) => rarity is >= 2 and <= 7 ? rarity + 105 : 106;
}
