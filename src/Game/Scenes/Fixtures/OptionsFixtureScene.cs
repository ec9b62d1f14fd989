using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>A look at the options tab: the lobby with the options tab open on its play page (or on <c>page</c>), automatic attack and cannon slot 2 switched.</summary>
public static class OptionsFixtureScene
{
    public const string Name = "Test_Options";

    public static void Build(World world) => Build(world, page: 0);

    public static void Build(World world, int page)
    {
        world.Settings.SetInt(SettingKeys.AutoAttack, 1);
        world.Settings.SetInt(SettingKeys.AutoCannon, 1);
        world.Settings.SetInt(SettingKeys.AutoCannonSlot(2), 1);
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is { } lobby)
        {
            lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
            lobby.GAME_STATE_BTN = LobbyTab.Option;
            lobby.GAME_STATE_6_Option = page;
            lobby.SetUI();
        }
    }
}
