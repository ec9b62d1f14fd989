using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the stage picker, the event banner and the options' help page: a player at level 20
/// with stage 40 reached and the battle on stage 12, during a double-gold event. The main view shows
/// the banner; "Tab 11" opens the picker, "Tab 6" then "totap_6 2" the condition list, "totutorial"
/// the help pages.
/// </summary>
public static class StagePickerFixtureScene
{
    public const string Name = "Test_StagePicker";
    public const string EventPeriod = "Dec 26 - Jan 2";

    public static void Build(World world)
    {
        var d = DataManager.RecordIn(world);
        d.playerLevel = 20;
        d.Max_Dungeon_Clear[0] = 40;
        d.NowStage = 12;
        world.Settings.SetInt(SettingKeys.Event1, 2);
        world.Settings.SetString(SettingKeys.Notice, EventPeriod);
        LobbyScene.Build(world);
    }
}
