using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment;

/// <summary>
/// The drone screen: the drone grid and the selected drone's details (its damage with the bonus of
/// its plus levels, ammunition, cooldown, the cannon it fires and its passive damage), with the
/// information and crafting panels in turn beside the grid, and the passive view.
/// </summary>
public sealed class UI_Lobby_Equipment_Drone : CraftableEquipmentScreen
{
    /// <summary>The living screen of the running world, or null.</summary>
    public static UI_Lobby_Equipment_Drone? instance => WorldRegistry.InCurrentWorld<UI_Lobby_Equipment_Drone>();

    /// <summary>The living screen of <paramref name="world"/>, or null.</summary>
    public static UI_Lobby_Equipment_Drone? In(World world) => world.Registry.Find<UI_Lobby_Equipment_Drone>();

    /// <summary>The selected drone's row: damage %, ammunition, cooldown, passive damage %.</summary>
    public int[] s_eq_datas = HelperBaseData.Default();
    public int s_eq_drone_dam_per, s_eq_drone_damup_per_plus_by_lv;
    public int s_eq_drone_ammo, s_eq_drone_ammo_plus_by_lv;
    public int s_eq_drone_coldtime;
    public int s_eq_damup, s_eq_damup_plus;
    /// <summary>The cannon the drone fires (and its recipe takes).</summary>
    public int s_eq_cannon_index;
    public int tank_total_dam_end;

    public Label? Label_Selected_Eq_Drone_Dam, Label_Selected_Eq_Drone_Ammo, Label_Selected_Eq_Drone_Coldtime;
    public Sprite? Sprite_Drone_Cannon;
    /// <summary>The button that opens the crafting panel for a drone not owned.</summary>
    public GameObject? BTN_CRAFT;

    public UI_Lobby_Equipment_Drone() => EQ_TYPE = EquipmentType.Drone;

    protected override GameObject? Craft_Open_Button => BTN_CRAFT;

    protected override void Awake() => World.Registry.Publish(this);

    protected override int Total_Passive() => Rules.Get_Total_Drone_Passive_Damup_Per();

    protected override void SetUI_Type_Rows(int index)
    {
        var rules = Rules;
        var d = rules.GetData_Default_Drone_csv(index);
        s_eq_datas = d;
        int lv = s_eq_lv;
        s_eq_drone_dam_per = d[HelperBaseData.Damage];
        s_eq_drone_ammo = d[HelperBaseData.Ammo];
        s_eq_drone_coldtime = d[HelperBaseData.Coldtime];
        s_eq_damup = d[HelperBaseData.Passive_Dam_Per];
        s_eq_drone_damup_per_plus_by_lv = rules.GetData_Drone_Damup_Per_Plus_by_lv(s_eq_drone_dam_per, lv);
        s_eq_drone_ammo_plus_by_lv = rules.GetData_Drone_Ammo_Plus_by_lv(s_eq_drone_ammo, lv);
        s_eq_damup_plus = rules.GetData_Drone_Passive_Damup_Per_Plus_by_lv(s_eq_damup, lv);
        int bonus = s_eq_drone_damup_per_plus_by_lv;

        tank_total_dam_end = rules.Get_Damage_with_Total_Tank_Persent(s_eq_drone_dam_per + bonus);
        string blue = rules.Get_String_Damage_Blue(tank_total_dam_end);
        SetText(Label_Selected_Eq_Drone_Dam, bonus > 0
            ? "+" + Number(s_eq_drone_dam_per) + "([99ff00]+" + Number(bonus) + "[-])% (" + blue + ")"
            : "+" + Number(s_eq_drone_dam_per) + "% (" + blue + ")");
        SetText(Label_Selected_Eq_Drone_Ammo, "x" + Number(s_eq_drone_ammo));
        SetText(Label_Selected_Eq_Drone_Coldtime, Number(s_eq_drone_coldtime) + rules.String_Sec);

        s_eq_cannon_index = DataTableManager.In(World)?.ref4Drone.TryGetValue(index, out var row) == true ? row!.ITEM_TS_CANNON_INDEX : 0;
        if (Sprite_Drone_Cannon is not null)
            Sprite_Drone_Cannon.SpriteName = Registry.Get_Eq_Sprite_Name(EquipmentType.Cannon, s_eq_cannon_index);

        SetText(Label_Selected_Eq_Damup, lv > 0
            ? "+" + Number(s_eq_damup) + "([99ff00]+" + Number(lv) + "[-])%"
            : "+" + Number(s_eq_damup) + "%");

        SetUI_Craft_Item(index);
    }

    /// <summary>With nothing selected the drone's rows are empty too, and neither lock button shows.</summary>
    protected override void Clear_Type_Rows()
    {
        base.Clear_Type_Rows();
        SetText(Label_Selected_Eq_Drone_Dam, "");
        SetText(Label_Selected_Eq_Drone_Ammo, "");
        SetText(Label_Selected_Eq_Drone_Coldtime, "");
        Show(BTN_TOLOCK, false);
        Show(BTN_TOUNLOCK, false);
    }
}
