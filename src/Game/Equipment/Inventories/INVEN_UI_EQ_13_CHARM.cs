using TankIdle.Game.Shell.StageMove;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Shell.Lobby;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Inventories;

/// <summary>
/// The charm inventory: two tabs of tiles (charms 1 and up, charms 101 and up), the charm's three
/// stats with the total of every charm worn, and "go" to the stage picker at the charm's stage.
/// </summary>
public sealed class INVEN_UI_EQ_13_CHARM : ThreeStatInventory
{
    /// <summary>The living inventory of the running world, or null.</summary>
    public static INVEN_UI_EQ_13_CHARM? instance => WorldRegistry.InCurrentWorld<INVEN_UI_EQ_13_CHARM>();

    /// <summary>The living inventory of <paramref name="world"/>, or null.</summary>
    public static INVEN_UI_EQ_13_CHARM? In(World world) => world.Registry.Find<INVEN_UI_EQ_13_CHARM>();

    /// <summary>The charms a tab holds: tab 1's tiles carry this offset.</summary>
    public const int Tab_Offset = 100;

    /// <summary>One page a tab.</summary>
    public GameObject?[] INVENS = [];
    /// <summary>One tab button a tab.</summary>
    public Sprite?[] Sprite_Tap = [];
    /// <summary>The open tab, 0 or 1.</summary>
    public int State_Inven;
    public BTN_eq?[] DIV_INVENS_Tap_0 = [], DIV_INVENS_Tap_1 = [];
    /// <summary>The scrolling list of each tab's grid.</summary>
    public ScrollGrid?[] Grid_Views = [];
    public int Rare_This = 1;

    public INVEN_UI_EQ_13_CHARM() => EQ_TYPE = EquipmentType.Charm;

    protected override void Awake() => World.Registry.Publish(this);

    protected override void Start()
    {
        Selected_This = 1;
        State_Inven = 0;
        SetUI_This();
        SetUI_Invens();
    }

    protected override BTN_eq?[]? Grid_Tiles => State_Inven switch
    {
        0 => DIV_INVENS_Tap_0,
        1 => DIV_INVENS_Tap_1,
        _ => null,
    };

    protected override ScrollGrid? Open_Grid_View => (uint)State_Inven < (uint)Grid_Views.Length ? Grid_Views[State_Inven] : null;

    protected override bool Row_Exists(int index) => Tables.ref13Charm.ContainsKey(index);

    protected override (int Damage, int Critical, int Other) Stats_Of(int index)
    {
        var row = Tables.ref13Charm[index];
        Rare_This = row.ITEM_RARE;
        return (row.ITEM_DAM_UP, row.ITEM_CRI_DAM_UP, row.ITEM_ETC_UP);
    }

    protected override int Total_Damage() => Rules.Get_Plus_Passive_Charm_Dam_Per_up();

    protected override void Set_All_Owned(bool worn) => Registry.toEquip_Unequip_All_Charm(worn);

    protected override bool Arrow_Rule() => Rules.Check_Bool_Not_Best_Charm();

    /// <summary>Shows the open tab's page and turns its button green; the other tab's gray.</summary>
    public void SetUI_Invens()
    {
        var rules = Rules;
        for (int k = 0; k < INVENS.Length; k++) Show(INVENS[k], k == State_Inven);
        for (int k = 0; k < Sprite_Tap.Length; k++)
            if (Sprite_Tap[k] is { } tab)
                tab.SpriteName = k == State_Inven ? rules.Get_Btn_Sprite_String_Green_On() : rules.Get_Btn_Sprite_String_Gray_Off();
    }

    /// <summary>Opens tab <paramref name="numb"/>; the view toggle stays as it is.</summary>
    public override void totap_inven(int numb)
    {
        if (!Input_Open) return;
        State_Inven = numb;
        SetUI_Invens();
        SetUI_OnOff_Inven();
        Effects?.AudioPlay_Click(0);
    }

    /// <summary>The stage picker, on the stage of the selected charm's number when that stage may be chosen.</summary>
    public override void togo_dungeon()
    {
        if (!Input_Open) return;
        StageMove_Lobby.In(World)?.ToOpen();
        GameScript_UI.In(World)?.Btn_To_StageMove(Selected_This);
    }
}
