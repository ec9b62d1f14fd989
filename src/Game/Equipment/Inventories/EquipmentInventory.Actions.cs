using TankIdle.Game.Shell.Unlocks;

namespace TankIdle.Game.Equipment.Inventories;

/// <summary>
/// The handlers every flag inventory shares. Each does nothing while input is locked; each reads
/// the record at the tap, so an item shown as owned at the last redraw but not owned now is left
/// alone. Wearing changes save with the combat-power change.
/// </summary>
public abstract partial class EquipmentInventory
{
    /// <summary>A tile was touched: its item becomes the kind's shared selection.</summary>
    public void toselect_eq(int numb)
    {
        if (!Input_Open) return;
        EquipmentSelection.Set(World, EQ_TYPE, numb);
        Selected_This = numb;
        SetUI_This();
        UiEffects?.TOEFFECT_EQUIPMENT_SELECT(EQ_TYPE, true);
        Effects?.AudioPlay_Click(0);
        if (Clears_Badge) Lobby_Unlock_UI_Script.In(World)?.toREDON_OFF(EQ_TYPE);
    }

    /// <summary>Wears the selected item; only an owned one (the sums count any flag that is set).</summary>
    public void toequip_eq() => Wear(true);

    /// <summary>Takes the selected item off.</summary>
    public void tounequip_eq() => Wear(false);

    private void Wear(bool on)
    {
        if (!Input_Open) return;
        int t = Selected_This;
        if (on ? !Owned(t) : !Has_Row(t)) return;
        var wallet = Wallet;
        if (on) Registry.toEquip_Eq_by_Type(EQ_TYPE, t, 0);
        else Registry.toUnequip_Eq_by_Type(EQ_TYPE, t, 0);
        wallet.PlayerData_Save_With_Tank_Power_Change();
        SetUI_This();
        UiEffects?.TOEFFECT_EQUIPMENT_EQUIP(EQ_TYPE, true);
        Effects?.AudioPlay_Equip(0);
    }

    /// <summary>Wears every owned item of the kind.</summary>
    public void to_all_equip() => Wear_All(true);

    /// <summary>Takes off every owned item of the kind; the flag of an item not owned is left as it is.</summary>
    public void to_all_unequip() => Wear_All(false);

    private void Wear_All(bool on)
    {
        if (!Input_Open) return;
        var wallet = Wallet;
        Set_All_Owned(on);
        wallet.PlayerData_Save_With_Tank_Power_Change();
        SetUI_This();
        UiEffects?.TOEFFECT_EQUIPMENT_EQUIP(EQ_TYPE, true);
        Effects?.AudioPlay_Equip(0);
        if (on && Clears_Badge) Lobby_Unlock_UI_Script.In(World)?.toREDON_OFF(EQ_TYPE);
    }

    /// <summary>Goes to where items of the kind are found; nothing for kinds without such a place.</summary>
    public virtual void togo_dungeon() { }
}
