using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Data.Equipment;

/// <summary>
/// Which array of the save record holds what for each kind of item; null where a kind keeps no
/// such state. Skins keep their own lock flags in <see cref="GameData.Locked_Skin"/>, apart from
/// the tanks', so locking one never protects or exposes the other.
/// </summary>
public static class EquipmentArrays
{
    public static bool[]? Owned(GameData d, int type) => type switch
    {
        EquipmentType.Bullet => d.Bool_Bullet,
        EquipmentType.Cannon => d.Bool_Cannon,
        EquipmentType.Tank => d.Bool_Tank,
        EquipmentType.Skin => d.Bool_Skin,
        EquipmentType.Drone => d.Bool_Drone,
        EquipmentType.Solider => d.Bool_Solider,
        EquipmentType.BulletSkin => d.Eq_6_Bullet_Skin_Bool,
        EquipmentType.AlienPower => d.Eq_7_Arti_Bool,
        EquipmentType.AlienParts => d.Eq_8_AlienParts_Bool,
        EquipmentType.Charm => d.Eq_13_Charm_Bool,
        EquipmentType.PassiveSkill => d.Eq_17_Skill_Bool,
        EquipmentType.TB => d.Eq_18_Tb_Bool,
        EquipmentType.Adventurer => d.Bool_Advanturer,
        EquipmentType.Zombie => d.Eq_91_Zombie_Bool,
        EquipmentType.DroneBlueprint => d.Bool_Blueprint_Drone,
        EquipmentType.TankBlueprint => d.Bool_Blueprint_Tank,
        _ => null,
    };

    /// <summary>Spare copies of the kinds that keep them (the soul book's count is added to elsewhere, not here).</summary>
    public static int[]? Copies(GameData d, int type) => type switch
    {
        EquipmentType.Cannon => d.Cannon_Have,
        EquipmentType.Tank => d.Tank_Have,
        EquipmentType.Skin => d.Skin_Have,
        EquipmentType.Drone => d.Drone_Have,
        EquipmentType.Solider => d.Solider_Have,
        EquipmentType.BulletSkin => d.Eq_6_Bullet_Skin_Have,
        EquipmentType.AlienPower => d.Eq_7_Arti_Have,
        EquipmentType.PassiveSkill => d.Eq_17_Skill_Have,
        EquipmentType.TB => d.Eq_18_Tb_Have,
        _ => null,
    };

    public static int[]? Plus(GameData d, int type) => type switch
    {
        EquipmentType.Bullet => d.Plus_Bullet,
        EquipmentType.Cannon => d.Plus_Cannon,
        EquipmentType.Tank => d.Plus_Tank,
        EquipmentType.Skin => d.Plus_Skin,
        EquipmentType.Drone => d.Plus_Drone,
        EquipmentType.Solider => d.Plus_Solider,
        EquipmentType.BulletSkin => d.Eq_6_Bullet_Skin_Plus,
        EquipmentType.AlienPower => d.Eq_7_Arti_Plus,
        EquipmentType.PassiveSkill => d.Eq_17_Skill_Plus,
        EquipmentType.TB => d.Eq_18_Tb_Plus,
        _ => null,
    };

    /// <summary>The equipment-book flags (blueprints have none: their owned flag stands for it).</summary>
    public static bool[]? Book(GameData d, int type) => type switch
    {
        EquipmentType.Bullet => d.Eq_0_Bullet_Book,
        EquipmentType.Cannon => d.Eq_1_Cannon_Book,
        EquipmentType.Tank => d.Eq_2_Tank_Book,
        EquipmentType.Skin => d.Eq_3_Skin_Book,
        EquipmentType.Drone => d.Eq_4_Drone_Book,
        EquipmentType.Solider => d.Eq_5_Solider_Book,
        EquipmentType.BulletSkin => d.Eq_6_Bullet_Skin_Book,
        EquipmentType.AlienPower => d.Eq_7_Arti_Book,
        EquipmentType.AlienParts => d.Eq_8_AlienParts_Book,
        EquipmentType.Charm => d.Eq_13_Charm_Book,
        EquipmentType.PassiveSkill => d.Eq_17_Skill_Book,
        EquipmentType.Zombie => d.Eq_91_Zombie_Book,
        _ => null,
    };

    public static bool[]? Locks(GameData d, int type) => type switch
    {
        EquipmentType.Cannon => d.Locked_Cannon,
        EquipmentType.Tank => d.Locked_Tank,
        EquipmentType.Skin => d.Locked_Skin,
        EquipmentType.Drone => d.Locked_Drone,
        EquipmentType.Solider => d.Locked_Solider,
        EquipmentType.BulletSkin => d.Locked_Bullet_Skin,
        _ => null,
    };

    /// <summary>The slot array of a <see cref="EquipModel.Slots"/> kind.</summary>
    public static int[]? Slots(GameData d, int type) => type switch
    {
        EquipmentType.Cannon => d.Equiped_Cannon,
        EquipmentType.Solider => d.Equiped_Solider,
        EquipmentType.AlienPower => d.Equiped_Arti,
        EquipmentType.PassiveSkill => d.Equiped_Skill,
        _ => null,
    };

    /// <summary>The equipped flags of a <see cref="EquipModel.Flags"/> kind.</summary>
    public static bool[]? EquippedFlags(GameData d, int type) => type switch
    {
        EquipmentType.Skin => d.Eq_3_Skin_Equiped,
        EquipmentType.AlienParts => d.Eq_8_AlienParts_Equiped,
        EquipmentType.Charm => d.Eq_13_Charm_Equiped,
        EquipmentType.TB => d.Eq_18_Tb_Equiped,
        EquipmentType.Adventurer => d.Eq_19_Adv_Equiped,
        _ => null,
    };

    /// <summary>The index held by a <see cref="EquipModel.Single"/> kind; 0 for any other kind.</summary>
    public static int GetSingle(GameData d, int type) => type switch
    {
        EquipmentType.Bullet => d.Equiped_Bullet,
        EquipmentType.Tank => d.Equiped_Tank,
        EquipmentType.Drone => d.Equiped_Drone,
        EquipmentType.BulletSkin => d.Equiped_Bullet_Skin,
        _ => 0,
    };

    public static void SetSingle(GameData d, int type, int index)
    {
        switch (type)
        {
            case EquipmentType.Bullet: d.Equiped_Bullet = index; break;
            case EquipmentType.Tank: d.Equiped_Tank = index; break;
            case EquipmentType.Drone: d.Equiped_Drone = index; break;
            case EquipmentType.BulletSkin: d.Equiped_Bullet_Skin = index; break;
        }
    }

    /// <summary>Fails like the array would when <paramref name="index"/> lies outside it, before anything is written.</summary>
    public static void CheckWithin(Array array, int index)
    {
        if ((uint)index >= (uint)array.Length)
#pragma warning disable CA2201 // the same exception the array itself would throw, which callers and tests expect
            throw new IndexOutOfRangeException($"item index {index} is outside its array of {array.Length}");
#pragma warning restore CA2201
    }
}
