using System.Globalization;
using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Inventories;

/// <summary>
/// The shape of the inventories whose items are worn by flag, any number at a time (charms,
/// adventurers, alien parts, TB): a grid of <see cref="BTN_eq"/> tiles, the selected item's
/// detail area and buttons to equip or unequip it, equip or unequip everything owned, and go to
/// where such items are found. Equipping only sets the item's flag; every change saves with the
/// combat-power change. Nothing here grants or spends, apart from the TB inventory's own actions.
/// </summary>
public abstract partial class EquipmentInventory : Behaviour
{
    /// <summary>The inventory's <see cref="EquipmentType"/>.</summary>
    public int EQ_TYPE;
    /// <summary>Tile k of the grid; element 0 is never drawn.</summary>
    public BTN_eq?[] DIV_INVENS = [];

    public Label? Label_selected_eq_Name;
    public Sprite? Sprite_selected_eq_Icon;
    public Sprite?[] Sprite_selected_eq_frame = new Sprite?[2];
    /// <summary>The lock over the detail area while the item is not owned.</summary>
    public GameObject? UI_OB_LOCK;
    public GameObject? BTN_EQUIP, BTN_EQUIPED, BTN_LOCKED;
    public GameObject? ON_ARROW_AUTO_EQUIP;
    public bool Bool_On_Arrow;
    /// <summary>The item the handlers act on: the shared selection, taken at every redraw.</summary>
    public int Selected_This = 1;
    /// <summary>The item drawn at the last redraw.</summary>
    public int Index_This = 1;

    private int missing_logged;

    /// <summary>The list the grid scrolls in, when the page has one: its content is fitted to the tiles shown.</summary>
    public ScrollGrid? Grid_View;

    protected Database_Eq_Manager Registry =>
        Database_Eq_Manager.In(World) ?? throw new InvalidOperationException("no Database_Eq_Manager is running");

    protected DataBaseScript Rules =>
        DataBaseScript.In(World) ?? throw new InvalidOperationException("no DataBaseScript is running");

    protected DataTableManager Tables =>
        DataTableManager.In(World) ?? throw new InvalidOperationException("no DataTableManager is running");

    protected GameScript_KDV Wallet =>
        GameScript_KDV.In(World) ?? throw new InvalidOperationException("no lobby wallet is running");

    protected EffectManager? Effects => EffectManager.In(World);
    protected UIEF_W_Script? UiEffects => UIEF_W_Script.In(World);

    /// <summary>Handlers answer only while the lobby's input lock lets input through.</summary>
    protected bool Input_Open => State_Manager.In(World) is { UI_ACTIVE: true };

    protected GameData Record => DataManager.RecordIn(World);

    /// <summary>Whether the kind's table has a row for <paramref name="index"/>.</summary>
    protected abstract bool Row_Exists(int index);

    /// <summary>Whether item <paramref name="index"/> has a row in the kind's table and a place in the record's arrays.</summary>
    protected bool Has_Row(int index)
    {
        if (index < 1 || !Row_Exists(index)) return false;
        var d = Record;
        return index < EquipmentArrays.Owned(d, EQ_TYPE)!.Length && index < EquipmentArrays.EquippedFlags(d, EQ_TYPE)!.Length;
    }

    /// <summary>The kind's own labels of the detail area for an item with a row.</summary>
    protected abstract void SetUI_Stats(int index);

    /// <summary>Empties the kind's own labels when nothing can be shown.</summary>
    protected abstract void Clear_Stats();

    /// <summary>The name line of the detail area.</summary>
    protected virtual string Name_Of(int index) => Registry.Get_String_Name_Equipment(EQ_TYPE, index);

    /// <summary>The colour of the frames and the name.</summary>
    protected virtual Color Colour_Of(int index) => Rules.Get_Color_By_Star(Registry.Get_Rare_Equipment(EQ_TYPE, index));

    /// <summary>Sets (true) or clears the flag of every owned item of the kind.</summary>
    protected abstract void Set_All_Owned(bool worn);

