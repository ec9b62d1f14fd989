using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>"Gameplay": the lobby; for now its scene flags, its services, the timers and the wallet with a top bar, its title and the way into the dungeon.</summary>
public static class LobbyScene
{
    public static void Build(World world)
    {
        Battle.BattleBanks.Create(world);
        world.Create("Lobby").AddComponent<LobbyPlaceholder>();
        LobbyServices.Create(world);
        Ui.Camera(world, Ui.Night);
        Ui.Backdrop(world, "Lobby Back");
        Ui.Headline(world, "Lobby Title", LobbyTexts.LobbyTitle, new Vector2(0, 500), 72);
        Ui.TankOnGround(world, "Lobby Tank", 400);
        var enter = Ui.Button(world, "Enter Dungeon", LobbyTexts.EnterDungeon, new Vector2(0, -460), new Vector2(400, 110));
        enter.GameObject.AddComponent<Button_ToScene>(b => b.NEXTSCENE = SceneNames.LoadingToGame);
        // Last, so its top bar is drawn over the backdrop.
        LobbyWallet.Create(world);
    }
}
