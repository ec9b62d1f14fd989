using TankIdle.Game.Shell.Unlocks;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Skins;

/// <summary>
/// The skin screen: skins are worn together, each by its own flag, and every worn skin adds its
/// flat damage and its damage percent (one point more per plus level). Besides equipping one skin
/// it equips or takes off every owned skin at once; the arrow points at equip-all while an owned
/// skin is left off. Skins keep their own lock flags, and a lock saves with the power change.
/// </summary>
public sealed partial class UI_Lobby_Equipment_Skin : EquipmentScreen
{
    /// <summary>The living screen of the running world, or null.</summary>
    public static UI_Lobby_Equipment_Skin? instance => WorldRegistry.InCurrentWorld<UI_Lobby_Equipment_Skin>();

    /// <summary>The living screen of <paramref name="world"/>, or null.</summary>
    public static UI_Lobby_Equipment_Skin? In(World world) => world.Registry.Find<UI_Lobby_Equipment_Skin>();

    public Label? Label_Selected_Eq_Damup_Plus, Label_Selected_Eq_Damup_Per;
    /// <summary>The selection's base record: flat damage and damage percent.</summary>
    public int[] s_eq_datas = SkinBaseData.Default();
    public int s_eq_damup_plus, s_eq_damup_per, s_eq_damup_per_plus_by_lv;
    public bool s_eq_equiped;
    public int total_passive_damup;
    /// <summary>The pointer at the equip-all button.</summary>
    public GameObject? ON_ARROW_AUTO_EQUIP;
    public bool Bool_On_Arrow;

    public UI_Lobby_Equipment_Skin() => EQ_TYPE = EquipmentType.Skin;

    protected override void Awake() => World.Registry.Publish(this);

    protected override void Start() => SetUI_Eq();

    protected override bool Lock_Changes_Power => true;

    protected override int Total_Passive()
    {
        total_passive_damup = Rules.Get_Total_Skin_Passive_Damup_Per();
        return total_passive_damup;
    }

    protected override bool Is_Worn(int index)
    {
        s_eq_equiped = Registry.Get_Bool_Equiped(EQ_TYPE, index);
        return s_eq_equiped;
    }

    protected override void Unequip(int index) => Registry.toUnequip_Eq_by_Type(EQ_TYPE, index, 0);

    protected override void SetUI_Type_Rows(int index)
    {
        var d = Rules.GetData_Default_Skin_csv(index);
        s_eq_datas = d;
        s_eq_damup_plus = d[SkinBaseData.Dam_Plus];
        s_eq_damup_per = d[SkinBaseData.Dam_Per];
        s_eq_damup_per_plus_by_lv = (int)Rules.GetData_Skin_Damup_Per_Plus_by_lv(s_eq_damup_per, s_eq_lv);
        SetText(Label_Selected_Eq_Damup_Plus, "+" + Number(s_eq_damup_plus));
        SetText(Label_Selected_Eq_Damup_Per, Bonus_Percent_Text(s_eq_damup_per, s_eq_damup_per_plus_by_lv));
    }

    protected override void Clear_Type_Rows()
    {
        SetText(Label_Selected_Eq_Damup_Plus, "");
        SetText(Label_Selected_Eq_Damup_Per, "");
        Show(BTN_TOLOCK, false);
        Show(BTN_TOUNLOCK, false);
    }

    protected override void Redraw_Side_Panels() => Check_Arrow();

    /// <summary>The arrow at equip-all shows while some owned skin is not worn.</summary>
    public void Check_Arrow()
    {
        Bool_On_Arrow = Rules.Check_Bool_Not_Best_Skin();
        Show(ON_ARROW_AUTO_EQUIP, Bool_On_Arrow);
    }

    /// <summary>A selection clears the new-skin badge.</summary>
    protected override void After_Select() => Lobby_Unlock_UI_Script.In(World)?.toREDON_OFF(EQ_TYPE);
}
