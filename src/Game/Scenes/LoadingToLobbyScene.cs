using TankIdle.Engine;
using TankIdle.Game.Scenes.Texts;

namespace TankIdle.Game.Scenes;

/// <summary>"Loading_tolobby": the loading screen before the lobby.</summary>
public static class LoadingToLobbyScene
{
    public static void Build(World world) => LoadingScreen.Build(world, toGame: false, LoadingTexts.ToLobby);
}
