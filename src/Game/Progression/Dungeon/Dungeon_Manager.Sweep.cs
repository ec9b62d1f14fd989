using TankIdle.Game.Battle;
using TankIdle.Game.Data;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Progression;

/// <summary>The sweep: a ticket for a cleared stage's rewards without the fight.</summary>
public sealed partial class Dungeon_Manager
{
    /// <summary>
    /// While the lobby takes input and a ticket is left: spends the ticket, pays the stage reward
    /// and the two materials (and an equipment drop when one is rolled), saves, redraws the mode's
    /// entries and shows the rewards in one pop-up. The clear gold is not paid, the best stage is
    /// not changed and no quest counts it.
    /// </summary>
    public void togo_dungeon_pass(int mode_, int stage_)
    {
        if (!CanGo(mode_) || Rules is not { } rules || DB_Dungeon_Manager.instance is not { } drops) return;
        if (GameScript_KDV.In(World) is not { } wallet) return;
        rules.toUse_Ticket(mode_);
        int[] r = drops.Get_Drop_Item_Pass(mode_, stage_);

        int[] types = [r[1], ItemType.Material, ItemType.Material];
        int[] indexes = [0, r[3], r[5]];
        int[] counts = [r[2], r[4], r[6]];
        for (int i = 0; i < types.Length; i++) wallet.Plus_Item(types[i], indexes[i], counts[i], false);
        if (r[8] > 0) wallet.toGet_Equipments(r[7], r[8], false);

        wallet.PlayerData_Save();
        SetUI_Invens(mode_);
        EffectManager.In(World)?.Make_POPUP_GET_ITEM_4_plus_Eq(types, indexes, counts, r[7], r[8]);
    }
}
