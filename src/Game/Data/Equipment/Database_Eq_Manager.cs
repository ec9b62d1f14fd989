using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Data.Equipment;

/// <summary>
/// The one place that knows, for every kind of item, which array of the save record holds what:
/// owned, spare copies, plus level, book, equipped and lock state, with grants, equipping and
/// each item's name, sprite, rarity, colour and element. It keeps no state of its own and never
/// saves: callers save the record after a change.
/// </summary>
public sealed partial class Database_Eq_Manager : Published<Database_Eq_Manager>
{

    /// <summary>Kept from the scene data; nothing reads it.</summary>
    public string[] String_Name_Eq = [];

    private GameData Record => DataManager.RecordIn(World);

    private DataTableManager Tables =>
        DataTableManager.In(World) ?? throw new InvalidOperationException("no DataTableManager is running");

    private DataBaseScript Rules =>
        DataBaseScript.In(World) ?? throw new InvalidOperationException("no DataBaseScript is running");

    /// <summary>The highest item index of a kind; 10 for any code without a limit of its own.</summary>
    public int Get_Max_Index_Equipment(int type)
    {
        var r = Rules;
        return type switch
        {
            EquipmentType.Bullet => r.MAX_INDEX_0_BULLET,
            EquipmentType.Cannon => r.MAX_INDEX_1_CANNON,
            EquipmentType.Tank => r.MAX_INDEX_2_TANK,
            EquipmentType.Skin => r.MAX_INDEX_3_SKIN,
            EquipmentType.Drone => r.MAX_INDEX_4_DRONE,
            EquipmentType.Solider => r.MAX_INDEX_5_SOLIDER,
            EquipmentType.BulletSkin => r.MAX_INDEX_6_BULLET_SKIN,
            EquipmentType.AlienPower => r.MAX_INDEX_7_ARTIFACT,
            EquipmentType.AlienParts => r.MAX_INDEX_8_ALIEN_PARTS,
            EquipmentType.Charm => r.MAX_INDEX_13_CHARM,
            EquipmentType.PassiveSkill => r.MAX_INDEX_17_P_SKILL,
            EquipmentType.TB => r.MAX_INDEX_18_TB,
            EquipmentType.Adventurer => r.MAX_INDEX_19_ADV,
            EquipmentType.Zombie => r.MAX_INDEX_91_ZOMBIE,
            _ => 10,
        };
    }

    /// <summary>The last index a loop over the kind may read in an array of <paramref name="length"/> entries.</summary>
    private int LastIndex(int type, int length) => DataBaseScript.LastIndexWithin(Get_Max_Index_Equipment(type), length);

    public bool Get_Eq_Unlocked(int type, int index) => EquipmentArrays.Owned(Record, type) is { } a && a[index];

    public int Get_Eq_Have_by_Type(int type, int index) => EquipmentArrays.Copies(Record, type) is { } a ? a[index] : 0;

    public int Get_Eq_Plus_by_type(int type, int index) =>
        index >= 1 && EquipmentArrays.Plus(Record, type) is { } a ? a[index] : 0;

    /// <summary>Adds to a plus level; the equipment screens write the plus arrays themselves.</summary>
    public void toPlus_Eq_Plus_by_type(int type, int index, int amount)
    {
        if (index <= 0) return;
        if (EquipmentArrays.Plus(Record, type) is { } a) a[index] += amount;
    }

    public bool Get_Bool_Equipment_Book(int type, int index)
    {
        if (index < 1) return false;
        var d = Record;
        if (type is EquipmentType.DroneBlueprint or EquipmentType.TankBlueprint) return EquipmentArrays.Owned(d, type)![index];
        return EquipmentArrays.Book(d, type) is { } a && a[index];
    }

    public void toBook_on_Equipment_Book(int type, int index)
    {
        if (EquipmentArrays.Book(Record, type) is { } a) a[index] = true;
    }

    /// <summary>Whether the blueprint of a tank or drone is held; every other kind needs none (true for any index but 0).</summary>
    public bool Get_Eq_Check_BluePrint(int type, int index)
    {
        if (index == 0) return false;
        var d = Record;
        return type switch
        {
            EquipmentType.Tank => d.Bool_Blueprint_Tank[index],
            EquipmentType.Drone => d.Bool_Blueprint_Drone[index],
            _ => true,
        };
    }

    public bool Get_Eq_Locked(int type, int index) => EquipmentArrays.Locks(Record, type) is { } a && a[index];

    public void toLocked_Eq_Unlock_by_Type(int type, int index, bool locked)
    {
        if (EquipmentArrays.Locks(Record, type) is { } a) a[index] = locked;
    }
}
