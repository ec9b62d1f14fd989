using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Equipment;

/// <summary>
/// The detail panel's actions. Each writes the save record, saves, then redraws the lobby and the
/// screen and plays its effect and sound; an action whose condition fails changes nothing.
/// Changes of what is equipped and of plus levels save with the combat-power change.
/// </summary>
public abstract partial class EquipmentScreen
{
    public virtual void toequip_eq()
    {
        if (!Input_Open) return;
        int index = Known_Selection();
        var registry = Registry;
        if (index == 0 || !registry.Get_Eq_Unlocked(EQ_TYPE, index) || registry.Get_Bool_Equiped(EQ_TYPE, index)) return;
        var wallet = Wallet;
        registry.toEquip_Eq_by_Type(EQ_TYPE, index, 0);
        wallet.PlayerData_Save_With_Tank_Power_Change();
        Redraw_After_Action();
        UiEffects?.TOEFFECT_EQUIPMENT_EQUIP(EQ_TYPE, true);
        Effects?.AudioPlay_Equip(0);
    }

    public virtual void tounequip_eq()
    {
        if (!Input_Open) return;
        int index = Selection;
        // Only what the record says is worn comes off: never another item through a stale button.
        if (!Has_Row(index) || !Registry.Get_Bool_Equiped(EQ_TYPE, index)) return;
        var wallet = Wallet;
        Unequip(index);
        wallet.PlayerData_Save_With_Tank_Power_Change();
        Redraw_After_Action();
        UiEffects?.TOEFFECT_EQUIPMENT_UNEQUIP(EQ_TYPE, true);
        Effects?.AudioPlay_Equip(0);
    }

    public void toupgrade_eq()
    {
        if (!Input_Open) return;
        int index = Known_Selection();
        var registry = Registry;
        if (index == 0 || !registry.Get_Eq_Unlocked(EQ_TYPE, index)) return;
        int level = registry.Get_Eq_Plus_by_type(EQ_TYPE, index);
        int cap = registry.Get_Max_Plus_by_type_rare(EQ_TYPE, registry.Get_Rare_Equipment(EQ_TYPE, index));
        int cost = registry.Get_Price_Upgrade_Eq(EQ_TYPE, level);
        if (level >= cap || registry.Get_Eq_Have_by_Type(EQ_TYPE, index) < cost) return;
        var wallet = Wallet;
        registry.toMinus_Eq_Have_by_Type(EQ_TYPE, index, cost);
        registry.toPlus_Eq_Plus_by_type(EQ_TYPE, index, 1);
        wallet.PlayerData_Save_With_Tank_Power_Change();
        After_Upgrade_Save();
        Redraw_After_Action();
        UiEffects?.TOEFFECT_EQUIPMENT_UPGRADE(EQ_TYPE, true);
        Effects?.AudioPlay_Upgrade(0);
    }

    /// <summary>Dismantles one spare copy into the materials of its yield.</summary>
    public void tobreak_eq() => Break(all: false);

    /// <summary>Dismantles every spare copy at once.</summary>
    public void tobreak_eq_all() => Break(all: true);

    private void Break(bool all)
    {
        if (!Input_Open) return;
        int index = Known_Selection();
        var registry = Registry;
        if (index == 0) return;
        int copies = registry.Get_Eq_Have_by_Type(EQ_TYPE, index);
        if (!registry.Get_Eq_Unlocked(EQ_TYPE, index) || (Lockable && registry.Get_Eq_Locked(EQ_TYPE, index)) || copies <= 0) return;
        // A plus level past the cap is a damaged record: nothing of the item is spent until it is mended.
        if (registry.Get_Eq_Plus_by_type(EQ_TYPE, index) > registry.Get_Max_Plus_by_type_rare(EQ_TYPE, registry.Get_Rare_Equipment(EQ_TYPE, index))) return;
        var wallet = Wallet;
        int taken = all ? copies : 1;
        var y = Rules.GetData_Break_Equipment_by_Index(EQ_TYPE, index);
        y[BreakYield.Count1] *= taken;
        y[BreakYield.Count2] *= taken;
        y[BreakYield.Count3] *= taken;
        wallet.Plus_Material(y[BreakYield.Material1], y[BreakYield.Count1]);
        wallet.Plus_Material(y[BreakYield.Material2], y[BreakYield.Count2]);
        wallet.Plus_Material(y[BreakYield.Material3], y[BreakYield.Count3]);
        registry.toGet_Eq_Have_by_Type(EQ_TYPE, index, -taken);
        wallet.PlayerData_Save();
        Redraw_After_Action();
        UiEffects?.TOEFFECT_EQUIPMENT_BREAK(EQ_TYPE, true);
        Effects?.AudioPlay_Break(0);
        Effects?.POPUP_GET_MATERIAL_3(y[0], y[1], y[2], y[3], y[4], y[5]);
    }

    public void tolock_eq() => Lock(true);

    public void tounlock_eq() => Lock(false);

    private void Lock(bool locked)
    {
        if (!Input_Open) return;
        int index = Selection;
        var registry = Registry;
        if (!Has_Row(index) || (Lock_Needs_Ownership && !registry.Get_Eq_Unlocked(EQ_TYPE, index))) return;
        var wallet = Wallet;
        registry.toLocked_Eq_Unlock_by_Type(EQ_TYPE, index, locked);
        if (Lock_Changes_Power) wallet.PlayerData_Save_With_Tank_Power_Change();
        else wallet.PlayerData_Save();
        Redraw_After_Action();
        UiEffects?.TOEFFECT_EQUIPMENT_SELECT(EQ_TYPE, true);
        Effects?.AudioPlay_Click(0);
    }

    /// <summary>Takes the selection off: a single kind wears nothing (index 0 in its slot 0).</summary>
    protected virtual void Unequip(int index) => Registry.toEquip_Eq_by_Type(EQ_TYPE, 0, 0);

    /// <summary>Whether a lock or unlock saves with the combat-power change rather than the plain save.</summary>
    protected virtual bool Lock_Changes_Power => false;

    /// <summary>What an upgrade does right after its save, before the redraw.</summary>
    protected virtual void After_Upgrade_Save() { }

    protected void Redraw_After_Action()
    {
        GameScript_UI.In(World)?.SetUI();
        SetUI_Eq();
    }
}
