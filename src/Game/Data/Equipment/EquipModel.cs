namespace TankIdle.Game.Data.Equipment;

/// <summary>How the record keeps what is equipped of a kind.</summary>
public enum EquipModel
{
    /// <summary>The kind cannot be equipped.</summary>
    None,
    /// <summary>One int field holds the equipped index; 0 is nothing equipped.</summary>
    Single,
    /// <summary>Slots 0 to 4 of an int array; a slot holding 0 is empty.</summary>
    Slots,
    /// <summary>One flag per item; any number may be equipped at once.</summary>
    Flags,
}

public static class EquipModels
{
    /// <summary>The number of slots a slotted kind uses (the cannon and soldier arrays are longer).</summary>
    public const int SlotCount = 5;

    public static EquipModel Of(int type) => type switch
    {
        EquipmentType.Bullet or EquipmentType.Tank or EquipmentType.Drone or EquipmentType.BulletSkin => EquipModel.Single,
        EquipmentType.Cannon or EquipmentType.Solider or EquipmentType.AlienPower or EquipmentType.PassiveSkill => EquipModel.Slots,
        EquipmentType.Skin or EquipmentType.AlienParts or EquipmentType.Charm or EquipmentType.TB or EquipmentType.Adventurer => EquipModel.Flags,
        _ => EquipModel.None,
    };
}
