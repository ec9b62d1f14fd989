namespace TankIdle.Game.Data.Equipment;

/// <summary>Whether an item index stands for a real item: a row of its kind's table and a place in the record's arrays.</summary>
public sealed partial class Database_Eq_Manager
{
    /// <summary>
    /// True when (<paramref name="type"/>, <paramref name="index"/>) has a table row and fits the
    /// record's arrays of its kind; false for index 0 or below, an unknown kind and anything past the rows.
    /// </summary>
    public bool Get_Has_Item_Row(int type, int index)
    {
        if (index < 1) return false;
        if (EquipmentArrays.Owned(Record, type) is { } owned && index >= owned.Length) return false;
        var t = Tables;
        return type switch
        {
            EquipmentType.Bullet => t.refBullet.ContainsKey(index),
            EquipmentType.Cannon => t.ref1Cannon.ContainsKey(index),
            EquipmentType.Tank or EquipmentType.TankBlueprint => t.ref2Tank.ContainsKey(index),
            EquipmentType.Skin => t.ref3Skin.ContainsKey(index),
            EquipmentType.Drone or EquipmentType.DroneBlueprint => t.ref4Drone.ContainsKey(index),
            EquipmentType.Solider => t.ref5Solider.ContainsKey(index),
            EquipmentType.BulletSkin => t.ref6BSkin.ContainsKey(index),
            EquipmentType.AlienPower => t.ref7AlienPower.ContainsKey(index),
            EquipmentType.AlienParts => t.ref8Alienparts.ContainsKey(index),
            EquipmentType.Charm => t.ref13Charm.ContainsKey(index),
            EquipmentType.PassiveSkill => t.ref17Skill.ContainsKey(index),
            EquipmentType.TB => t.refTB.ContainsKey(index),
            EquipmentType.Adventurer => t.ref19Adv.ContainsKey(index),
            EquipmentType.Material => t.refMaterial.ContainsKey(index),
            EquipmentType.Zombie => index <= Get_Max_Index_Equipment(type),
            // The item icons are the wallet's kinds: the index is an ItemType.
            EquipmentType.ItemIcon => index <= ItemType.MonsterSoul,
            _ => false,
        };
    }
}
