using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>"Gameplay": the lobby; for now its scene flags, its title and the way into the dungeon.</summary>
public static class LobbyScene
{
    public static void Build(World world)
    {
        world.Create("Lobby").AddComponent<LobbyPlaceholder>();
        LobbyServices.Create(world);
        Ui.Camera(world, Ui.Night);
        Ui.Sprite(world, "Lobby Back", "title_back", Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height));
        Ui.Text(world, "Lobby Title", LobbyTexts.LobbyTitle, new Vector2(0, 520), 64, color: Color.White);
        Ui.Sprite(world, "Lobby Tank", "t1", new Vector2(0, 0), new Vector2(360, 360));
        var enter = Ui.Button(world, "Enter Dungeon", LobbyTexts.EnterDungeon, new Vector2(0, -460), new Vector2(400, 110));
        enter.GameObject.AddComponent<Button_ToScene>(b => b.NEXTSCENE = SceneNames.LoadingToGame);
    }
}
