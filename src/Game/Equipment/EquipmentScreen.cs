using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment;

/// <summary>
/// The shape every equipment screen shares: a grid of <see cref="BTN_eq"/> tiles and a detail
/// panel for the selected item with its equip, unequip, upgrade, break, break-all, lock and
/// unlock buttons. The screen owns no data: every redraw reads the save record through the
/// equipment registry and the rules, and every action writes it there and saves.
/// </summary>
public abstract partial class EquipmentScreen : Behaviour
{
    /// <summary>The screen's <see cref="EquipmentType"/>.</summary>
    public int EQ_TYPE;
    /// <summary>Tile i shows item index i; tile 0 is never drawn or placed.</summary>
    public BTN_eq?[] DIV_INVENS = [];
    /// <summary>The copy of the shared selection, taken at every redraw.</summary>
    public int UI_Selected_EQ_Index = 1;
    /// <summary>True: the grid shows every item; false: only owned ones.</summary>
    public bool Bool_View = true;
    public int index_equiped_eq;

    public int s_eq_rare, s_eq_have;
    public bool s_eq_bool;
    public int s_eq_lv, s_eq_lv_max, s_eq_need_upgrade;
    public bool s_eq_locked;

    public Label? Label_Total_Passive;
    public Sprite? Sprite_Selected_Eq, Sprite_Upgrade_Icon_Selected_Eq;
    public Sprite?[] Sprite_Selected_Eq_Frame = new Sprite?[2];
    public Label? Label_Selected_Eq_No, Label_Selected_Eq_LV, Label_Selected_Eq_Have, Label_Selected_Eq_Rare,
        Label_Selected_Eq_Name, Label_Selected_Eq_Damup;
    public GameObject? BTN_Selected_Eq_Equip, BTN_Selected_Eq_UnEquip, BTN_Selected_Eq_Upgrade, BTN_Selected_Eq_Max;
    /// <summary>The break group: break one and break all.</summary>
    public GameObject? BTN_Selected_Eq_Break;
    public Sprite? Sprite_Alpha_Upgrade_Eq;
    public Sprite?[] Sprite_Alpha_Break_Eq = new Sprite?[2];
    public Label? Label_Price_Eq_Upgrade;
    public GameObject? BTN_TOLOCK, BTN_TOUNLOCK;
    /// <summary>The two action groups, shown only for an owned item.</summary>
    public GameObject? BTNS_ALL, BTNS_ALL2;
    public GameObject? OB_LOCK;

    protected Database_Eq_Manager Registry =>
        Database_Eq_Manager.In(World) ?? throw new InvalidOperationException("no Database_Eq_Manager is running");

    protected DataBaseScript Rules =>
        DataBaseScript.In(World) ?? throw new InvalidOperationException("no DataBaseScript is running");

    protected GameScript_KDV Wallet =>
        GameScript_KDV.In(World) ?? throw new InvalidOperationException("no lobby wallet is running");

    protected EffectManager? Effects => EffectManager.In(World);
    protected UIEF_W_Script? UiEffects => UIEF_W_Script.In(World);

    /// <summary>Shown: the selected item's icon is where the effects of this type play.</summary>
    protected override void OnEnable() => UiEffects?.Give_Equip_Anchor(EQ_TYPE, Sprite_Selected_Eq?.GameObject);

    /// <summary>Handlers answer only while the lobby's input lock lets input through.</summary>
    protected bool Input_Open => State_Manager.In(World) is { UI_ACTIVE: true };

    /// <summary>The shared selection of the screen's type.</summary>
    protected int Selection => EquipmentSelection.Of(World, EQ_TYPE);

    /// <summary>Whether the type has lock flags (and so lock and unlock buttons).</summary>
    protected virtual bool Lockable => true;

    /// <summary>The button that opens the crafting panel, shown for an item not owned; none on most screens.</summary>
    protected virtual GameObject? Craft_Open_Button => null;

    /// <summary>The number of the screen's total line.</summary>
    protected abstract int Total_Passive();

    /// <summary>The type's own rows of the detail panel for the selected index.</summary>
    protected abstract void SetUI_Type_Rows(int index);

    /// <summary>Empties the type's own rows when nothing is selected.</summary>
    protected virtual void Clear_Type_Rows() { }

    /// <summary>The index the equip and unequip buttons compare the selection with.</summary>
    protected virtual int Equipped_Index() => Registry.Get_Equiped_Eq_by_Type(EQ_TYPE);

    /// <summary>Redraws what the refresh draws before the selection (the slot tiles of slotted screens).</summary>
    protected virtual void Redraw_Before_Selection() { }

    /// <summary>Redraws the panels the refresh redraws before the grid.</summary>
    protected virtual void Redraw_Side_Panels() { }

    /// <summary>A tile selected: it becomes the shared selection of the type, the lobby and the panel redraw (an index without a row shows nothing).</summary>
    public virtual void toselect_eq(int index)
    {
        if (!Input_Open) return;
        EquipmentSelection.Set(World, EQ_TYPE, index);
        UI_Selected_EQ_Index = index;
        GameScript_UI.In(World)?.SetUI();
        SetUI_Eq();
        Effects?.AudioPlay_Click(0);
        UiEffects?.TOEFFECT_EQUIPMENT_SELECT(EQ_TYPE, true);
        if (Has_Row(index)) After_Select();
    }

    /// <summary>What the selection of an item does last; nothing on most screens.</summary>
    protected virtual void After_Select() { }
}
