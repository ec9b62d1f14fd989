using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the quest tab: the lobby with the quest tab open on its daily page, on a record where
/// some quests of every page can be claimed and some cannot.
/// </summary>
public static class QuestFixtureScene
{
    public const string Name = "Test_Quests";

    public static void Build(World world)
    {
        Stock(DataManager.Instance.gameData);
        LobbyScene.Build(world);
        if (GameScript_UI.In(world) is { } lobby)
        {
            lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
            lobby.GAME_STATE_BTN = LobbyTab.Quest;
            lobby.GAME_STATE_8_Quest = QuestTab.Daily;
            lobby.SetUI();
        }
    }

    /// <summary>Level 22, daily kills and draws done (one claimed), best results for the dungeon quests, play time for the repeat quests.</summary>
    private static void Stock(Data.Save.GameData d)
    {
        d.playerLevel = Math.Max(d.playerLevel, 22);
        d.Quest_LV_Quest_End_Level[5] = true;
        d.Quest_Gift[1] = true;
        d.Quest_Daily_Value[1] = Math.Max(d.Quest_Daily_Value[1], 320);
        d.Quest_Daily_Value[2] = Math.Max(d.Quest_Daily_Value[2], 7);
        d.Quest_Daily_Value[4] = Math.Max(d.Quest_Daily_Value[4], 30);
        d.Quest_Daily_End[4] = true;
        d.Quest_Daily_Value[7] = Math.Max(d.Quest_Daily_Value[7], 3);
        d.Max_Dungeon_Clear[0] = Math.Max(d.Max_Dungeon_Clear[0], 12);
        d.Max_Dungeon_Clear[1] = Math.Max(d.Max_Dungeon_Clear[1], 3);
        d.Infor_PlayTime = Math.Max(d.Infor_PlayTime, 3700);
        d.Infor_KillMonster = Math.Max(d.Infor_KillMonster, 150);
        d.Fast_Quest_Now_Value[1] = Math.Max(d.Fast_Quest_Now_Value[1], 10);
    }
}
