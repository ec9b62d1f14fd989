/*
 * Reads and changes what is equipped, directly in the save record. EquipModels.Of sorts a kind
 * into one field, five slots or one flag per item, and the methods that take a kind branch on that
 * answer and reach the storage through EquipmentArrays. Nothing here checks that an item is owned,
 * except the equip-all methods, and nothing saves, so callers do both.
 */
namespace TankIdle.Game.Data.Equipment;

/// <summary>What is equipped, and equipping by each kind's <see cref="EquipModel"/>.</summary>
public sealed partial class Database_Eq_Manager
{
    /// <summary>The single index of a Single kind, slot 0 of a Slots kind, else 0.</summary>
    public int Get_Equiped_Eq_by_Type(int type)
    {
        var d = Record;
        return EquipModels.Of(type) switch
        {
            EquipModel.Single => EquipmentArrays.GetSingle(d, type),
            EquipModel.Slots => EquipmentArrays.Slots(d, type)![0],
            _ => 0,
        };
    }

    /// <summary>
    /// The slot is used as it comes, so it must lie within the array; a result of 0 means the slot
    /// is empty.
    /// </summary>
    public int Get_Equiped_Cannon(int slot) => Record.Equiped_Cannon[slot];
    public int Get_Equiped_Solider(int slot) => Record.Equiped_Solider[slot];
    public int Get_Equiped_Artifact(int slot) => Record.Equiped_Arti[slot];
    public int Get_Equiped_P_Skill(int slot) => Record.Equiped_Skill[slot];

    /// <summary>
    /// Because 0 marks an empty field or slot, asking about index 0 is true whenever a single kind
    /// has nothing equipped or a slotted kind has a free slot.
    /// </summary>
    public bool Get_Bool_Equiped(int type, int index)
    {
        var d = Record;
        switch (EquipModels.Of(type))
        {
            case EquipModel.Single:
                return EquipmentArrays.GetSingle(d, type) == index;
            case EquipModel.Slots:
                // The array is never null here because Of and EquipmentArrays.Slots list the same
                // four kinds; a new slotted kind must be added to both.
                var slots = EquipmentArrays.Slots(d, type)!;
                // The bound is SlotCount rather than the array's length, so entries past slot 4 of
                // the longer cannon and soldier arrays do not count as equipped.
                for (int s = 0; s < EquipModels.SlotCount; s++)
                    if (slots[s] == index) return true;
                return false;
            case EquipModel.Flags:
                return EquipmentArrays.EquippedFlags(d, type)![index];
            default:
                return false;
        }
    }

    public int Get_Slot_Number_Cannon_Selected(int index) => LastSlotHolding(Record.Equiped_Cannon, index);
    public int Get_Slot_Number_Solider_Selected(int index) => LastSlotHolding(Record.Equiped_Solider, index);
    public int Get_Slot_Number_P_Skill_Selected(int index) => LastSlotHolding(Record.Equiped_Skill, index);
    public int Get_Slot_Number_AlienPower_Selected(int index) => LastSlotHolding(Record.Equiped_Arti, index);

    /// <summary>The last of slots 0 to 4 holding <paramref name="index"/>; 0 when none does.</summary>
    private static int LastSlotHolding(int[] slots, int index)
    {
        // With slots 7, 3, 0, 3, 0, index 3 gives 3 and index 7 gives 0. Index 9 also gives 0, so
        // only Get_Bool_Equiped can tell "in slot 0" from "not equipped".
        int found = 0;
        for (int s = 0; s < EquipModels.SlotCount; s++)
            if (slots[s] == index) found = s;
        return found;
    }

    public void toEquip_Eq_by_Type(int type, int index, int slot) => SetEquipped(type, index, slot, true);

    public void toUnequip_Eq_by_Type(int type, int index, int slot) => SetEquipped(type, index, slot, false);

    /// <summary>
    /// The slot matters only to slotted kinds. Switching off a single or slotted kind writes 0
    /// without comparing the index with what is held there. Kinds that cannot be equipped are left
    /// unchanged.
    /// </summary>
    private void SetEquipped(int type, int index, int slot, bool on)
    {
        var d = Record;
        switch (EquipModels.Of(type))
        {
            case EquipModel.Single:
                EquipmentArrays.SetSingle(d, type, on ? index : 0);
                break;
            case EquipModel.Slots:
                EquipmentArrays.Slots(d, type)![slot] = on ? index : 0;
                break;
            case EquipModel.Flags:
                EquipmentArrays.EquippedFlags(d, type)![index] = on;
                break;
        }
    }

    public void toEquip_Unequip_All_Skin(bool on) => SetAllOwnedEquipped(EquipmentType.Skin, on);
    public void toEquip_Unequip_All_Charm(bool on) => SetAllOwnedEquipped(EquipmentType.Charm, on);
    public void toEquip_Unequip_All_SpaceParts(bool on) => SetAllOwnedEquipped(EquipmentType.AlienParts, on);
    public void toEquip_Unequip_All_Tb(bool on) => SetAllOwnedEquipped(EquipmentType.TB, on);
    public void toEquip_Unequip_All_Adv(bool on) => SetAllOwnedEquipped(EquipmentType.Adventurer, on);

    /// <summary>Sets the equipped flag of every owned item of a Flags kind; items not owned are left alone.</summary>
    private void SetAllOwnedEquipped(int type, bool on)
    {
        var d = Record;
        var owned = EquipmentArrays.Owned(d, type)!;
        var flags = EquipmentArrays.EquippedFlags(d, type)!;
        // Owned and equipped flags are separate arrays, so the shorter one sets the limit: if
        // LastIndex gives 40 and there are 31 flags, the loop ends at 30.
        int last = Math.Min(LastIndex(type, owned.Length), flags.Length - 1);
        // Entry 0 is skipped because it stands for no item.
        for (int i = 1; i <= last; i++)
            if (owned[i]) flags[i] = on;
    }
}
