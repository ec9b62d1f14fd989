using TankIdle.Game.Shell.Unlocks;

namespace TankIdle.Game.Equipment.Slots;

/// <summary>The slot actions: equip into the selected slot (swapping), empty it or all five, fill all five by power.</summary>
public abstract partial class SlotEquipmentScreen
{
    /// <summary>
    /// Puts the selected owned item into the selected slot. When it already stands in another slot,
    /// that slot takes the selected slot's item (or becomes empty), so no item is ever in two slots.
    /// </summary>
    public override void toequip_eq()
    {
        if (!Input_Open) return;
        int index = Known_Selection();
        var registry = Registry;
        if (index == 0 || !registry.Get_Eq_Unlocked(EQ_TYPE, index) || index == Slot_Item(Selected_Slot)) return;
        var wallet = Wallet;
        if (registry.Get_Bool_Equiped(EQ_TYPE, index))
        {
            // An unknown item in the selected slot is not carried over: the other slot becomes empty.
            int swapped = Slot_Item(Selected_Slot);
            registry.toEquip_Eq_by_Type(EQ_TYPE, Has_Row(registry, swapped) ? swapped : 0, Last_Slot_Holding(index));
        }
        registry.toEquip_Eq_by_Type(EQ_TYPE, index, Selected_Slot);
        wallet.PlayerData_Save_With_Tank_Power_Change();
        After_Equip_Save();
        Redraw_After_Action();
        UiEffects?.TOEFFECT_EQUIPMENT_EQUIP(EQ_TYPE, true);
        if (UiEffects is { } effects) Play_Slot_Equip(effects, Selected_Slot);
        Effects?.AudioPlay_Equip(0);
    }

    /// <summary>Empties the selected slot; the item stays selected.</summary>
    public override void tounequip_eq()
    {
        if (!Input_Open || Known_Selection() == 0) return;
        var wallet = Wallet;
        Registry.toEquip_Eq_by_Type(EQ_TYPE, 0, Selected_Slot);
        wallet.PlayerData_Save_With_Tank_Power_Change();
        Reload_Tank_Items();
        Redraw_After_Action();
        UiEffects?.TOEFFECT_EQUIPMENT_UNEQUIP(EQ_TYPE, true);
        if (UiEffects is { } effects) Play_Slot_Equip(effects, Selected_Slot);
        Effects?.AudioPlay_Equip(0);
    }

    /// <summary>Empties all five slots; the save's tank rebuild reloads the tank.</summary>
    public void to_all_unequip()
    {
        if (!Input_Open) return;
        var wallet = Wallet;
        var registry = Registry;
        for (int k = 0; k < Slot_Count; k++) registry.toEquip_Eq_by_Type(EQ_TYPE, 0, k);
        wallet.PlayerData_Save_With_Tank_Power_Change();
        Redraw_After_Action();
        PlayEverySlotEquip();
        Effects?.AudioPlay_Equip(0);
    }

    /// <summary>Fills the five slots with the strongest owned items; a slot without a pick becomes empty.</summary>
    public virtual void to_all_equip()
    {
        if (!Input_Open) return;
        var wallet = Wallet;
        var registry = Registry;
        var picks = Picks_By_Power();
        for (int k = 0; k < Slot_Count; k++) registry.toEquip_Eq_by_Type(EQ_TYPE, k < picks.Length ? picks[k] : 0, k);
        wallet.PlayerData_Save_With_Tank_Power_Change();
        Reload_Tank_Items();
        Redraw_After_Action();
        PlayEverySlotEquip();
        Effects?.AudioPlay_Equip(0);
        Lobby_Unlock_UI_Script.In(World)?.toREDON_OFF(EQ_TYPE);
    }

    private void PlayEverySlotEquip()
    {
        if (UiEffects is not { } effects) return;
        for (int k = 0; k < Slot_Count; k++) Play_Slot_Equip(effects, k);
    }
}
