/*
 * Fills the world's scene registry with pairs of a name and a build method, and chooses the scene
 * the game starts in. The build methods are handed over as delegates, so no scene is built by the
 * registrations written out here. Game scenes come first and take their names from SceneNames;
 * fixture scenes follow and bring a name of their own. A few fixture families register themselves
 * through a helper, and a watcher is attached to the finished registry at the end.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;

namespace TankIdle.Game.Scenes;

/// <summary>Every scene of the game by name; the first registered is the first scene.</summary>
public static class SceneCatalogue
{
    public static void RegisterAll(World world)
    {
        // A single registry is shared by the lines below and by the helpers, so a scene's name has
        // to be distinct across the whole list for a lookup by name to mean one scene.
        var scenes = world.Scenes;
        scenes.Register(SceneNames.Logo, LogoScene.Build);
        // The start scene is set by name, with the same constant as the registration just above.
        // Choosing another one means assigning a name that is registered here too.
        scenes.FirstScene = SceneNames.Logo;
        scenes.Register(SceneNames.Consent, ConsentScene.Build);
        scenes.Register(SceneNames.StartFeed, StartFeedScene.Build);
        scenes.Register(SceneNames.Story, StoryScene.Build);
        scenes.Register(SceneNames.Lobby, LobbyScene.Build);
        scenes.Register(SceneNames.LoadingToGame, LoadingToGameScene.Build);
        scenes.Register(SceneNames.LoadingToLobby, LoadingToLobbyScene.Build);
        scenes.Register(SceneNames.DungeonBattle, DungeonScene.Build);
        scenes.Register(SceneNames.FlaggedUser, FlaggedUserScene.Build);
        scenes.Register(SceneNames.RewardLog, RewardLogScene.Build);
        // From here on the name sits on the scene's own class, next to its Build method, so a new
        // fixture needs no entry in SceneNames, only a line here.
        scenes.Register(TankFixtureScene.Name, TankFixtureScene.Build);
        scenes.Register(EquipmentFixtureScene.Name, EquipmentFixtureScene.Build);
        scenes.Register(CannonFixtureScene.Name, CannonFixtureScene.Build);
        scenes.Register(DroneFixtureScene.Name, DroneFixtureScene.Build);
        scenes.Register(TankPanelFixtureScene.Name, TankPanelFixtureScene.Build);
        scenes.Register(AlienPowerFixtureScene.Name, AlienPowerFixtureScene.Build);
        scenes.Register(PassiveSkillFixtureScene.Name, PassiveSkillFixtureScene.Build);
        scenes.Register(FeedbackFixtureScene.Name, FeedbackFixtureScene.Build);
        scenes.Register(PresentationFixtureScene.Name, PresentationFixtureScene.Build);
        scenes.Register(UpgradeFixtureScene.Name, UpgradeFixtureScene.Build);
        scenes.Register(OptionsFixtureScene.Name, OptionsFixtureScene.Build);
        scenes.Register(CouponFixtureScene.Name, CouponFixtureScene.Build);
        scenes.Register(OldAdvertFixtureScene.Name, OldAdvertFixtureScene.Build);
        scenes.Register(AccountFixtureScene.Name, AccountFixtureScene.Build);
        scenes.Register(QuestFixtureScene.Name, QuestFixtureScene.Build);
        scenes.Register(DrawFixtureScene.Name, DrawFixtureScene.Build);
        scenes.Register(CheckInFixtureScene.Name, CheckInFixtureScene.Build);
        scenes.Register(DungeonFixtureScene.Name, DungeonFixtureScene.Build);
        scenes.Register(ItemTilesFixtureScene.Name, ItemTilesFixtureScene.Build);
        scenes.Register(PresentationPiecesFixtureScene.Name, PresentationPiecesFixtureScene.Build);
        scenes.Register(AdvertFixtureScene.Name, AdvertFixtureScene.Build);
        scenes.Register(ShopFixtureScene.Name, ShopFixtureScene.Build);
        scenes.Register(StoreFixtureScene.Name, StoreFixtureScene.Build);
        scenes.Register(FixtureLobby.Name, FixtureLobby.Build);
        scenes.Register(UnlockFixtureScene.Name, UnlockFixtureScene.Build);
        scenes.Register(StagePickerFixtureScene.Name, StagePickerFixtureScene.Build);
        scenes.Register(LevelUpFixtureScene.Name, LevelUpFixtureScene.Build);
        scenes.Register(BonusDronesFixtureScene.Name, BonusDronesFixtureScene.Build);
        scenes.Register(BattleOptionsFixtureScene.Name, BattleOptionsFixtureScene.Build);
        scenes.Register(FlaggedFixtureScene.Name, FlaggedFixtureScene.Build);
        scenes.Register(LaunchAdvertFixtureScene.Name, LaunchAdvertFixtureScene.Build);
        scenes.Register(BoardsFixtureScenes.Name, BoardsFixtureScenes.Build);
        // One class supplies two scenes here, which is why the second has its own name and build
        // method beside the plain Name and Build.
        scenes.Register(BoardsFixtureScenes.AchievementsName, BoardsFixtureScenes.BuildAchievements);
        // These helpers receive the registry and add their own scenes to it, so the names they use
        // are found in those classes and not in this list.
        SkinFixtureScenes.Register(scenes);
        LayerFixtureScenes.Register(scenes);
        InventoryFixtureScenes.Register(scenes);
        CraftingFixtureScenes.Register(scenes);
        CollectionFixtureScenes.Register(scenes);
        // Takes the world as well as the registry, and is called after the registrations above,
        // when the registry already holds their scenes.
        FirstStartCardCloser.Watch(scenes, world);
    }
}
