using TankIdle.Engine;
using TankIdle.Game.Scenes.Texts;

namespace TankIdle.Game.Scenes;

/// <summary>"Loading_togame": the loading screen before the dungeon battle.</summary>
public static class LoadingToGameScene
{
    public static void Build(World world) => LoadingScreen.Build(world, toGame: true, LoadingTexts.ToBattle);
}