    /// <summary>Whether some owned item of the kind is not worn: the arrow on the equip-all button.</summary>
    protected abstract bool Arrow_Rule();

    /// <summary>Whether selecting an item and equipping all clear the kind's new-item badge.</summary>
    protected virtual bool Clears_Badge => true;

    /// <summary>A whole number as the labels show it, the same in every culture.</summary>
    protected static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shared selection of the kind, never below 1.</summary>
    protected int Selection => Math.Max(1, EquipmentSelection.Of(World, EQ_TYPE));

    /// <summary>Whether <paramref name="index"/> is an item this inventory can act on: a row, and owned.</summary>
    protected bool Owned(int index) => Has_Row(index) && Registry.Get_Eq_Unlocked(EQ_TYPE, index);

    /// <summary>Shown: the selected item's icon is where the effects of this kind play.</summary>
    protected override void OnEnable() => UiEffects?.Give_Equip_Anchor(EQ_TYPE, Sprite_selected_eq_Icon?.GameObject);

    protected override void Start()
    {
        Selected_This = 1;
        SetUI_This();
    }

    /// <summary>Redraws the detail area of the shared selection, the grid and the arrow.</summary>
    public void SetUI_This()
    {
        int i = Selection;
        Selected_This = i;
        Index_This = i;
        if (Has_Row(i)) Draw_Detail(i);
        else Draw_Nothing(i);
        SetUI_OnOff_Inven();
        Check_Arrow();
    }

    /// <summary>The detail area of an item with a row; the TB inventory draws its own.</summary>
    protected virtual void Draw_Detail(int i)
    {
        SetUI_Stats(i);
        var colour = Colour_Of(i);
        if (Sprite_selected_eq_Icon is { } icon)
        {
            icon.Enabled = true;
            icon.SpriteName = Registry.Get_Eq_Sprite_Name(EQ_TYPE, i);
            icon.Color = EquipmentColours.White;
        }
        foreach (var frame in Sprite_selected_eq_frame)
            if (frame is not null) frame.Color = colour;
        SetText(Label_selected_eq_Name, Name_Of(i));
        if (Label_selected_eq_Name is not null) Label_selected_eq_Name.Color = ReadableTint.Lifted(colour, ReadableTint.OnPanel);
        Draw_Ownership(i);
    }

    /// <summary>Equip or equipped for an owned item; the lock and the not-owned button otherwise.</summary>
    protected void Draw_Ownership(int i)
    {
        bool owned = Registry.Get_Eq_Unlocked(EQ_TYPE, i);
        bool worn = owned && Registry.Get_Bool_Equiped(EQ_TYPE, i);
        Show(BTN_EQUIP, owned && !worn);
        Show(BTN_EQUIPED, worn);
        Show(BTN_LOCKED, !owned);
        Show(UI_OB_LOCK, !owned);
        if (!owned && Sprite_selected_eq_Icon is { } icon) icon.Color = EquipmentColours.Black;
    }

    /// <summary>A selection without a row: nothing shown, no button offered, one log line; the record is left as it is.</summary>
    protected virtual void Draw_Nothing(int i)
    {
        if (missing_logged != i)
            World.Log.Warn("No item " + i + " of equipment type " + EQ_TYPE + " in the tables: the inventory shows nothing.");
        missing_logged = i;
        Clear_Stats();
        if (Sprite_selected_eq_Icon is not null) Sprite_selected_eq_Icon.Enabled = false;
        foreach (var frame in Sprite_selected_eq_frame)
            if (frame is not null) frame.Color = EquipmentColours.Gray;
        SetText(Label_selected_eq_Name, "");
        Show(BTN_EQUIP, false);
        Show(BTN_EQUIPED, false);
        Show(BTN_LOCKED, false);
        Show(UI_OB_LOCK, false);
    }

    /// <summary>The arrow on the equip-all button while some owned item is not worn.</summary>
    public void Check_Arrow()
    {
        Bool_On_Arrow = Arrow_Rule();
        Show(ON_ARROW_AUTO_EQUIP, Bool_On_Arrow);
    }
}
