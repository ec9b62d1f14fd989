using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.AppConstants;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Debug;

namespace TankIdle.Game.Shell.Options;

/// <summary>
/// The developer test panel: quick grants, a reset and a level jump, each saved like a lobby gain
/// and each grant written to the reward log. Only a test build has the panel; in any other run
/// these do nothing, whoever asks.
/// </summary>
public sealed partial class Game_Option
{
    public void totest_getgold() => WithWallet("500000 gold, gems, boss coins and rubies", w =>
    {
        foreach (int type in new[] { ItemType.Gold, ItemType.Gem, ItemType.BossCoin, ItemType.Ruby })
            w.Plus_Item(type, 0, 500000, false);
        w.PlayerData_Save();
    });

    public void totest_material() => WithWallet("100 of every material", w =>
    {
        for (int m = 1; m <= 199; m++) w.Plus_Item(ItemType.Material, m, 100, false);
        w.PlayerData_Save();
    });

    public void totest_unlockall() => WithWallet("every cannon and tank, gold, gems and materials", w =>
    {
        w.Plus_Item(ItemType.Gold, 0, 500000, false);
        w.Plus_Item(ItemType.Gem, 0, 500000, false);
        for (int m = 0; m <= 99; m++) w.Plus_Item(ItemType.Material, m, 1000, false);
        var rules = DataBaseScript.In(World);
        var record = DataManager.Instance.gameData;
        for (int c = 1; c < (rules?.MAX_INDEX_1_CANNON ?? 0); c++) record.Bool_Cannon[c] = true;
        for (int t = 1; t < (rules?.MAX_INDEX_2_TANK ?? 0); t++) record.Bool_Tank[t] = true;
        w.PlayerData_Save();
    });

    public void totest_get_tank() => WithWallet("every tank and soldier", w =>
    {
        for (int t = 1; t <= 99; t++) w.toGet_Equipments(EquipmentType.Tank, t, false);
        for (int s = 1; s <= 49; s++) w.toGet_Equipments(EquipmentType.Solider, s, false);
        w.PlayerData_Save();
    });

    /// <summary>The full reset, staying in the game.</summary>
    public void totest_reset_all_data()
    {
        if (TestBuild) DeleteAllData();
    }

    /// <summary>A huge experience gain and the level check; not saved by itself.</summary>
    public void totest_exp() => WithWallet("500000000 experience", w =>
    {
        w.Get_Exp_Ins = 500000000;
        w.Now_Exp += 500000000;
        w.Check_Lvup();
        w.SetUI_Level();
    });

    /// <summary>Opens the reward log's scene with the log drawn over it.</summary>
    public void toreward_log()
    {
        if (!TestBuild) return;
        if (RewardManager.In(World) is { } log) log.ShowText = true;
        World.Scenes.Load(SceneNames.RewardLog);
    }

    private bool TestBuild => Global_GameData.In(World) is { Bool_Test_Build: true };

    private void WithWallet(string granted, Action<GameScript_KDV> grant)
    {
        if (!TestBuild || GameScript_KDV.In(World) is not { } wallet || !DataManager.Exists) return;
        grant(wallet);
        RewardManager.In(World)?.GetData("Test grant: " + granted);
    }
}
