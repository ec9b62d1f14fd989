/*
 * Pays the rewards of a level reached by comparing it with the unlock levels held in
 * Unlock_Lv_Manager. The lobby's Get_Item_Lvup calls Grant, which pays through the GameScript_KDV
 * wallet and the private helpers, and writes some automatic-play settings. Comparisons are by
 * equality and no payment is recorded here, so the caller must pass each level gained exactly
 * once: a skipped level pays nothing and a repeated one pays again.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Shell.LevelUp;

/// <summary>
/// What reaching a level pays at once, without a pop-up: fourteen independent checks in order, each
/// against its unlock level. The level check's own save stores them.
/// </summary>
public static class LevelUpRewards
{
    public static void Grant(World world, int level)
    {
        // Runs ahead of the guard below, so it is reached even when the unlock levels or the
        // wallet are absent.
        Shop_Draw.In(world)?.Charge_Ticket_by_Lvup();
        if (Unlock_Lv_Manager.In(world) is not { } u || GameScript_KDV.In(world) is not { } wallet) return;
        var options = Game_Option.In(world);
        // Separate ifs, not an else chain: two features that share an unlock level both pay.
        if (level == u.Lv_Tap_1_1_1_Tank)
        {
            Pay(wallet, (1, 1), (2, 1));
            wallet.Plus_Gold(100);
            wallet.toGet_Equipments(EquipmentType.Cannon, 2, false);
        }
        if (level == u.Lv_Tap_2_1_0_Craft_Cannon)
        {
            Pay(wallet, (2, 10), (5, 10));
            wallet.Plus_Gold(500);
        }
        if (level == u.Lv_Tap_2_1_1_Craft_Skin)
        {
            Pay(wallet, (3, 10), (4, 10));
            wallet.Plus_Gold(500);
        }
        // Pays one level after the dungeon button's own: with that field at 20, the recipe comes
        // at 21.
        if (level == u.LV_Btn_4_Dungeon + 1) PayRecipe(world, wallet, EquipmentType.Tank);
        if (level == u.Lv_Tap_1_1_3_Drone) PayRecipe(world, wallet, EquipmentType.Drone);
        if (level == u.Lv_Tap_1_3_1_Tb) Pay(wallet, (103, 10));
        if (level == u.Lv_Tap_3_1_Summon) Pay(wallet, (101, 1), (102, 1));
        if (level == u.Lv_Tap_0_2_2_PSKILL) Pay(wallet, (104, 200));
        if (level == u.LV_Auto_Cannon)
        {
            wallet.Plus_Ruby(1);
            if (options is not null) options.Set_Tutorial_Auto_Cannon();
            else world.Settings.SetInt(SettingKeys.AutoCannon, 0);
        }
        if (level == u.LV_Auto_Attack)
        {
            if (options is not null) options.Set_Tutorial_Auto_Attack();
            else world.Settings.SetInt(SettingKeys.AutoAttack, 0);
        }
        if (level == u.LV_TANK_ULT) wallet.Player_Tank?.Full_Charge_Ult();
        // The same level already paid the drone recipe above; this second check only turns the
        // setting on.
        if (level == u.Lv_Tap_1_1_3_Drone) SwitchOn(world, options, SettingKeys.AutoDrone);
        if (level == u.Lv_Tap_1_2_Solider) SwitchOn(world, options, SettingKeys.AutoSoldier);
    }

    private static void Pay(GameScript_KDV wallet, params (int Material, int Count)[] materials)
    {
        foreach (var (material, count) in materials) wallet.Plus_Material(material, count);
    }

    /// <summary>Everything the craft recipe of item 1 of the type asks for: both materials and the cannon copies.</summary>
    private static void PayRecipe(World world, GameScript_KDV wallet, int type)
    {
        if (DataBaseScript.In(world) is not { } rules) return;
        // The recipe must have at least six entries: 0 to 3 are two material and count pairs, 4
        // and 5 describe the cannon copies.
        var recipe = rules.GetData_Craft_Eq_by_Index(type, 1);
        Pay(wallet, (recipe[0], recipe[1]), (recipe[2], recipe[3]));
        Database_Eq_Manager.In(world)?.toGet_Eq_Have_by_Type(EquipmentType.Cannon, recipe[4], recipe[5]);
    }

    /// <summary>
    /// Stores 1 before the options redraw, so a redraw that reads the setting sees the new value.
    /// </summary>
    private static void SwitchOn(World world, Game_Option? options, string key)
    {
        world.Settings.SetInt(key, 1);
        options?.SetUI_Option();
    }
}
