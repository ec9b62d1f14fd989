/*
 * Enables a locked material entry or raises an enabled one by a level, paying from the wallet
 * first in both cases. Both public methods pass the shared Ready gate, let PayMaterials decide and
 * charge, then change the entry and end in Succeeded, which saves, sounds and redraws. A refusal
 * at any step returns before anything is spent.
 */
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Progression.Collections;

/// <summary>Material entries: enabled by five materials, levelled up to 20 by base + base × level² of each.</summary>
public sealed partial class Lobby_Collection
{
    public void toenable_mat_collection(int index)
    {
        if (!Ready(CollectionType.Material, index, out var rules, out var wallet) || rules.Get_Eq_Collection_Unlocked(CollectionType.Material, index)) return;
        if (!PayMaterials(rules, wallet, index, level: null)) return;
        rules.toEnable_Eq_Collection(CollectionType.Material, index);
        Succeeded(wallet, CollectionType.Material, index, upgrade: false);
    }

    public void toupgrade_mat_collection(int index)
    {
        if (!Ready(CollectionType.Material, index, out var rules, out var wallet)) return;
        if (!Upgradable(rules, CollectionType.Material, index, out int level)) return;
        if (!PayMaterials(rules, wallet, index, level)) return;
        rules.toPlus_Collection_Level(CollectionType.Material, index);
        Succeeded(wallet, CollectionType.Material, index, upgrade: true);
    }

    /// <summary>Tests all five slots first, then pays each used one; the enable (no level) pays each slot's count.</summary>
    private bool PayMaterials(DataBaseScript rules, GameScript_KDV wallet, int index, int? level)
    {
        var slots = rules.Get_Mat_Collection_Slots(index);
        Span<int> needs = stackalloc int[slots.Length];
        for (int k = 0; k < slots.Length; k++)
        {
            var (material, count) = slots[k];
            // Material 0 marks an unused slot, which the paying loop skips too.
            if (material == 0) continue;
            if (material < 0 || material >= wallet.MATERIAL_HAVE.Length) return false;
            // With no level the slot's plain count is the price; an upgrade is priced from the
            // level held before the raise.
            needs[k] = level is { } lv ? rules.Get_Data_Need_Material_MatCL_upgrade(count, lv) : count;
            if (MaterialOnHand(wallet, material) < needs[k]) return false;
        }
        // Paying waits until every slot has passed, so a shortage in the last one leaves the
        // earlier materials unspent.
        for (int k = 0; k < slots.Length; k++)
            if (slots[k].Material != 0) wallet.Minus_Material(slots[k].Material, needs[k]);
        return true;
    }
}
