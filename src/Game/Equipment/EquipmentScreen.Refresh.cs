using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment;

/// <summary>The detail panel's refresh, in the order the panel is built up.</summary>
public abstract partial class EquipmentScreen
{
    /// <summary>Redraws the total line, the detail panel of the selection, the side panels and the grid.</summary>
    public void SetUI_Eq()
    {
        index_equiped_eq = Equipped_Index();
        UI_Selected_EQ_Index = Selection;
        SetText(Label_Total_Passive, "+" + Number(Total_Passive()) + "%");
        Redraw_Before_Selection();
        if (Has_Row(UI_Selected_EQ_Index)) DrawSelection(UI_Selected_EQ_Index);
        else ClearSelection();
        Redraw_Side_Panels();
        SetUI_OnOff_Inven_Eq();
    }

    private void ClearSelection()
    {
        if (Sprite_Selected_Eq is not null) Sprite_Selected_Eq.Enabled = false;
        SetText(Label_Selected_Eq_Rare, "");
        SetText(Label_Selected_Eq_Name, "");
        Clear_Type_Rows();
        foreach (var frame in Sprite_Selected_Eq_Frame)
            if (frame is not null) frame.Color = EquipmentColours.Gray;
        SetText(Label_Selected_Eq_Have, "");
        SetText(Label_Selected_Eq_LV, "");
        SetText(Label_Selected_Eq_No, "");
        SetText(Label_Selected_Eq_Damup, "");
        Show(BTN_Selected_Eq_Equip, false);
        Show(BTN_Selected_Eq_UnEquip, false);
        Show(BTN_Selected_Eq_Max, false);
        Show(BTN_Selected_Eq_Upgrade, false);
        Show(BTN_Selected_Eq_Break, false);
        if (UI_Selected_EQ_Index == 0) return;
        // An index without a row: none of its buttons may stand either.
        Show(BTNS_ALL, false);
        Show(BTNS_ALL2, false);
        Show(BTN_TOLOCK, false);
        Show(BTN_TOUNLOCK, false);
        Show(Craft_Open_Button, false);
    }

    private void DrawSelection(int index)
    {
        var registry = Registry;
        var rules = Rules;
        s_eq_rare = registry.Get_Rare_Equipment(EQ_TYPE, index);
        s_eq_have = registry.Get_Eq_Have_by_Type(EQ_TYPE, index);
        s_eq_bool = registry.Get_Eq_Unlocked(EQ_TYPE, index);
        s_eq_lv = registry.Get_Eq_Plus_by_type(EQ_TYPE, index);
        s_eq_lv_max = registry.Get_Max_Plus_by_type_rare(EQ_TYPE, s_eq_rare);
        s_eq_need_upgrade = registry.Get_Price_Upgrade_Eq(EQ_TYPE, s_eq_lv);
        s_eq_locked = registry.Get_Eq_Locked(EQ_TYPE, index);

        SetText(Label_Selected_Eq_No, "no." + Number(index));
        string sprite = registry.Get_Eq_Sprite_Name(EQ_TYPE, index);
        if (Sprite_Selected_Eq is not null)
        {
            Sprite_Selected_Eq.Enabled = true;
            Sprite_Selected_Eq.Color = EquipmentColours.White;
            Sprite_Selected_Eq.SpriteName = sprite;
        }
        if (Sprite_Upgrade_Icon_Selected_Eq is not null) Sprite_Upgrade_Icon_Selected_Eq.SpriteName = sprite;
        var colour = rules.Get_Color_By_Star(s_eq_rare);
        foreach (var frame in Sprite_Selected_Eq_Frame)
            if (frame is not null) frame.Color = colour;
        var ink = ReadableTint.Lifted(colour, ReadableTint.OnPanel);
        if (Label_Selected_Eq_Rare is not null) Label_Selected_Eq_Rare.Color = ink;
        if (Label_Selected_Eq_Name is not null) Label_Selected_Eq_Name.Color = ink;
        SetText(Label_Selected_Eq_Rare, rules.Get_Name_Rare(s_eq_rare));
        SetText(Label_Selected_Eq_Name, Selected_Name(index));

        SetText(Label_Selected_Eq_Have, s_eq_have < 1 ? "" : Number(s_eq_have));
        SetText(Label_Selected_Eq_LV, Level_Text(s_eq_lv, s_eq_lv_max));

        SetUI_Type_Rows(index);

        bool worn = Is_Worn(index);
        Show(BTN_Selected_Eq_Equip, !worn);
        Show(BTN_Selected_Eq_UnEquip, worn);

        // Negative copies (a damaged record) show no count; upgrade and break stay refused.
        SetText(Label_Price_Eq_Upgrade, s_eq_have < 0 ? "" : Number(s_eq_have) + "/" + Number(s_eq_need_upgrade));
        if (Sprite_Alpha_Upgrade_Eq is not null) Sprite_Alpha_Upgrade_Eq.Alpha = s_eq_have < s_eq_need_upgrade ? EquipmentColours.Dimmed : 1f;

        Show(BTN_Selected_Eq_Upgrade, s_eq_lv < s_eq_lv_max);
        Show(BTN_Selected_Eq_Max, s_eq_lv >= s_eq_lv_max);
        foreach (var sprite_ in Sprite_Alpha_Break_Eq)
            if (sprite_ is not null) sprite_.Alpha = s_eq_have < 1 ? EquipmentColours.Dimmed : 1f;

        if (Lockable)
        {
            Show(BTN_TOLOCK, !s_eq_locked);
            Show(BTN_TOUNLOCK, s_eq_locked);
            Show(BTN_Selected_Eq_Break, !s_eq_locked);
        }
        Show(BTNS_ALL, s_eq_bool);
        Show(BTNS_ALL2, s_eq_bool);
        Show(Craft_Open_Button, !s_eq_bool);
        Show(OB_LOCK, !s_eq_bool);
        if (!s_eq_bool)
        {
            if (Sprite_Selected_Eq is not null) Sprite_Selected_Eq.Color = Not_Owned_Icon;
            if (Lock_Needs_Ownership)
            {
                Show(BTN_TOLOCK, false);
                Show(BTN_TOUNLOCK, false);
            }
        }
        After_Selection_Drawn(index);
    }

    /// <summary>The name label of the selection: its number, then its name.</summary>
    protected virtual string Selected_Name(int index) => "(no." + Number(index) + ") " + Registry.Get_String_Name_Equipment(EQ_TYPE, index);

    /// <summary>The tint of the selected icon while the item is not owned.</summary>
    protected virtual Color Not_Owned_Icon => EquipmentColours.Black;

    /// <summary>The level label: "Lv." level " / " cap; empty below level 1 and for a stored level past the cap.</summary>
    protected virtual string Level_Text(int level, int cap) =>
        level < 1 || level > cap ? "" : "Lv." + Number(level) + " / " + Number(cap);

    /// <summary>Whether the selection counts as worn for the equip and unequip buttons.</summary>
    protected virtual bool Is_Worn(int index) => index == index_equiped_eq;

    /// <summary>Whether the lock and unlock buttons hide for an item not owned.</summary>
    protected virtual bool Lock_Needs_Ownership => true;

    /// <summary>What the type draws once the frame has drawn the selection.</summary>
    protected virtual void After_Selection_Drawn(int index) { }

    protected static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>"+" percent "%", with the bonus in green once there is one: "+5([99ff00]+2[-])%".</summary>
    public static string Bonus_Percent_Text(int percent, int bonus) => bonus > 0
        ? "+" + Number(percent) + "([99ff00]+" + Number(bonus) + "[-])%"
        : "+" + Number(percent) + "%";
}
