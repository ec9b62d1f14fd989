using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Scenes.Upgrade;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the passive skills page of the upgrade tab over the lobby, on a record that owns
/// passive skills of several rarities: plus levels and spare copies, two of them in their slots,
/// one at its cap.
/// </summary>
public static class PassiveSkillFixtureScene
{
    public const string Name = "Test_PassiveSkills";

    public static void Build(World world)
    {
        var record = DataManager.Instance.gameData;
        OwnSomePassiveSkills(record);
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is not { } lobby) return;
        lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        lobby.GAME_STATE_BTN = LobbyTab.Upgrade;
        lobby.GAME_STATE_0_Upgrade = UpgradeSubTabs.Skills_Page;
        lobby.UI_Selected_Eq_Index[EquipmentType.PassiveSkill] = 1;
        lobby.SetUI();
    }

    public static void OwnSomePassiveSkills(GameData d)
    {
        foreach (int i in new[] { 1, 2, 4, 7, 11, 15, 22, 60, 98 }) d.Eq_17_Skill_Bool[i] = true;
        d.Equiped_Skill[0] = 1;
        d.Equiped_Skill[2] = 15;
        d.Eq_17_Skill_Plus[1] = 3;
        d.Eq_17_Skill_Have[1] = 24;
        d.Eq_17_Skill_Have[4] = 5;
        d.Eq_17_Skill_Plus[11] = 15;
        d.Eq_17_Skill_Plus[22] = 2;
        d.Eq_17_Skill_Have[60] = 2;
    }
}
