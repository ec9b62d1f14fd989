using TankIdle.Game.Shell.Unlocks;

namespace TankIdle.Game.Equipment.Skins;

/// <summary>Equip all and unequip all: every owned skin at once; skins not owned keep their flags.</summary>
public sealed partial class UI_Lobby_Equipment_Skin
{
    public void to_all_equip()
    {
        if (!Input_Open) return;
        Wear_All(true);
        Lobby_Unlock_UI_Script.In(World)?.toREDON_OFF(EQ_TYPE);
    }

    public void to_all_unequip()
    {
        if (!Input_Open) return;
        Wear_All(false);
    }

    private void Wear_All(bool on)
    {
        var wallet = Wallet;
        Registry.toEquip_Unequip_All_Skin(on);
        wallet.PlayerData_Save_With_Tank_Power_Change();
        Redraw_After_Action();
        UiEffects?.TOEFFECT_EQUIPMENT_EQUIP(EQ_TYPE, true);
        Effects?.AudioPlay_Equip(0);
    }
}
