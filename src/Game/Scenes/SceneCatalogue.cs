using TankIdle.Engine;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>Every scene of the game by name; the first registered is the first scene.</summary>
public static class SceneCatalogue
{
    public static void RegisterAll(World world)
    {
        var scenes = world.Scenes;
        scenes.Register(SceneNames.Logo, LogoScene.Build);
        scenes.FirstScene = SceneNames.Logo;
        scenes.Register(SceneNames.Consent, ConsentScene.Build);
        scenes.Register(SceneNames.StartFeed, StartFeedScene.Build);
        scenes.Register(SceneNames.Story, StoryScene.Build);
        scenes.Register(SceneNames.Lobby, LobbyScene.Build);
        scenes.Register(SceneNames.LoadingToGame, LoadingToGameScene.Build);
        scenes.Register(SceneNames.LoadingToLobby, LoadingToLobbyScene.Build);
        scenes.Register(SceneNames.DungeonBattle, DungeonScene.Build);
        scenes.Register(SceneNames.FlaggedUser, FlaggedUserScene.Build);
        scenes.Register(Fixtures.TankFixtureScene.Name, Fixtures.TankFixtureScene.Build);
        scenes.Register(Fixtures.EquipmentFixtureScene.Name, Fixtures.EquipmentFixtureScene.Build);
        scenes.Register(Fixtures.CannonFixtureScene.Name, Fixtures.CannonFixtureScene.Build);
        scenes.Register(Fixtures.FeedbackFixtureScene.Name, Fixtures.FeedbackFixtureScene.Build);
        scenes.Register(Fixtures.UpgradeFixtureScene.Name, Fixtures.UpgradeFixtureScene.Build);
        scenes.Register(Fixtures.OptionsFixtureScene.Name, Fixtures.OptionsFixtureScene.Build);
        scenes.Register(Fixtures.QuestFixtureScene.Name, Fixtures.QuestFixtureScene.Build);
        scenes.Register(Fixtures.DungeonFixtureScene.Name, Fixtures.DungeonFixtureScene.Build);
    }
}
