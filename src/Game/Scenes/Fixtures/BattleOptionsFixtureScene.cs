using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A boss dungeon run paused once its boss has come, the pause panel showing the battle options for
/// a player who has reached every switch: automatic fire on, the third cannon slot left out.
/// </summary>
public static class BattleOptionsFixtureScene
{
    public const string Name = "Test_BattleOptions";
    public const float PauseAt = 4.5f;

    public static void Build(World world)
    {
        var record = DataManager.Instance.gameData;
        record.playerLevel = Math.Max(record.playerLevel, 30);
        record.Max_Dungeon_Clear[1] = Math.Max(record.Max_Dungeon_Clear[1], 1);
        record.Ability_Lv[AbilityNumber.AutoCannon] = Math.Max(record.Ability_Lv[AbilityNumber.AutoCannon], 1);
        var settings = world.Settings;
        settings.SetInt(SettingKeys.DungeonMode, 1);
        settings.SetInt(SettingKeys.DungeonStage, 1);
        settings.SetInt(SettingKeys.AutoAttack, 1);
        settings.SetInt(SettingKeys.AutoCannon, 1);
        settings.SetInt(SettingKeys.AutoCannonSlot(2), 1);
        DungeonScene.Build(world);
        world.Create("Battle Options Fixture").AddComponent<BattleOptionsFixture>();
    }
}

public sealed class BattleOptionsFixture : Behaviour
{
    protected override void Start() => StartRoutine(PauseLater());

    private IEnumerator PauseLater()
    {
        yield return new WaitSeconds(BattleOptionsFixtureScene.PauseAt);
        Battle_InGame.In(World)?.topause();
    }
}
