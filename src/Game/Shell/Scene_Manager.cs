/*
 * Hands the world's scene loader a name, either the caller's or one of four kept in public fields.
 * The fields are read at each call, so a changed name counts from the next load.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell;

/// <summary>Loads scenes by name; holds the configured names of the lobby, the battle and their loading screens.</summary>
public sealed class Scene_Manager : Published<Scene_Manager>
{

    public string Scene_Name_Lobby = SceneNames.Lobby;
    public string Scene_Name_Game = SceneNames.DungeonBattle;
    public string Scene_Name_Loading_to_Game = SceneNames.LoadingToGame;
    public string Scene_Name_Loading_to_Lobby = SceneNames.LoadingToLobby;

    public void toLoadScene_Auto(string string_name) => World.Scenes.Load(string_name);
    public void toLoadScene_Btn(string string_name) => World.Scenes.Load(string_name);
    public void toLoadScene_tolobby() => World.Scenes.Load(Scene_Name_Lobby);
    public void toLoadScene_togame() => World.Scenes.Load(Scene_Name_Game);
    /// <summary>
    /// Loads only the loading screen; going on to the lobby takes a separate load.
    /// </summary>
    public void toLoadScene_Loading_tolobby() => World.Scenes.Load(Scene_Name_Loading_to_Lobby);
    public void toLoadScene_Loading_togame() => World.Scenes.Load(Scene_Name_Loading_to_Game);
}
