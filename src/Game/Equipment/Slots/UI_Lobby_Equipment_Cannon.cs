using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Equipment.Slots;

/// <summary>
/// The cannon screen: the tank's five cannon slots, the cannon grid and the selected cannon's
/// damage, critical chance and damage, reload time, passive bonus and carried condition.
/// </summary>
public sealed partial class UI_Lobby_Equipment_Cannon : SlotEquipmentScreen
{
    public int[] getdata_cannon = new int[5];
    public int s_eq_default_dam, s_eq_plus_dam, s_eq_default_cri_per, s_eq_default_cri_dam;
    /// <summary>Reload time in whole seconds.</summary>
    public float s_eq_default_cd;
    public int s_eq_passive_damup_default, s_eq_passive_damup_by_lv;
    /// <summary>The condition the cannon carries (0 = none).</summary>
    public int s_eq_sp_index;
    public int tank_total_dam_end;
    public bool Bool_Buff_Type;

    public Label? Label_Selected_Eq_Damage, Label_Selected_Eq_Cri_Per, Label_Selected_Eq_Cri_Dam,
        Label_Selected_Eq_Colddown, Label_Selected_Eq_Passive_Damup;
    public GameObject? OB_SELECTED_EQ_SP;
    public Label? Label_Selected_Eq_Sp;
    public Sprite? Sprite_Selected_Eq_Sp;
    public GameObject? OB_UI_BUFF, OB_UI_NOT_BUFF;
    public Label? Label_Selected_Eq_Buff_Value;

    public UI_Lobby_Equipment_Cannon() => EQ_TYPE = EquipmentType.Cannon;

    /// <summary>The living screen of the running world, or null.</summary>
    public static UI_Lobby_Equipment_Cannon? instance => WorldRegistry.InCurrentWorld<UI_Lobby_Equipment_Cannon>();

    /// <summary>The living screen of <paramref name="world"/>, or null.</summary>
    public static UI_Lobby_Equipment_Cannon? In(World world) => world.Registry.Find<UI_Lobby_Equipment_Cannon>();

    protected override void Publish() => World.Registry.Publish(this);

    /// <summary>Saves with the combat-power change.</summary>
    public void SaveData_Cannon() => Wallet.PlayerData_Save_With_Tank_Power_Change();

    protected override int Slot_Item(int slot) => Registry.Get_Equiped_Cannon(slot);
    protected override int Last_Slot_Holding(int index) => Registry.Get_Slot_Number_Cannon_Selected(index);
    protected override int[] Picks_By_Power() => Rules.Get_Check_Cannon_Array_by_Power();
    protected override bool Slot_Free_With_Spare_Item() => Rules.Get_Check_Cannon_Empty_All();
    protected override void Reload_Tank_Items() => Wallet.Changed_Cannons();

    protected override void After_Equip_Save()
    {
        var wallet = Wallet;
        wallet.Changed_Cannons();
        wallet.Changed_Tank_Datas();
    }

    protected override void Play_Slot_Tap(UIEF_W_Script effects, int slot) => effects.Play_Animation_UI_Cannon_Tap(slot);
    protected override void Play_Slot_Equip(UIEF_W_Script effects, int slot) => effects.TOEFFECT_CANNON_TAP_EQUIP(slot, true);
}
