using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Shell.Unlocks;
using TankIdle.Engine;
using TankIdle.Game.Shell.Popups;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Slots;

/// <summary>
/// An equipment screen whose items go into five slots: the player taps a slot, taps an item and
/// equips it there (an item already in another slot swaps places with the slot's item), empties
/// the slot or all five, or fills them with the strongest owned items. Above the grid stand the
/// five slot tiles; an arrow hints at the automatic fill while a slot is free and an owned item is not equipped.
/// </summary>
public abstract partial class SlotEquipmentScreen : EquipmentScreen
{
    public const int Slot_Count = 5;

    /// <summary>Tile k shows slot k.</summary>
    public UI_Eqs?[] Invens_Slots = [];
    /// <summary>One selection mark per slot tile.</summary>
    public GameObject?[] OB_SELECTED_SLOT = [];
    /// <summary>The selected slot, 0 to 4.</summary>
    public int Selected_Slot;
    /// <summary>Hidden at every refresh.</summary>
    public GameObject? BTN_Selected_Eq_Equipped;

    public GameObject? ON_ARROW_AUTO_EQUIP;
    public bool Bool_On_Arrow;

    protected override bool Lockable => false;

    /// <summary>The item in slot <paramref name="slot"/>, 0 when it is empty.</summary>
    protected abstract int Slot_Item(int slot);

    /// <summary>The highest-numbered slot holding <paramref name="index"/>.</summary>
    protected abstract int Last_Slot_Holding(int index);

    /// <summary>The five automatic picks, strongest first (0 = no pick).</summary>
    protected abstract int[] Picks_By_Power();

    /// <summary>Whether a slot is free while an owned item stands outside the slots.</summary>
    protected abstract bool Slot_Free_With_Spare_Item();

    /// <summary>Reloads the lobby tank's items of this type from the slots.</summary>
    protected abstract void Reload_Tank_Items();

    /// <summary>What an equip does after its save: reload the tank's items, and more on some screens.</summary>
    protected virtual void After_Equip_Save() => Reload_Tank_Items();

    /// <summary>The pop of slot tab <paramref name="slot"/>.</summary>
    protected abstract void Play_Slot_Tap(UIEF_W_Script effects, int slot);

    /// <summary>The equip effect of slot tab <paramref name="slot"/>, always with its pop.</summary>
    protected abstract void Play_Slot_Equip(UIEF_W_Script effects, int slot);

    protected override int Equipped_Index() => Slot_Item(Selected_Slot);

    protected override int Total_Passive() => 0;

    protected override void Awake() => Publish();

    /// <summary>Shown: the selected item's icon and the slot tabs are where the effects play.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        UiEffects?.Give_Slot_Tabs(EQ_TYPE, Array.ConvertAll(Invens_Slots, tab => tab?.GameObject));
    }

    /// <summary>Publishes the screen in its world's registry.</summary>
    protected abstract void Publish();

    protected override void Start()
    {
        SetUI_Eq();
        SETUI_UI_PASSIVE_ONOFF();
    }

    protected override void Redraw_Before_Selection()
    {
        Show(BTN_Selected_Eq_Equipped, false);
        var registry = Registry;
        for (int k = 0; k < Invens_Slots.Length; k++)
        {
            int item = k < Slot_Count ? Slot_Item(k) : 0;
            // The tile shows an item without a row as an empty slot; only its level is read here.
            Invens_Slots[k]?.SETUI(EQ_TYPE, item, registry.Get_Has_Item_Row(EQ_TYPE, item) ? registry.Get_Eq_Plus_by_type(EQ_TYPE, item) : 0);
            if (k < OB_SELECTED_SLOT.Length) Show(OB_SELECTED_SLOT[k], false);
        }
        if (Selected_Slot < OB_SELECTED_SLOT.Length) Show(OB_SELECTED_SLOT[Selected_Slot], true);
    }

    protected override void Redraw_Side_Panels() => Check_Arrow();

    /// <summary>Shows the automatic-fill arrow while a slot is free and an owned item stands outside the slots.</summary>
    public void Check_Arrow()
    {
        Bool_On_Arrow = Slot_Free_With_Spare_Item();
        Show(ON_ARROW_AUTO_EQUIP, Bool_On_Arrow);
    }

    /// <summary>A slot tab tapped: the slot is selected, and its item too when it holds one.</summary>
    public void toslot(int slot)
    {
        if (!Input_Open || (uint)slot >= Slot_Count) return;
        Selected_Slot = slot;
        int item = Slot_Item(slot);
        if (Has_Row(item)) EquipmentSelection.Set(World, EQ_TYPE, item);
        Redraw_After_Action();
        if (UiEffects is { } effects) Play_Slot_Tap(effects, slot);
        Effects?.AudioPlay_Click(0);
    }

    /// <summary>A tile selected: as on every screen, and the type's new-item badge goes out.</summary>
    protected override void After_Select() => Lobby_Unlock_UI_Script.In(World)?.toREDON_OFF(EQ_TYPE);
}
