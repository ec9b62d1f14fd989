using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Equipment;

/// <summary>
/// The tank screen: the tank grid and the selected tank's details (passive damage, the tank
/// skill with its cannon, damage and cooldown), with the information panel and the crafting
/// panel in turn beside the grid, and the passive view.
/// </summary>
public sealed partial class UI_Lobby_Equipment_Tank : CraftableEquipmentScreen
{
    /// <summary>The living screen of the running world, or null.</summary>
    public static UI_Lobby_Equipment_Tank? instance => WorldRegistry.InCurrentWorld<UI_Lobby_Equipment_Tank>();

    /// <summary>The living screen of <paramref name="world"/>, or null.</summary>
    public static UI_Lobby_Equipment_Tank? In(World world) => world.Registry.Find<UI_Lobby_Equipment_Tank>();

    public int[] s_eq_datas = new int[6];
    public int s_eq_damup, s_eq_damup_plus;
    /// <summary>The row's element bonus; kept, not shown.</summary>
    public int s_eq_tank_sp;
    public int s_eq_tankskill_index, s_eq_tankskill_dam, s_eq_tankskill_dam_plus_by_lv, s_eq_tankskill_persent;
    public float s_eq_tankskill_coldtime;
    public int s_eq_tankskill_rare;
    public int s_eq_tankskill_sp_type;
    public bool s_eq_tankskill_buff_type;
    public int total_passive_damup, tank_total_dam_end;

    public Label? Label_Selected_Eq_TankSkill_Value, Label_Selected_Eq_TankSkill_Activation_Chance;
    public Sprite? Sprite_Selected_Eq_TankSkill_Icon;
    public GameObject? OB_UI_BUFF, OB_UI_NOT_BUFF;
    public Label? Label_Selected_Eq_Buff_Value;

    public GameObject? BTN_Selected_Eq_Craft;

    public UI_Lobby_Equipment_Tank() => EQ_TYPE = EquipmentType.Tank;

    protected override GameObject? Craft_Open_Button => BTN_Selected_Eq_Craft;

    protected override void Awake() => World.Registry.Publish(this);

    protected override int Total_Passive()
    {
        total_passive_damup = Rules.Get_Total_Tank_Passive_Damup_Per();
        return total_passive_damup;
    }
}
