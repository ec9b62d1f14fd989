using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Dungeon.Entry;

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

        int[] types = [r[SweepRewardData.ItemType], ItemType.Material, ItemType.Material];
        int[] indexes = [0, r[SweepRewardData.Material1Index], r[SweepRewardData.Material2Index]];
        int[] counts = [r[SweepRewardData.ItemCount], r[SweepRewardData.Material1Count], r[SweepRewardData.Material2Count]];
        for (int i = 0; i < types.Length; i++) wallet.Plus_Item(types[i], indexes[i], counts[i], false);
        if (r[SweepRewardData.EqIndex] > 0) wallet.toGet_Equipments(r[SweepRewardData.EqType], r[SweepRewardData.EqIndex], false);

        wallet.PlayerData_Save();
        SetUI_Invens(mode_);
        EffectManager.In(World)?.Make_POPUP_GET_ITEM_4_plus_Eq(types, indexes, counts,
            r[SweepRewardData.EqType], r[SweepRewardData.EqIndex]);
    }
}
